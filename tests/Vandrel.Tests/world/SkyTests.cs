/*
 * Checks that a SkyPlane stays fitted to the main camera's view and keeps its clouds near it, by
 * mapping the panel's corners to viewport coordinates before and after a long move of the camera.
 */
namespace Vandrel.Tests;

public sealed class SkyTests
{
    [Fact]
    public void The_sky_fills_the_view_rises_as_the_camera_sinks_and_keeps_its_clouds()
    {
        using var world = new TestWorld();
        var camera = world.Spawn(new Camera { IsMain = true });
        var clouds = new SkyPlane.CloudLayer
        {
            prefabs = [new Template("Cloud", _ => { })],
            minSeparation = 0.2f,
            maxSeparation = 0.3f,
            moveSpeed = 1,
        };
        var panel = world.Spawn(new SkyPlane { verticalScale = 2, cloudLayers = [clouds] }).Transform;

        world.RunFrame();
        // At the start the panel's top left corner meets that of the view; far down, the bottom
        // right corners meet instead, so the panel has risen against the view.
        AssertCorner(new(-0.5f, 0.5f, 0), new(0, 1));
        camera.Transform.Position = new Vector3(5000, -50000, 0);
        world.RunSeconds(3);
        AssertCorner(new(0.5f, -0.5f, 0), new(1, 0));

        Assert.NotEmpty(panel.Children);
        // The panel's own edges are at -0.5 and 0.5, so a cloud may stray 0.2 beyond them.
        Assert.All(panel.Children, cloud => Assert.InRange(cloud.LocalPosition.X, -0.7f, 0.7f));
        Assert.All(panel.Children, cloud => Assert.Equal(1, cloud.WorldScale.X, 0.001f));

        void AssertCorner(Vector3 corner, Vector2 viewport) =>
            Assert.Equal(0, Vector2.Distance(viewport, camera.WorldToViewport(panel.TransformPoint(corner)).XY), 0.001f);
    }
}
