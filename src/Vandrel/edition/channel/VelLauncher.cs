namespace Vandrel;

/// <summary>The first scene of a channel that brings its own: it goes straight on to the next.</summary>
public sealed class VelLauncher : Component
{
    private const int NextScene = 1;

    protected override void OnStart() => App.LoadScene(NextScene);
}
