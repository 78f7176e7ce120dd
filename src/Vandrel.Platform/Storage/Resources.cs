namespace Vandrel.Platform;

/// <summary>The baked pictures, sounds, font and texts, by name.</summary>
public static class Resources
{
    private static ResourceLibrary Library => Engine.Current.Resources;

    /// <summary>The set, "sd/" or "HD/", from which scene data takes the textures that it binds from now on.</summary>
    public static string TextureSet { get => Library.TextureSet; set => Library.TextureSet = value; }

    /// <summary>The texture at a path such as "sd/rider"; always the same object, or null when there is none.</summary>
    public static Texture? LoadTexture(string path) => Library.LoadTexture(path);

    /// <summary>Lets the host free a texture's pixels. They come back if it is drawn again.</summary>
    public static void Unload(Texture texture) => Library.Unload(texture);

    /// <summary>
    /// Has the host make a texture ready now, in a frame that may be long such as a loading one, and not in the frame that
    /// first draws it.
    /// </summary>
    public static void Prepare(Texture texture) => Library.Prepare(texture);

    /// <summary>
    /// Lets the host begin to open a texture that the next frames draw, such as a new slope's, beside the work of this frame;
    /// the frame that first draws it waits only for what is left.
    /// </summary>
    public static void Expect(Texture texture) => Library.Expect(texture);

    public static AudioClip? LoadSound(string name) => Library.LoadSound(name);

    /// <summary>Lets the host free a clip's samples. They come back if it is played again.</summary>
    public static void Unload(AudioClip clip) => Library.Unload(clip);

    /// <summary>
    /// Tells the host that a whole set of resources has been let go, such as a slope's, so that it may hand the memory that
    /// they held back to the system. That takes time, so a single texture let go does not call for it.
    /// </summary>
    public static void Trim() => Library.Trim();

    /// <summary>A font by name. Every name shows the one baked set of glyphs.</summary>
    public static Font LoadFont(string name) => Library.LoadFont(name);

    /// <summary>The JSON text at a path such as "LOC/English", or null when there is none.</summary>
    public static string? LoadText(string path) => Library.LoadText(path);
}
