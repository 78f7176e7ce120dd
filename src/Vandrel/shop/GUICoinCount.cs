namespace Vandrel;

/// <summary>Shows the player's coins, and flies the worth of a large pickup from the rider to the counter.</summary>
public sealed class GUICoinCount : Component
{
    public required TextMesh coinCountText;
    public GUIDropShadowText? addedCountText;
    public GUITransitionAnimator? transitionAnimator;
    public float autoHideDelay;
    public float addedCountHideDelay = 2;
    public float addedCountMoveDuration = 1;
    public Vector3 addedCountPlayerOffset = new(0, 1, 0);

    /// <summary>Where the flying label lands, from the end of the digits.</summary>
    public Vector3 addedCountTextOffset = new(0.5f, 0.25f, 0);

    private int m_lastCoinsCollected = -1;
    private float m_addedCountHideTimer;

    public void Show() => transitionAnimator?.Show();

    public void Hide() => transitionAnimator?.Hide();

    /// <summary>Writes a number into the digits. While the counter is disabled, it may be any number.</summary>
    public void ShowCount(int coins)
    {
        m_lastCoinsCollected = coins;
        coinCountText.SetGrouped(coins);
    }

    public void ShowAddedCoinCount(int amount)
    {
        if (addedCountText is null || Player.Instance is not { } player || FollowCamera.Instance is not { } follower)
            return;

        var label = addedCountText.Owner;
        var digitsWidth = FontUtils.GetNumericStringWidth(coinCountText, GameState.CoinCount);
        var landing = coinCountText.Transform.LocalPosition + addedCountTextOffset + Vector3.Right * digitsWidth;
        addedCountText.Text = "+" + NumberText.Grouped(amount);
        label.SetActive(true);
        Tween.Stop(label);
        label.Transform.Position = OverDigits(follower.Require<Camera>().WorldToViewport(player.Transform.Position));
        label.Transform.LocalScale = Vector3.One;
        Tween.ScaleFrom(label, new Vector3(0.5f), addedCountMoveDuration);
        Tween.MoveTo(label, landing, addedCountMoveDuration, Ease.QuadIn, Space.Local);
        m_addedCountHideTimer = addedCountHideDelay;
    }

    protected override void OnEnable()
    {
        m_addedCountHideTimer = 0;
        addedCountText?.Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (GameState.CoinCount != m_lastCoinsCollected)
            ShowCount(GameState.CoinCount);
        if (m_addedCountHideTimer > 0 && (m_addedCountHideTimer -= Time.Delta) <= 0)
            addedCountText?.Owner.SetActive(false);
    }

    /// <summary>A viewport point as a point of the GUI, at the depth of the digits.</summary>
    private Vector3 OverDigits(Vector3 viewportPoint) =>
        DevUvurUvivivi.Instance!.guiCamera.ViewportToWorld(viewportPoint) with { Z = coinCountText.Transform.Position.Z };
}
