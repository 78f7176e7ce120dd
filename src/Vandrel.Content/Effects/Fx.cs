namespace Vandrel.Content;

/// <summary>
/// The pictures of the effects sheet, and ways to make particles and trails of them. The white ones take a tint.
/// </summary>
public static class Fx
{
    public static readonly Sheet Art = new("effects");

    public static Picture[] Puff => Art.Frames("puff", 2);

    public static Picture[] Smoke => [Art["smoke"]];

    public static Picture[] Flake => [Art["flake"]];

    /// <summary>A lump of snow, shaded so that it shows against the slope.</summary>
    public static Picture[] Clod => [Art["clod"]];

    public static Picture[] Spark => [Art["spark"]];

    public static Picture[] Star => [Art["star"]];

    public static Picture[] Flame => [Art["flame"]];

    public static Picture[] Shard => Art.Frames("shard", 2);

    public static Picture[] Chip => Art.Frames("chip", 2);

    public static Picture[] Splinter => Art.Frames("splinter", 2);

    /// <summary>Points to the right, for emitters that stretch their particles.</summary>
    public static Picture[] Drop => [Art["drop"]];

    public static Picture[] Feather => [Art["feather"]];

    public static Picture[] Zed => [Art["zed"]];

    public static Picture[] Ring => [Art["ring"]];

    public static Picture[] Ribbon => [Art["ribbon"]];

    /// <summary>Adds a child that emits particles.</summary>
    public static ParticleEmitter AddParticles(
        this SceneObject parent, Picture[] pictures, ParticleEmitter emitter, ParticleAnimator? animator = null) =>
        parent.AddChild("Particles").Emit(pictures, emitter, animator);

    /// <summary>Makes the object itself emit particles.</summary>
    public static ParticleEmitter Emit(
        this SceneObject obj, Picture[] pictures, ParticleEmitter emitter, ParticleAnimator? animator = null)
    {
        emitter.SharedMaterial ??= pictures[0].Sheet.Material;
        emitter.Pictures = [.. pictures.Select(picture => picture.UV)];
        obj.Add(animator ?? new ParticleAnimator());
        return obj.Add(emitter);
    }

    /// <summary>Makes the object draw a picture along its path, tapering and fading away.</summary>
    public static FXTrail Trail(this SceneObject obj, string region, float width, int segments, Color? color = null) =>
        obj.Add(new FXTrail
        {
            material = Art.Material,
            uv = Art[region].UV,
            startWidth = width,
            maxSegments = segments,
            minSegmentDistance = 0.4f,
            startColor = color ?? Color.White,
            endColor = (color ?? Color.White) with { A = 0 },
        });

    /// <summary>The colours of a particle that passes through these and then fades.</summary>
    public static Color[] Fading(params int[] colors) =>
        [Color.Hex(colors[0]), .. colors.Select(color => Color.Hex(color)), Color.Hex(colors[^1], alpha: 0)];

    /// <summary>The colours of a particle that starts partly clear and thins away.</summary>
    public static Color[] Thinning(int color, float alpha) =>
        [Color.Hex(color, alpha), Color.Hex(color, alpha * 0.7f), Color.Hex(color, 0)];
}
