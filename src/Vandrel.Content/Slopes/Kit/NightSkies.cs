namespace Vandrel.Content;

/// <summary>What shines in the sky after sundown. All of it goes in the heavens of <see cref="Skies.Panorama"/>.</summary>
public static class NightSkies
{
    /// <summary>Fixed stars, and a few that flash, in a share of the view's height from the top down.</summary>
    public static void AddStars(this SceneObject heavens, Picture star, int count, float reach)
    {
        var area = new Vector3(Skies.View.X / 2, Skies.View.Y * reach / 2, 0);
        var unlit = Color.White with { A = 0 };
        Scatter("Stars", new() { Burst = count, Life = float.MaxValue, Size = (5, 14) }, Color.White with { A = 0.8f });
        Scatter("Twinkles", new() { Rate = count / 25f, Life = (1, 2), Size = (14, 26) }, unlit, Color.White, unlit);

        void Scatter(string name, ParticleEmitter emitter, params Color[] colors)
        {
            (emitter.Area, emitter.Attached) = (area, true);
            heavens.AddChild(name, y: Skies.View.Y / 2 - area.Y).Emit([star], emitter, new() { Colors = colors });
        }
    }

    /// <summary>A curtain of light that sways. Its place and width are in views; a negative width mirrors it.</summary>
    public static void AddAurora(this SceneObject heavens, Picture curtain, Vector2 place, float width, float tilt, float opacity)
    {
        var at = place * Skies.View;
        var light = heavens.AddSprite(curtain, at.X, at.Y, -0.1f, Skies.View.X);
        light.Scaled(width).Turned(tilt).Tinted(Color.White with { A = opacity }).Owner.Add(new HoverRotate
        {
            hoverMagnitude = 36,
            hoverFrequencyMin = 0.04f,
            hoverFrequencyMax = 0.09f,
            rotateMagnitude = 2,
            rotateFrequencyMin = 0.04f,
            rotateFrequencyMax = 0.08f,
        });
    }
}
