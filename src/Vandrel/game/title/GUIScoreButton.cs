namespace Vandrel;

/// <summary>The title's "rate this game" button. It does only what is bound to its click.</summary>
public sealed class GUIScoreButton : GUIButton;
