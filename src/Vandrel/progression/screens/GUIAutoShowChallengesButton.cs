namespace Vandrel;

/// <summary>The switch for whether the challenges are listed at the start of each run.</summary>
public sealed class GUIAutoShowChallengesButton : GUIToggleButton
{
    public const string HiddenSetting = "hide_start_challenges";

    public override bool Toggled { get => Prefs.GetInt(HiddenSetting) == 0; set => Prefs.SetInt(HiddenSetting, value ? 0 : 1); }
}
