namespace Vandrel;

/// <summary>Signs in and shows the game centre's leaderboard.</summary>
public sealed class GUISocialLeaderboardButton : GUIButton
{
    public AudioClip? failSound;

    public override void Click(Vector3 position)
    {
        base.Click(position);
        SignIn.Ask(OnAuthenticate);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        SignIn.Straighten(this);
    }

    private void OnAuthenticate(bool success)
    {
        if (!success)
        {
            SignIn.Refuse(this, failSound);
            return;
        }
        SignIn.Straighten(this);
        GameCentre.ShowLeaderboard();
    }
}

/// <summary>The button for sharing a score. This edition has nothing to share it with.</summary>
public sealed class GUISocialShareButton : GUIButton
{
    public int score;

    protected override void OnActivate()
    {
        base.OnActivate();
        SignIn.Straighten(this);
    }
}

/// <summary>The button for the game's social-network page, which this edition does not open.</summary>
public sealed class GUIFacebookLinkButton : GUIButton
{
    public string appUrl = "";
    public string webUrl = "";

    public override void Click(Vector3 position)
    {
        base.Click(position);
        Log.Error("facebook");
    }
}

/// <summary>The community button; the game manager binds what it does.</summary>
public sealed class GUICommunityButton : GUIButton;
