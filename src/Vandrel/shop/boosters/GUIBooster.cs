namespace Vandrel;

/// <summary>The button that offers one use of a booster in each run.</summary>
public sealed class GUIBooster : Component
{
    private const float WarningTilt = 10;

    public required Booster booster;
    public required GUITransitionAnimator content;

    /// <summary>The usable and the unusable look. Each has a renderer, which is given the booster's picture.</summary>
    public required SceneObject activeSprite, inactiveSprite;
    public TextMesh? countText;
    public required GUIButton button;
    public Transform? scaleNode;

    private bool m_usedThisRun;

    private bool IsWanted =>
        !m_usedThisRun && DevUvurUvivivi.Instance is { Playing: true } && booster.CurrentCount > 0
        && AchievementManager.Instance is not { ShowAchievementList: true };

    public void UseBooster()
    {
        if (m_usedThisRun || !activeSprite.ActiveInHierarchy)
            return;
        booster.Use();
        m_usedThisRun = true;
    }

    public void UpdateActive()
    {
        if (IsWanted)
        {
            var usable = booster.CanUse;
            activeSprite.SetActive(usable);
            inactiveSprite.SetActive(!usable);
            if (!content.IsShowing)
                Show();
        }
        else if (content.IsShowing)
        {
            content.SnapHide();
            MaterialManager.Instance?.UnloadTexture(activeSprite.Require<Renderer>());
        }
    }

    public void OnStateChanged(DevUvurUvivivi.State state) => m_usedThisRun &= state != DevUvurUvivivi.State.Spawning;

    /// <summary>Throbs along with the avalanche warning.</summary>
    public void OnWarningSnow(bool isWarning, Vector3 scalev, Vector3 rotationv)
    {
        if (!activeSprite.ActiveInHierarchy)
            return;
        activeSprite.Transform.LocalScale = scalev;
        activeSprite.Transform.LocalRotation = isWarning ? Rotations.Euler(WarningTilt * rotationv) : Quaternion.Identity;
    }

    protected override void OnWake() => button.OnClick += UseBooster;

    protected override void OnEnable()
    {
        GUIAvalancheWarning.OnWarning += OnWarningSnow;
        UpdateActive();
    }

    protected override void OnStart() => DevUvurUvivivi.Instance?.OnStateChanged += OnStateChanged;

    protected override void OnUpdate() => UpdateActive();

    protected override void OnDisable() => GUIAvalancheWarning.OnWarning -= OnWarningSnow;

    private void Show()
    {
        content.Show();
        var picture = MaterialManager.Instance?.LoadTexture(booster.buttonTextureName);
        activeSprite.Require<Renderer>().OwnMaterial.MainTexture = picture;
        inactiveSprite.Require<Renderer>().OwnMaterial.MainTexture = picture;
    }
}
