namespace Vandrel;

/// <summary>A button for trying the input routing.</summary>
public sealed class TestButton : GUIButton
{
    public override void Click(Vector3 position) => Log.Info(" Click TestButton!");
}
