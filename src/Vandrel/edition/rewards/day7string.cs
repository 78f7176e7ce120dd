namespace Vandrel;

/// <summary>
/// A label of the confirmation box. It looks nothing up when it starts, and so keeps the text that it is given.
/// </summary>
public sealed class day7string : GUILocalisedDropShadowText
{
    protected override void OnStart() { }
}
