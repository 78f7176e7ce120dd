/*
 * Checks the meshes and poses that the sprite components build. A renderer with a 128 by 128
 * texture is shared by the tests of flat shapes, which add a component to its object and read the
 * vertices, triangles and texture coordinates back. The limb test needs no renderer and reads the
 * transform of an arm instead.
 */
namespace Vandrel.Tests;

public sealed class SpriteTests : IDisposable
{
    private readonly TestWorld m_world = new();
    private readonly MeshRenderer m_renderer;

    public SpriteTests() => m_renderer = m_world.Spawn(new MeshRenderer
    {
        SharedMaterial = new Material("Sheet", new Texture("sd/sheet", new TextureInfo(128, 128, 64, Repeat: false, []))),
    });

    /// <summary>
    /// Read afresh at each use, because a component added later puts its own shape in place of the
    /// earlier one.
    /// </summary>
    private Mesh Mesh => m_renderer.Mesh!;

    public void Dispose() => m_world.Dispose();

    [Theory]
    [InlineData(true, true, "", "run", 0f, 1f)]
    [InlineData(false, true, "", "run", 0.25f, 0.75f)]
    [InlineData(false, false, "", "idle", 0.5f, 0.25f)]
    [InlineData(true, true, "idle", "idle", 0.5f, 0.25f)]
    public void At_its_end_an_animation_loops_holds_or_hands_over(
        bool looping, bool hold, string queued, string playing, float u, float v)
    {
        var sprite = m_renderer.Owner.Add(new AnimatedSprite
        {
            rect = new Rect(0, 0, 32, 32),
            initialAnimationName = "idle",
            animations =
            [
                new() { name = "idle", rect = new Rect(64, 96, 32, 32), frameCount = 1 },
                new() { name = "run", frameCount = 6, fps = 10, looping = looping, hold = hold },
            ],
        });
        Assert.True(sprite.PlayAnimation("run"));
        Assert.False(sprite.PlayAnimation("fly"));
        sprite.QueueAnimation(queued);

        // Six frames at ten a second end at 0.6 seconds. A loop is then back at frame 0, at (0,
        // 1); a held run stays on frame 5, which is column 1 of row 1 with four frames to a row,
        // at (32/128, 1 - 32/128) = (0.25, 0.75). Idle starts at pixel (64, 96), hence (0.5,
        // 0.25).
        m_world.RunSeconds(0.65);
        Assert.Equal((playing, new Vector2(u, v)), (sprite.CurrentAnimation, Mesh.UVs[0]));
    }

    [Fact]
    public void Limbs_move_smoothly_between_poses_and_back_to_the_first()
    {
        var arm = new SceneObject("Figure").AddChild("Arm").Transform;
        SpriteNodeKey[] keys = [new(arm), new(Vector3.Up, Rotations.AboutZ(90))];
        arm.Parent!.Owner.Add(new AnimatedSprite
        {
            initialAnimationName = "wave",
            animations = [new() { name = "wave", frameCount = 2, fps = 1, nodeTracks = [new(arm, keys)] }],
        });

        // Two poses at one a second make a loop of two seconds. At 1.75 the arm is three quarters
        // of the way back from the second pose, so a quarter of its height and of its 90 degrees
        // is left.
        m_world.RunSeconds(1.75);
        Assert.Equal(0.25, arm.LocalPosition.Y, 0.001);
        Assert.Equal(22.5, arm.LocalRotation.AngleZ, 0.1);
    }

    /// <summary>
    /// A tile distance up to 1 is a share of the ring, so 0.5 gives two tiles. Above 1 it is a
    /// length: the circumference 2π divided by 2 gives π. Going back and forth, two tiles end at 0
    /// again.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(0.5f, false, 2)]
    [InlineData(2, false, MathF.PI)]
    [InlineData(0.5f, true, 0)]
    public void A_ring_runs_its_picture_round_itself(float tileDistance, bool pingPong, float lastU)
    {
        m_renderer.Owner.Add(new RingSprite { segmentCount = 4, tileDistance = tileDistance, pingPongTile = pingPong });
        // Four segments need five pairs of vertices, as the seam is doubled to let U differ there,
        // and two triangles each.
        Assert.Equal((10, 24), (Mesh.Vertices.Length, Mesh.Triangles.Length));
        Assert.True(Vector3.Distance(Vector3.Right, Mesh.Vertices[3]) < 1e-5f);
        Assert.Equal(lastU, Mesh.UVs[^1].X, 0.001);
    }

    [Fact]
    public void A_disc_closes_and_a_window_keeps_its_corners()
    {
        m_renderer.Owner.Add(new CircleSprite());
        // The last triangle joins the centre, rim vertex 64 and rim vertex 1, which closes the
        // circle.
        Assert.Equal([0, 64, 1], Mesh.Triangles[^3..]);
        Assert.Equal(new Vector2(0.5f, 1), Mesh.UVs[1]);

        m_renderer.Owner.Add(new WindowSprite { size = new Vector2(2, 1) });
        Assert.Equal((new Vector3(-1, 0.5f, 0), new Vector3(-0.8f, 0.3f, 0)), (Mesh.Vertices[0], Mesh.Vertices[5]));
        // Both inner columns share U 0.5, so each corner keeps half the picture while the middle
        // stretches a single line of it.
        Assert.Equal([new(0, 1), new(0.5f, 1), new(0.5f, 1), new(1, 1)], Mesh.UVs[..4]);
    }
}
