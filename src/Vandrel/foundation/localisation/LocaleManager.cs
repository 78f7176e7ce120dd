namespace Vandrel;

/// <summary>Loads the language that the build's settings name, or English if it is missing.</summary>
public sealed class LocaleManager : Component
{
    private const string FallbackLanguage = "English";

    public Locale locale = new();

    public static LocaleManager? Instance { get => field.IfAlive(); private set; }

    /// <summary>The text of a key in the loaded language.</summary>
    public static string Text(string? key) => (Instance?.locale ?? new Locale()).GetLocalisedString(key);

    /// <summary>Gives a text the loaded language's font, if it has one for it, and answers the substitution made.</summary>
    public static Locale.FontSub? SubstituteFont(TextMesh text)
    {
        if (Instance?.locale.GetSubstitutedFont(text.Font) is not { } sub)
            return null;

        text.Font = sub.dest;
        text.SharedMaterial = Instance.locale.GetSubstitutedMaterial(sub.dest, text.SharedMaterial);
        text.CharacterSize *= sub.scale;
        return sub;
    }

    protected override void OnWake()
    {
        if (Instance is not null)
            return;

        Instance = this;
        locale = Locale.Load(App.Settings.Language) ?? Locale.Load(FallbackLanguage) ?? locale;
        locale.BuildDictionary();
    }
}
