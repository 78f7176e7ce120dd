namespace Vandrel.Content;

/// <summary>Things that are only there to be seen.</summary>
public static class Scenery
{
    /// <summary>A picture that stands just behind its layer's ground.</summary>
    public static Template Standing(Picture picture, float scale = 1, float depth = 0.5f) =>
        new($"{picture.Sheet.Name}_{picture.Region}", scenery => scenery.AddSprite(picture, z: depth).Scaled(scale));

    /// <summary>Adds a picture that turns on a hub, just in front of the object.</summary>
    public static void AddWheel(this SceneObject obj, Picture wheel, float y, float degreesPerSecond) =>
        obj.AddSprite(wheel, y: y, z: -0.01f).Owner.Add(new Rotator { axis = Vector3.Forward, speed = degreesPerSecond });

    /// <summary>A picture in several sizes, the smaller ones in front.</summary>
    public static ITemplate[] Sizes(Picture picture, params float[] scales) =>
        [.. scales.Select(scale => Standing(picture, scale, depth: 0.5f + scale / 4))];
}
