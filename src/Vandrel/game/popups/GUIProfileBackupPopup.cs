using System.Globalization;

namespace Vandrel;

/// <summary>Asks the player to sign in to the game centre, so that progress is backed up.</summary>
public sealed class GUIProfileBackupPopup : ProfilePopup
{
    private const string s_dateKey = "next_backup_prompt_date";
    private const string s_countKey = "backup_prompt_count";

    public int minLevelBeforeShowingNewUsers = 5;
    public int daysUntilReminder = 7;
    public required GUIButton socialButton;
    public AudioClip? socialSuccessSound, socialFailSound;

    public static DateTime s_remindDate { get; private set; }

    public int ShowCount => GameState.GetInt(s_countKey);

    /// <summary>Nobody can sign in on this edition, so it never asks.</summary>
    public bool ShouldShow() => false;

    public override void Okay()
    {
        base.Okay();
        s_remindDate = Time.UtcNow.AddDays(daysUntilReminder);
        GameState.SetString(s_dateKey, s_remindDate.ToString(CultureInfo.InvariantCulture));
        GameState.SetInt(s_countKey, ShowCount + 1);
        GameState.Save();
    }

    public void ClickSocialButton() => SignIn.Ask(OnAuthenticate);

    public void OnAuthenticate(bool success)
    {
        if (!success)
        {
            SignIn.Refuse(socialButton, socialFailSound);
            return;
        }
        Play(socialSuccessSound);
        Okay();
    }

    protected override void OnWake()
    {
        socialButton.OnClick += ClickSocialButton;
        base.OnWake();
    }
}
