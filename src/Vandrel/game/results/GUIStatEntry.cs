/*
 * Fills the row as soon as its StatDescriptor is set, and shifts the description right by an
 * estimate of the number's width, so that it starts after the digits.
 */
namespace Vandrel;

/// <summary>One row of the statistics summary: a number, and after it what it counts.</summary>
public sealed class GUIStatEntry : Component
{
    public required GUIDropShadowText descriptionText;
    public required GUIDropShadowText valueText;
    public float descriptionTextOffset;
    public float valueCharacterWidth = 0.4f;
    public float separatorCharacterWidth = 0.2f;

    public StatDescriptor? StatDescriptor
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Show(value);
        }
    }

    private void Show(StatDescriptor stat)
    {
        valueText.Text = stat.valueSuffix == ""
            ? NumberText.Grouped(stat.Value)
            : NumberText.Grouped(stat.Value) + " " + LocaleManager.Text(stat.valueSuffix);
        descriptionText.Text = LocaleManager.Text(stat.description);

        // Max keeps zero and negative values out of the logarithm. For 12345 there are 5 digits
        // and (5 - 1) / 3 = 1 separator, so the description moves 5 * 0.4 + 1 * 0.2 = 2.2 past its
        // offset.
        var digits = (int)Math.Log10(Math.Max(stat.Value, 1)) + 1;
        var x = descriptionTextOffset + digits * valueCharacterWidth + (digits - 1) / 3 * separatorCharacterWidth;
        descriptionText.Transform.LocalPosition = descriptionText.Transform.LocalPosition with { X = x };
    }
}
