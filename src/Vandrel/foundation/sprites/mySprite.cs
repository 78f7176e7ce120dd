namespace Vandrel;

/// <summary>Makes a GUI picture from code: a whole texture on a new object. Nothing uses it at present.</summary>
public sealed class mySprite
{
    private const int GuiLayer = 31;

    public readonly SceneObject m_gameobject;
    public readonly Sprite m_sprite;
    public readonly MeshRenderer m_meshRenderer;

    public mySprite(string name, float x, float y, float w, float h)
    {
        m_gameobject = new SceneObject(name) { Layer = GuiLayer };
        m_gameobject.Transform.LocalPosition = new Vector3(x, y, 0);
        m_gameobject.Transform.LocalScale = new Vector3(w, h, 1);

        var texture = Resources.LoadTexture("sd/" + name);
        var material = new Material("testMaterial", texture, Blend.Cutoff);
        m_meshRenderer = m_gameobject.Add(new MeshRenderer { SharedMaterial = material });
        m_sprite = m_gameobject.Add(new Sprite { rect = TextureRects.Resolve(default, texture) });
    }
}
