/*
 * Measures a baseline for frame times by drawing a fixed load straight through MonoGame.
 * Milliseconds makes the batch and texture once, times 300 calls of Draw and returns the middle
 * time, so set-up is not counted. Each time includes Present, so a device that waits for the
 * screen's refresh would have that wait in its figure.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Vandrel.Playtest;

/// <summary>What a frame costs with no game in it: MonoGame alone, three full-screen layers and 400 sprites.</summary>
internal static class Floor
{
    private const int Frames = 300, Layers = 3, Sprites = 400, SpriteSize = 48, TextureSize = 512;

    /// <summary>The median.</summary>
    public static double Milliseconds(GraphicsDevice device)
    {
        using var batch = new SpriteBatch(device);
        using var texture = new Texture2D(device, TextureSize, TextureSize);
        // Opacity climbs from 0 at texel 0 to 1 at texel 250 and restarts at 251. Multiplying the
        // colour scales all four channels, which suits SpriteBatch's default premultiplied
        // blending.
        texture.SetData([.. Enumerable.Range(0, TextureSize * TextureSize).Select(texel => Color.White * (texel % 251 / 250f))]);

        var times = new List<double>();
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Draw(device, batch, texture, frame);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times.Order().ElementAt(Frames / 2);
    }

    private static void Draw(GraphicsDevice device, SpriteBatch batch, Texture2D texture, int frame)
    {
        var view = device.Viewport.Bounds;
        device.Clear(ClearOptions.Target, Color.CornflowerBlue, depth: 1, stencil: 0);
        batch.Begin();
        for (var layer = 0; layer < Layers; layer++)
            batch.Draw(texture, view, Color.White);
        for (var i = 0; i < Sprites; i++)
        {
            // Sprites move one pixel right per frame and wrap at the edge: in a view 1280 wide,
            // sprite 14 starts at 1358 % 1280 = 78.
            var place = new Rectangle((i * 97 + frame) % view.Width, i * 53 % view.Height, SpriteSize, SpriteSize);
            batch.Draw(texture, place, Color.White);
        }
        batch.End();
        device.Present();
    }
}
