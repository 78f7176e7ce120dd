namespace Vandrel;

/// <summary>A trail whose head is widened and faded by whatever it belongs to.</summary>
public sealed class FXTrail : PathTrail
{
    public float StartWidth { get => startWidth; set => Line.StartWidth = startWidth = value; }

    public Color StartColor { get => startColor; set => Line.StartColor = startColor = value; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Line.Enabled = true;
    }

    protected override void OnDisable() => Line.Enabled = false;
}
