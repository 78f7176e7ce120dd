/*
 * Checks which texture and tint a material ends up with, and when a texture is let go. Each test
 * spawns the managers or loaders in a bare TestWorld and reads the materials they changed.
 * Textures are counted by use: loading takes a hold, unloading drops one, and the engine's
 * Unloaded event fires once no hold is left. The tests listen to that event to see what was freed.
 * Preferences and stage size must be set before the manager is spawned, since it chooses between
 * the sd and HD sets then.
 */
namespace Vandrel.Tests;

public sealed class MaterialManagerTests
{
    [Fact]
    public void A_texture_is_freed_with_its_last_user_and_a_missing_one_is_reported_once()
    {
        using var world = new TestWorld();
        var freed = new List<string>();
        world.Engine.Resources.Unloaded += texture => freed.Add(texture.Path);
        var materials = world.Spawn(new MaterialManager());

        var logo = materials.LoadTexture("logo");
        // Takes a second hold on the same texture and drops it again; the first hold must keep it
        // loaded.
        materials.UnloadTexture(materials.LoadTexture("logo"));
        Assert.Empty(freed);
        materials.UnloadTexture(logo);
        Assert.Equal(["sd/logo"], freed);

        // The right side of ?? runs only when the left is null, so both loads take place, and the
        // single message shows that the second failure was not reported again.
        Assert.Null(materials.LoadTexture("absent") ?? materials.LoadTexture("absent"));
        Assert.Equal((LogType.Error, "Failed to load texture: sd/absent"), Assert.Single(world.Messages));
    }

    /// <summary>
    /// A height of 800 is still too small even when the player chose HD; 801 is enough when nothing
    /// is stored; a stored 0 keeps sd on a screen of 1080.
    /// </summary>
    [Theory]
    [InlineData(800, null, "sd/")]
    [InlineData(800, 1, "sd/")]
    [InlineData(801, null, "HD/")]
    [InlineData(1080, 0, "sd/")]
    public void HD_needs_a_large_screen_and_the_players_leave(int height, int? stored, string set)
    {
        using var world = new TestWorld();
        (world.Engine.Stage.Width, world.Engine.Stage.Height) = (1920, height);
        if (stored is { } choice)
            Prefs.SetInt(MaterialManager.HDEnabledKey, choice);
        // Made with the sd texture before the manager exists, so spawning the manager has to swap
        // it.
        var material = new Material("Logo", Resources.LoadTexture("sd/logo"));

        var materials = world.Spawn(new MaterialManager());
        Assert.Equal((set + "logo", set + "hud"), (material.MainTexture!.Path, materials.LoadTexture("hud")!.Path));

        // Turning HD off takes effect within the setter: no frame runs before the check.
        materials.HDEnabled = false;
        Assert.Equal("sd/logo", material.MainTexture.Path);
    }

    /// <summary>
    /// "night" is at position 1 and picks "hud", but there is just one colour, so the tint keeps
    /// its 1. "unknown" is not in the list and falls back to position 0: "logo" and black, a tint
    /// of 0.
    /// </summary>
    [Theory]
    [InlineData("night", "hud", 1)]
    [InlineData("unknown", "logo", 0)]
    public void A_theme_picks_each_configs_texture_and_tint_by_its_position(string theme, string texture, float tint)
    {
        using var world = new TestWorld();
        var (main, other) = (new Material("Main"), new Material("Other"));
        world.Spawn(new MaterialManager
        {
            themes = ["day", "night"],
            textureConfigs = [new() { material = main, otherMaterials = [other], textureNames = ["logo", "hud"] }],
            colourConfigs = [new() { material = main, colours = [Color.Black] }],
        }).SetTheme(theme);
        Assert.Equal((texture, texture, tint), (main.MainTexture!.Name, other.MainTexture!.Name, main.Tint.R));
    }

    /// <summary>
    /// Going from day to night, "logo" survives through the extra hold and "widgets" because it is
    /// used again. At dusk "hud" moves from ground to props and stays, while "widgets" loses its
    /// last user. Back on day "hud" is freed, but "logo" remains although the extra hold is gone,
    /// since ground uses it in both themes.
    /// </summary>
    [Fact]
    public void A_new_theme_lets_go_of_the_textures_of_the_last_that_nothing_else_holds()
    {
        using var world = new TestWorld();
        var freed = new List<string>();
        world.Engine.Resources.Unloaded += texture => freed.Add(texture.Name);
        var (ground, props) = (new Material("Ground"), new Material("Props"));
        var materials = world.Spawn(new MaterialManager
        {
            themes = ["day", "night", "dusk"],
            textureConfigs =
            [
                new() { material = ground, textureNames = ["logo", "hud", "logo"] },
                new() { material = props, textureNames = ["widgets", "widgets", "hud"] },
            ],
        });
        var held = materials.LoadTexture("logo");

        materials.SetTheme("day");
        materials.SetTheme("night");
        Assert.Empty(freed);
        materials.SetTheme("dusk");
        Assert.Equal(["widgets"], freed);
        materials.UnloadTexture(held);
        materials.SetTheme("day");
        Assert.Equal(["widgets", "hud"], freed);
        Assert.Equal(("logo", "widgets"), (ground.MainTexture!.Name, props.MainTexture!.Name));
    }

    [Fact]
    public void Cycling_themes_wraps_and_a_transparent_colour_keeps_the_tint()
    {
        using var world = new TestWorld();
        var sky = new Material("Sky");
        var (night, day) = (Theme("night", "hud", Color.Clear), Theme("day", "logo", Color.Black));
        // The manager starts on "day", the second entry, so a single cycle has to wrap round to
        // "night".
        var themes = world.Spawn(new ThemeManager { themes = [night, day] });
        Assert.Equal(("logo", Color.Black), (sky.MainTexture!.Name, sky.Tint));
        themes.CycleTheme();
        // The texture changes, but the clear colour of "night" leaves the black tint of "day" in
        // place.
        Assert.Equal(("hud", Color.Black), (sky.MainTexture.Name, sky.Tint));

        ThemeManager.Theme Theme(string name, string texture, Color color) => new()
        {
            name = name,
            materials = [new() { material = sky, texture = Resources.LoadTexture("sd/" + texture), color = color }],
        };
    }

    [Fact]
    public void Loaders_hold_their_textures_only_while_enabled()
    {
        using var world = new TestWorld();
        world.Spawn(new MaterialManager());
        var (bound, image) = (new Material("Bound"), new Material("Image"));
        var holder = new SceneObject("Holder");
        holder.Add(new TextureResourceLoader { bindings = [new() { material = bound, textureName = "logo" }] });
        // The two names differ so that the result shows which is used: the Google Play one.
        holder.Add(new PlatformImage { material = image, googlePlayImageName = "hud", testImageName = "logo" });
        world.RunFrame();
        Assert.Equal(("logo", "hud"), (bound.MainTexture?.Name, image.MainTexture?.Name));

        // Deactivating the holder empties both materials at once, without a frame in between.
        holder.SetActive(false);
        Assert.Equal((null, null), (bound.MainTexture, image.MainTexture));
    }
}
