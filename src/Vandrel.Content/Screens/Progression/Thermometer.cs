/*
 * Builds the combo gauge and gives its parts to GUIComboThermometer, which drives it. For each
 * combo from LowestCombo to Levels.HighestCombo there is a frame, a fill and a break effect, made
 * in advance and switched off, so that play only has to switch them on. The arrays share one
 * order: index 0 belongs to combo 2, index 1 to combo 3, and so on. HeightOf places the bars of
 * frames and fills alike, which is what makes a lit bar cover its empty one.
 */
namespace Vandrel.Content;

/// <summary>
/// The combo's gauge at the right edge. It has a bar for each step up to the player's cap, and heats up as they light.
/// </summary>
public static class Thermometer
{
    private const int LowestCombo = 2;
    private const float Width = 1.7f;
    private const float BarWidth = 1.2f;
    private const float BarHeight = 0.2f;

    private static readonly Shared<Material> Glass = new(() => Coat(Color.White with { A = 0.14f }));
    private static readonly Shared<Material> Ice = new(() => Coat(Color.Hex(0xc8f0ff)));

    public static void Build(GameRig rig)
    {
        var panel = rig.Gui.AddPanel("Thermometer", 12.1f, -1.6f, Depth.Hud, Edge.Right);
        // Only hiding is registered with the manager here; the component below gets the panel's
        // animator for the rest.
        rig.Manager.onFinishHideTransitions.Add(panel);
        rig.Manager.onRestartHideTransitions.Add(panel);

        var pivot = panel.Owner.AddChild("Pivot");
        // Range takes a count, so the 1 is added to include the highest combo. If that were 6, the
        // count would be 5 and the combos 2 to 6.
        int[] combos = [.. Enumerable.Range(LowestCombo, Levels.HighestCombo - LowestCombo + 1)];
        var frames = combos.Select(cap => AddFrame(pivot.AddChild($"Cap{cap}", z: 0.2f), cap)).ToArray();
        panel.Owner.Add(new GUIComboThermometer
        {
            transitionAnimator = panel,
            pivot = pivot,
            frames = [.. frames.Select(frame => frame.Frame)],
            highlights = [.. frames.Select(frame => frame.Highlight)],
            fills = [.. combos.Select(combo => AddFill(pivot.AddChild($"Fill{combo}", z: 0.1f), combo))],
            breakEffects = [.. combos.Select(combo => AddBreak(pivot.AddChild($"Break{combo}"), combo))],
            comboText = pivot.AddValue("Combo", TypeStyle.Heading.Within(1.3f)),
            comboColorStart = Color.White,
            comboColorEnd = Color.Hex(0xfff2a8),
            highlightMaterial = Glass,
            frozenHighlightMaterial = Ice,
        });
    }

    /// <summary>
    /// Bars are 0.28 apart and 0.2 high, which leaves a gap of 0.08. Combo 2 sits at 0.76, clear of
    /// the number at the origin.
    /// </summary>
    private static float HeightOf(int combo) => 0.2f + 0.28f * combo;

    private static Color HeatOf(int combo) =>
        Color.Lerp(Color.Hex(0xffc933), Color.Hex(0xf0402f), Maths.InverseLerp(LowestCombo, Levels.HighestCombo, combo));

    private static Material Coat(Color color) => new("Thermometer", Icons.Art.Texture) { Color = color };

    private static (SceneObject Frame, Renderer Highlight) AddFrame(SceneObject frame, int cap)
    {
        const float Foot = 0.85f, Head = 0.35f;
        // For a cap of 4 the top bar is at 1.32 and the card is 2.52 high. Its middle is at 0.41,
        // so it reaches from -0.85 to 1.67 around the pivot.
        var height = Foot + HeightOf(cap) + Head;
        frame.AddCard(Width, height, y: height / 2 - Foot);
        var highlight = frame.AddPlate(Color.White, Width - 0.3f, 1.1f);
        for (var combo = LowestCombo; combo <= cap; combo++)
            frame.AddPill(Palette.DeepNavy, BarWidth, BarHeight, y: HeightOf(combo));
        frame.SetActive(false);
        return (frame, highlight.Require<MeshRenderer>());
    }

    private static SceneObject AddFill(SceneObject fill, int combo)
    {
        // A fill holds its own bar and those below it, so one fill at a time shows the whole
        // column. Each bar keeps the heat of its own step.
        for (var lit = LowestCombo; lit <= combo; lit++)
            fill.AddPill(HeatOf(lit), BarWidth, BarHeight, y: HeightOf(lit));
        fill.AddSprite(LevelScreens.Art["flame"], y: HeightOf(combo) + 0.25f, z: -0.09f, width: 1.2f + combo * 0.05f)
            .Owner.Add(new Tween_PunchScale { amount = new Vector3(0.8f) });
        // The pitch climbs with the combo, from 0.97 at 2 to 1.15 at 5.
        fill.AddSound(Sounds.ComboUp, volume: 0.7f, range: float.PositiveInfinity).Require<AudioSource>().Pitch =
            0.85f + combo * 0.06f;
        fill.SetActive(false);
        return fill;
    }

    private static SceneObject AddBreak(SceneObject effect, int combo)
    {
        // The shards start around the middle of the column, at half its height, and there is one
        // more of them for each step.
        var height = HeightOf(combo);
        effect.AddSprite(LevelScreens.Art["frost"], width: Width * 0.8f);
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
