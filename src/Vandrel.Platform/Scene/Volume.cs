namespace Vandrel.Platform;

/// <summary>A box that rays can hit and that other volumes can enter. It takes no part in movement.</summary>
public sealed class Volume : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Raised in each fixed step for every other volume that overlaps this one.</summary>
    public event Action<Volume>? Overlapping;

    public Bounds Bounds => Bounds.Around(Center, Size / 2).Transformed(Transform.ToWorld);

    private static List<Volume> All => Engine.Current.Volumes;

    /// <summary>The nearest volume along a ray, or null.</summary>
    public static Volume? Cast(Ray ray) =>
        All.Where(volume => volume.Bounds.Hit(ray) is not null).MinBy(volume => volume.Bounds.Hit(ray));

    protected internal override Rank RankIn(Pass pass) => Rank.Last;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    protected override void OnStep()
    {
        for (var i = 0; Overlapping is not null && i < All.Count; i++)
        {
            if (All[i] != this && Bounds.Intersects(All[i].Bounds))
                Overlapping(All[i]);
        }
    }
}
