namespace Vandrel.Platform;

/// <summary>What happens to the particles of the emitter on the same object as they age.</summary>
public sealed class ParticleAnimator : Component
{
    /// <summary>Spread evenly over a particle's life. By default it stays white and fades in its last third.</summary>
    public Color[] Colors { get; set; } = [Color.White, Color.White, Color.White, Color.White with { A = 0 }];

    /// <summary>A particle's final size as a multiple of its first.</summary>
    public float Growth { get; set; } = 1;

    public Vector3 Force { get; set; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Destroys the object once its emitter has had particles and has none left.</summary>
    public bool AutoDestruct { get; set; }

    internal Color ColorAt(float age)
    {
        var place = age * (Colors.Length - 1);
        var index = (int)place;
        return Color.Lerp(Colors[index], Colors[Math.Min(index + 1, Colors.Length - 1)], place - index);
    }
}
