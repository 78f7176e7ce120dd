namespace Vandrel.Content;

/// <summary>Short ways to put pictures and sounds into a tree under construction.</summary>
public static class Building
{
    /// <summary>Adds a child that shows a picture, with its pivot at a local position.</summary>
    public static MeshRenderer AddSprite(
        this SceneObject parent, Picture picture, float x = 0, float y = 0, float z = 0, float? width = null) =>
        parent.AddChild(picture.Region ?? picture.Sheet.Name, x, y, z).Show(picture, width);

    /// <summary>Makes the object itself show a picture.</summary>
    public static MeshRenderer Show(this SceneObject obj, Picture picture, float? width = null) =>
        obj.Add(new MeshRenderer { Mesh = picture.Quad(width), SharedMaterial = picture.Sheet.Material });

    /// <summary>
    /// Adds a child that shows the whole of a material's texture, which rules may load or swap later; or its plain colour.
    /// </summary>
    public static MeshRenderer AddQuad(
        this SceneObject parent, string name, Material material, Vector2 size, float x = 0, float y = 0, float z = 0) =>
        parent.AddChild(name, x, y, z).Add(new MeshRenderer
        {
            Mesh = Mesh.Quad(new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y), new Rect(0, 0, 1, 1)),
            SharedMaterial = material,
        });

    /// <summary>Adds a child that flips through pictures for ever.</summary>
    public static AnimatedSprite AddFlipbook(
        this SceneObject parent, Picture[] frames, float fps, float x = 0, float y = 0, float z = 0, float? width = null)
    {
        const string Loop = "loop";
        Mesh[] meshes = [.. frames.Select(frame => frame.Quad(frame.Size.X * (width / frames[0].Size.X)))];
        return parent.AddSprite(frames[0], x, y, z, width).Owner.Add(new AnimatedSprite
        {
            bakedMesh = meshes[0],
            initialAnimationName = Loop,
            animations = [new SpriteAnimation { name = Loop, frameCount = frames.Length, fps = fps, bakedMeshes = meshes }],
        });
    }

    /// <summary>Makes the object sound whenever it is enabled, if effects are on.</summary>
    public static SoundEffect AddSound(
        this SceneObject obj, AudioClip clip, bool loop = false, float volume = 1, float range = 70)
    {
        obj.Add(new AudioSource { Clip = clip, Loop = loop, Volume = volume, Range = range });
        return obj.Add(new SoundEffect());
    }

    extension<T>(T component) where T : Component
    {
        /// <summary>Renames the component's object.</summary>
        public T Named(string name)
        {
            component.Name = name;
            return component;
        }

        public T At(float x, float y, float z = 0)
        {
            component.Transform.LocalPosition = new Vector3(x, y, z);
            return component;
        }

        /// <summary>Turns the component's object anticlockwise.</summary>
        public T Turned(float degrees)
        {
            component.Transform.LocalRotation = Rotations.AboutZ(degrees);
            return component;
        }

        /// <summary>A negative x mirrors the object.</summary>
        public T Scaled(float x, float? y = null)
        {
            component.Transform.LocalScale = new Vector3(x, y ?? MathF.Abs(x), 1);
            return component;
        }

        /// <summary>Starts the component's object switched off.</summary>
        public T Hidden()
        {
            component.Owner.SetActive(false);
            return component;
        }
    }

    extension<T>(T renderer) where T : Renderer
    {
        public T Tinted(Color tint)
        {
            renderer.Tint = tint;
            return renderer;
        }

        public T Using(Material material)
        {
            renderer.SharedMaterial = material;
            return renderer;
        }
    }
}
