namespace Vandrel;

/// <summary>The title's signpost that steps through the starting riders.</summary>
public sealed class GUIStartingSkierSign : GUITitleSign;
