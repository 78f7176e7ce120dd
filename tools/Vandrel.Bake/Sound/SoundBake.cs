namespace Vandrel.Bake;

/// <summary>Synthesises every effect and tune.</summary>
public static class SoundBake
{
    public static void Run(Oven oven, ResourceCatalog catalog)
    {
        // The sounds are written as code, so they change only when this program does.
        var fingerprint = typeof(SoundBake).Module.ModuleVersionId.ToString();
        var baked = MusicLibrary.All.Concat(EffectLibrary.All).AsParallel().AsOrdered()
            .Select(sound => (sound.Name, File: oven.Bake($"sound/{sound.Name}.wav", fingerprint, () => sound.Render().ToWav())));

        foreach (var (name, file) in baked)
            catalog.Sounds[name] = (int)(new FileInfo(file).Length - AudioClip.FileHeaderSize) / sizeof(short);
    }
}
