using System.Globalization;

namespace Vandrel;

/// <summary>Loads the language that the build's settings name, or English if it is missing.</summary>
public sealed class LocaleManager : Component
{
    private const string FallbackLanguage = "English";

    public Locale locale = new();

    public static LocaleManager? Instance { get => field.IfAlive(); private set; }

    /// <summary>The text of a key in the loaded language.</summary>
    public static string Text(string? key) => Table.GetLocalisedString(key);

    /// <summary>The loaded table; before one loads, an empty one that shows every key in square brackets.</summary>
    public static Locale Table => Instance?.locale ?? new Locale();

    /// <summary>The format of a key in the loaded language, filled with a value.</summary>
    public static string Format<T>(string key, T value) =>
        string.Format(CultureInfo.InvariantCulture, Table.GetFormat(key), value);

    /// <summary>The format of a key in the loaded language, filled with two values.</summary>
    public static string Format<T0, T1>(string key, T0 first, T1 second) =>
        string.Format(CultureInfo.InvariantCulture, Table.GetFormat(key), first, second);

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
