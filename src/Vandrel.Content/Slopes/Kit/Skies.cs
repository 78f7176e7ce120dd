namespace Vandrel.Content;

/// <summary>Backdrops and weather.</summary>
public static class Skies
{
    /// <summary>The view's size in units at the sky's distance.</summary>
    public static readonly Vector2 View = new(2050, 1153);

    /// <summary>
    /// A sky from a sheet with the regions "sky" (a gradient), "sun", "range" (a panorama one and a half views wide) and
    /// "cloud0" to "cloud2". The sun's place is in view widths and heights from the middle.
    /// <paramref name="heavens"/> adds whatever lies behind even the sun, and <paramref name="onRange"/> whatever
    /// moves with the panorama, from its middle; both in the units of <see cref="View"/>.
    /// </summary>
    public static Template Panorama(
        Sheet art, Vector2 sun, float cloudOpacity = 0.9f, Action<SceneObject>? heavens = null,
        Action<SceneObject>? onRange = null) => new(art.Name, sky =>
    {
        var gradient = art["sky"];
        sky.AddSprite(gradient, width: 1).Scaled(1.5f, 1.02f * gradient.Size.X / gradient.Size.Y);
        var light = sky.AddSprite(art["sun"], sun.X * View.X, sun.Y * View.Y, -1, width: 0.4f * View.X);
        var beyond = sky.AddChild("Heavens", z: -0.5f);
        heavens?.Invoke(beyond);

        // The range lags a hundredth behind the camera, so it slowly turns and towers as the rider goes down.
        var range = sky.AddChild("Range", z: -3);
        range.Add(new Parallax { parallaxScale = 0.99f });
        var panorama = range.AddSprite(art["range"], 0.22f * View.X, -0.13f * View.Y, width: 1.5f * View.X);
        onRange?.Invoke(panorama.Owner);

        sky.Add(new SkyPlane
        {
            verticalScale = 1,
            preservedScaleTransforms = [beyond.Transform, light.Transform, range.Transform],
            cloudLayers =
            [
                Clouds(art, cloudOpacity * 0.6f, scale: 0.7f, heights: (0.62f, 0.78f), speed: 0.004f, depth: -2),
                Clouds(art, cloudOpacity, scale: 1.15f, heights: (0.74f, 0.9f), speed: 0.009f, depth: -4),
            ],
        });
    });

    /// <summary>Things that drift down all around the camera.</summary>
    public static Template Snowfall(
        Picture flake, float rate, float size = 0.25f, Vector2? wind = null) => new("Weather", weather =>
    {
        weather.Add(new Parallax { parallaxScale = 1 });
        weather.AddChild("Flakes", 24, -10, -3).Emit(
            [flake],
            new()
            {
                Rate = rate,
                Life = 3,
                Size = (size * 0.6f, size * 1.4f),
                Area = new(60, 32, 0),
                WorldVelocity = new(wind ?? new(-1, -1.6f), 0),
                RandomVelocity = new(0.8f, 0.6f, 0),
                Angle = (0, 360),
                Spin = (-90, 90),
            },
            new() { Colors = [Color.White with { A = 0 }, Color.White, Color.White, Color.White, Color.White with { A = 0 }] });
    });

    /// <summary>The shower that falls from the title picture as it crumbles.</summary>
    public static Template<ParticleEmitter> TitleCrumbs(string name, Picture[] crumbs) => new(name, shower =>
    {
        shower.Transform.LocalPosition = new(0, 4.4f, -0.5f);
        return shower.Emit(
            crumbs,
            new()
            {
                Burst = 140,
                Life = (1, 2.2f),
                Size = (0.12f, 0.4f),
                Area = new(6, 1.4f, 0),
                RandomVelocity = new(2.5f, 2.5f, 0),
                Spin = (-200, 200),
                TimeBase = TimeBase.Real,
            },
            new() { Force = new(1, -4, 0) });
    });

    private static Template Translucent(Picture cloud, float opacity) =>
        new("Sky cloud", obj => obj.Show(cloud).Tinted(Color.White with { A = opacity }));

    private static SkyPlane.CloudLayer Clouds(
        Sheet art, float opacity, float scale, (float Min, float Max) heights, float speed, float depth) => new()
        {
            prefabs = [.. art.Frames("cloud", 3).Select(cloud => Translucent(cloud, opacity))],
            minSeparation = 0.28f,
            maxSeparation = 0.5f,
            minHeight = heights.Min,
            maxHeight = heights.Max,
            moveSpeed = speed,
            depthOffset = depth,
            scale = scale,
        };
}
