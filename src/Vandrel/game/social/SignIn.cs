namespace Vandrel;

/// <summary>A button's request to sign in to the game centre.</summary>
internal static class SignIn
{
    /// <summary>Asks to sign in, and passes on the one answer.</summary>
    public static void Ask(Action<bool> answer)
    {
        if (SocialManager.Instance is not { } social)
            return;
        social.OnAuthenticate += PassOn;
        social.Authenticate(true);

        void PassOn(bool success)
        {
            social.OnAuthenticate -= PassOn;
            answer(success);
        }
    }

    /// <summary>Makes the button shake its head.</summary>
    public static void Refuse(GUIButton button, AudioClip? sound)
    {
        Straighten(button);
        Tween.ShakeRotation(button.Owner, new Vector3(0, 0, 25), 0.3f);
        SoundManager.Instance?.PlaySound(sound);
    }

    public static void Straighten(GUIButton button)
    {
        Tween.Stop(button.Owner);
        button.Transform.LocalRotation = Quaternion.Identity;
    }
}
