namespace Vandrel;

/// <summary>Measures text.</summary>
public static class FontUtils
{
    private const float DigitWidth = 5;
    private const float SeparatorWidth = 2.5f;
    private const int DigitsPerGroup = 3;

    /// <summary>The width of a number written with group separators. Anything below 1 counts as one digit.</summary>
    public static float GetNumericStringWidth(TextMesh textMesh, int value)
    {
        var digits = 1;
        for (var rest = value; rest >= 10; rest /= 10)
            digits++;
        return textMesh.CharacterSize * (DigitWidth * digits + SeparatorWidth * ((digits - 1) / DigitsPerGroup));
    }
}
