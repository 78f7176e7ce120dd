namespace Vandrel;

/// <summary>The four offer windows of one variant.</summary>
public sealed record OfferTemplates(
    ITemplate<GUITransitionAnimator> Coin,
    ITemplate<GUITransitionAnimator> OneDime,
    ITemplate<GUITransitionAnimator> Slope,
    ITemplate<GUITransitionAnimator> Suit);
