namespace Vandrel;

/// <summary>Takes the activity's invitation away once the player has joined.</summary>
public sealed class GUIQuenor : Component
{
    public static bool isDraw;

    public required SceneObject obj;

    protected override void OnUpdate()
    {
        if (isDraw || DevUvurUvivivi.Instance is not { isSendSuccess: true } || GameState.GetInt("QuenorActivity") != 1)
            return;
        isDraw = true;
        obj.SetActive(false);
    }
}
