namespace Vandrel;

/// <summary>The sky: a unit panel stretched across the far end of the view, which slides up as the camera descends.</summary>
public sealed class SkyPlane : Component
{
    /// <summary>The panel's height in view heights.</summary>
    public float verticalScale = 4;
    public float verticalParallax = 0.1f;
    public CloudLayer[] cloudLayers = [];

    /// <summary>Children that are not stretched with the panel.</summary>
    public Transform[] preservedScaleTransforms = [];

    private float m_verticalRange;

    public static SkyPlane? Instance { get => field.IfAlive(); private set; }

    public void SnapToCamera()
    {
        var camera = Camera.Main!;
        Transform.Parent = camera.Transform;
        Transform.LocalPosition = Vector3.Zero;

        var far = camera.Far - 1;
        var width = 2 * MathF.Abs(Transform.Position.X - camera.ViewportToWorld(new Vector3(0, 0.5f, far)).X);
        var viewHeight = width / camera.Aspect;
        foreach (var child in preservedScaleTransforms)
            child.Parent = null;
        Transform.LocalScale = new Vector3(width, viewHeight * verticalScale, 1);
        foreach (var child in preservedScaleTransforms)
            child.Parent = Transform;

        m_verticalRange = viewHeight * (verticalScale - 1) / 2;
        Transform.LocalPosition = new Vector3(0, -m_verticalRange, far);
        Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        SnapToCamera();
        GenerateClouds();
    }

    protected override void OnUpdate()
    {
        var rise = -Camera.Main!.Transform.Position.Y * verticalParallax;
        var y = Maths.Clamp(rise - m_verticalRange, -m_verticalRange, m_verticalRange);
        Transform.LocalPosition = Transform.LocalPosition with { Y = y };
        foreach (var layer in cloudLayers)
            layer.Update();
    }

    private void GenerateClouds()
    {
        foreach (var layer in cloudLayers)
            layer.Generate(Transform);
    }

    /// <summary>A row of clouds that drift left and wrap around. Lengths are in panel units: the view is 1 wide.</summary>
    public sealed class CloudLayer
    {
        public ITemplate[] prefabs = [];
        public float minSeparation = 100;
        public float maxSeparation = 200;

        /// <summary>From the bottom of the panel.</summary>
        public float minHeight = 0.75f;
        public float maxHeight = 0.75f;
        public float moveSpeed = 100;
        public float depthOffset = -200;
        public float scale = 1;

        private readonly List<Transform> m_instances = [];

        /// <summary>How far to either side of the panel's middle the clouds wrap.</summary>
        private float Reach => minSeparation + 0.5f;

        public void Generate(Transform parent)
        {
            var x = Maths.Lerp(-minSeparation, 0, Rng.Value) - 0.5f;
            var end = Maths.Lerp(0, minSeparation, Rng.Value) + 0.5f;
            for (; x < end; x += Rng.Range(minSeparation, maxSeparation))
            {
                var cloud = Rng.Pick(prefabs).Instantiate().Transform;
                cloud.LocalScale *= scale;
                cloud.Parent = parent;
                cloud.LocalPosition = new Vector3(x, Rng.Range(minHeight, maxHeight) - 0.5f, depthOffset);
                m_instances.Add(cloud);
            }
        }

        public void Update()
        {
            foreach (var cloud in m_instances)
            {
                var x = cloud.LocalPosition.X - moveSpeed * Time.Delta;
                cloud.LocalPosition = cloud.LocalPosition with { X = x <= -Reach ? x + 2 * Reach : x };
            }
        }
    }
}
