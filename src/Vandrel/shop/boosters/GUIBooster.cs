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

    // The usable picture at rest, and how far it may grow in each direction, upright, before it leaves the face.
    private Vector3 m_restScale;
    private Vector2 m_pictureExtents;
    private Vector2 m_room;
    private bool m_warned, m_atRest = true;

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

    /// <summary>
    /// Throbs and, at the alert, shakes along with the avalanche warning, though never out of its face: the warning's
    /// scale is its own, and may be more than the picture has room for.
    /// </summary>
    public void OnWarningSnow(bool isWarning, Vector3 scalev, Vector3 rotationv)
    {
        if (!activeSprite.ActiveInHierarchy)
            return;
        var tilt = isWarning ? WarningTilt * rotationv : Vector3.Zero;
        activeSprite.Transform.LocalRotation = Rotations.Euler(tilt);
        activeSprite.Transform.LocalScale = m_restScale * MathF.Min(scalev.X, RoomAt(tilt.Z));
        (m_warned, m_atRest) = (true, false);
    }

    protected override void OnWake()
    {
        button.OnClick += UseBooster;
        MeasureRoom();
    }

    protected override void OnEnable()
    {
        GUIAvalancheWarning.OnWarning += OnWarningSnow;
        UpdateActive();
    }

    protected override void OnStart() => DevUvurUvivivi.Instance?.OnStateChanged += OnStateChanged;

    protected override void OnUpdate() => UpdateActive();

    /// <summary>The warning speaks in every frame in which it is near; once it is silent the picture comes to rest.</summary>
    protected override void OnLateUpdate()
    {
        if (!m_warned && !m_atRest)
        {
            activeSprite.Transform.LocalScale = m_restScale;
            activeSprite.Transform.LocalRotation = Quaternion.Identity;
            m_atRest = true;
        }
        m_warned = false;
    }

    protected override void OnDisable() => GUIAvalancheWarning.OnWarning -= OnWarningSnow;

    /// <summary>The room is what the button's hit shape leaves around the picture; both are upright and at rest now.</summary>
    private void MeasureRoom()
    {
        m_restScale = activeSprite.Transform.LocalScale;
        var picture = activeSprite.Require<Renderer>().Bounds;
        var half = new Vector2(button.radius, button.height > 0 ? button.height : button.radius);
        var offset = picture.Center - (button.Transform.Position + button.center);
        m_pictureExtents = picture.Extents.XY;
        m_room = half - new Vector2(MathF.Abs(offset.X), MathF.Abs(offset.Y));
    }

    /// <summary>The largest scale at which the picture, turned by so many degrees, still lies within the face.</summary>
    private float RoomAt(float degrees)
    {
        var (sine, cosine) = MathF.SinCos(degrees * Maths.Deg2Rad);
        var (x, y) = (MathF.Abs(cosine), MathF.Abs(sine));
        var reach = new Vector2(m_pictureExtents.X * x + m_pictureExtents.Y * y, m_pictureExtents.X * y + m_pictureExtents.Y * x);
        return MathF.Min(m_room.X / reach.X, m_room.Y / reach.Y);
    }

    private void Show()
    {
        content.Show();
        var picture = MaterialManager.Instance?.LoadTexture(booster.buttonTextureName);
        activeSprite.Require<Renderer>().OwnMaterial.MainTexture = picture;
        inactiveSprite.Require<Renderer>().OwnMaterial.MainTexture = picture;
    }
}
