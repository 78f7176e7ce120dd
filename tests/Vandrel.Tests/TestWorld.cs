namespace Vandrel.Tests;

/// <summary>A headless engine for one test. Disposing of it fails the test if any hook threw.</summary>
public sealed class TestWorld(Func<HostServices, HostServices>? adjust = null) : HeadlessHost([typeof(Pool).Assembly], adjust)
{
    /// <summary>Puts a component on a new object of its own.</summary>
    public T Spawn<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Exceptions.Count == 0, string.Join('\n', Exceptions));
    }
}
