namespace Vandrel.Content;

/// <summary>
/// The combo's gauge at the right edge. Its tube grows with the player's cap, and its column heats up as it climbs.
/// </summary>
public static class Thermometer
{
    private const int LowestCombo = 2;
    private const float BulbSize = 1.75f;
    private const float TubeWidth = 0.5f;
    private const float Rim = 0.26f;

    private static readonly Shared<Material> Glass = new(() => Coat(Color.White with { A = 0.14f }));
    private static readonly Shared<Material> Ice = new(() => Coat(Color.Hex(0xc8f0ff)));

    public static void Build(GameRig rig)
    {
        var panel = rig.Gui.AddPanel("Thermometer", 12.1f, -2.5f, Depth.Hud, Edge.Right);
        rig.Manager.onFinishHideTransitions.Add(panel);
        rig.Manager.onRestartHideTransitions.Add(panel);

        var pivot = panel.Owner.AddChild("Pivot");
        int[] combos = [.. Enumerable.Range(LowestCombo, Levels.HighestCombo - LowestCombo + 1)];
        var frames = combos.Select(cap => AddFrame(pivot.AddChild($"Cap{cap}", z: 0.2f), cap)).ToArray();
        pivot.AddSprite(LevelScreens.Art["glint"], z: -0.01f, width: BulbSize);
        panel.Owner.Add(new GUIComboThermometer
        {
            transitionAnimator = panel,
            pivot = pivot,
            frames = [.. frames.Select(frame => frame.Frame)],
            highlights = [.. frames.Select(frame => frame.Highlight)],
            fills = [.. combos.Select(combo => AddFill(pivot.AddChild($"Fill{combo}", z: 0.1f), combo))],
            breakEffects = [.. combos.Select(combo => AddBreak(pivot.AddChild($"Break{combo}"), combo))],
            comboText = pivot.AddValue("Combo", TypeStyle.Heading.Within(1.25f)),
            comboColorStart = Color.White,
            comboColorEnd = Color.Hex(0xfff2a8),
            highlightMaterial = Glass,
            frozenHighlightMaterial = Ice,
        });
    }

    private static float HeightOf(int combo) => 0.75f + 0.36f * combo;

    private static Color HeatOf(int combo) =>
        Color.Lerp(Color.Hex(0xff9d1e), Color.Hex(0xe51f4f), Maths.InverseLerp(LowestCombo, Levels.HighestCombo, combo));

    private static Material Coat(Color color) => new("Thermometer", Icons.Art.Texture) { Color = color };

    private static (SceneObject Frame, Renderer Highlight) AddFrame(SceneObject frame, int cap)
    {
        var height = HeightOf(cap);
        frame.AddPill(Palette.Navy, TubeWidth + Rim, height + Rim, y: height / 2);
        frame.AddPill(Palette.Navy, BulbSize + 0.08f, BulbSize + 0.08f);
        frame.AddPill(Palette.DeepNavy, TubeWidth, height, y: height / 2);
        for (var combo = LowestCombo; combo < cap; combo++)
            frame.AddPill(Color.White with { A = 0.7f }, 0.22f, 0.06f, -0.14f, HeightOf(combo), z: -0.17f);
        var highlight = frame.AddPill(Color.White, TubeWidth, height - 0.5f, y: height / 2 + 0.25f, z: -0.05f);
        frame.SetActive(false);
        return (frame, highlight.Require<MeshRenderer>());
    }

    private static SceneObject AddFill(SceneObject fill, int combo)
    {
        var height = HeightOf(combo);
        fill.AddPill(HeatOf(combo), TubeWidth, height, y: height / 2);
        fill.AddSprite(LevelScreens.Art["bulb"], z: -0.01f, width: BulbSize).Tinted(HeatOf(combo));
        fill.AddSprite(LevelScreens.Art["flame"], y: height - 0.15f, z: -0.09f, width: 0.7f + combo * 0.05f)
            .Owner.Add(new Tween_PunchScale { amount = new Vector3(0.8f) });
        fill.AddSound(Sounds.ComboUp, volume: 0.7f, range: float.PositiveInfinity).Require<AudioSource>().Pitch =
            0.85f + combo * 0.06f;
        fill.SetActive(false);
        return fill;
    }

    private static SceneObject AddBreak(SceneObject effect, int combo)
    {
        var height = HeightOf(combo);
        effect.AddSprite(LevelScreens.Art["frost"], width: BulbSize);
        effect.AddParticles(
            Fx.Shard,
            new()
            {
                Burst = 6 + combo,
                Life = (0.6f, 1),
                Size = (0.3f, 0.7f),
                Area = new(0.2f, height / 2, 0),
                RandomVelocity = new(4, 4, 0),
                Spin = (-400, 400),
            },
            new() { Force = new(0, -14, 0) }).At(0, height / 2, -0.2f);
        effect.SetActive(false);
        return effect;
    }
}
