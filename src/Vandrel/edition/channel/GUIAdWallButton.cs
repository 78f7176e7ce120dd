/*
 * Subscribes to its own click event on waking and unsubscribes when destroyed, so that in between
 * a click passes adWallType, by default PELAGO_ADWALL_DIANRU, to AdWallManager.showAdWall.
 */
namespace Vandrel;

/// <summary>Asks for an ad wall.</summary>
public sealed class GUIAdWallButton : GUIButton
{
    public GUITransitionAnimator? transitionAnimator;
    public Transform? scaleNode;
    public Vector3 normalOffset = new(-1.5f, -1.5f, 0);
    public Vector3 pulseOffset = new(-2, -2, 0);
    public int adWallType = AdWallManager.PELAGO_ADWALL_DIANRU;

    public void ShowAdWall() => AdWallManager.showAdWall(adWallType);

    protected override void OnWake() => OnClick += ShowAdWall;

    protected override void OnDestroy() => OnClick -= ShowAdWall;
}
