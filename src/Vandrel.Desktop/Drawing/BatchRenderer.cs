using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Vandrel.Desktop;

/// <summary>Draws a draw list, one call for each batch.</summary>
internal sealed class BatchRenderer(GraphicsDevice device, ResourceLibrary resources) : IDisposable
{
    /// <summary>Leans towards the sharper mipmap, since most art is shown at about half the size it was drawn at.</summary>
    private const float Sharpening = -0.7f;

    private readonly TextureCache m_textures = new(device, resources);
    private readonly BasicEffect m_blended = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    private readonly AlphaTestEffect m_cutOff =
        new(device) { VertexColorEnabled = true, AlphaFunction = CompareFunction.Greater };
    private readonly SamplerState m_clamped = Sampler(TextureAddressMode.Clamp);
    private readonly SamplerState m_repeating = Sampler(TextureAddressMode.Wrap);
    private readonly RasterizerState m_scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    // Room for the largest batch of a busy frame, so that they do not grow in the middle of a run.
    private VertexPositionColorTexture[] m_vertices = new VertexPositionColorTexture[4096];
    private short[] m_indices = new short[8192];

    public void Draw(DrawList frame, Viewport view)
    {
        Load(frame);
        device.RasterizerState = RasterizerState.CullNone;
        device.DepthStencilState = DepthStencilState.None;
        Clear(frame.Background, view);

        // Every batch is held to its own part of the window, the whole view unless it has a clip of its own.
        device.RasterizerState = m_scissored;

        // The ground and the ridges hide half of what lies behind them. Drawn first, from the front, they spare those pixels.
        device.DepthStencilState = DepthStencilState.Default;
        for (var i = frame.Batches.Length - 1; i >= 0; i--)
        {
            if (IsOpaque(frame, frame.Batches[i]))
                DrawBatch(frame, i, view);
        }

        device.DepthStencilState = DepthStencilState.DepthRead;
        for (var i = 0; i < frame.Batches.Length; i++)
        {
            if (!IsOpaque(frame, frame.Batches[i]))
                DrawBatch(frame, i, view);
        }
        device.Viewport = view;
        device.RasterizerState = RasterizerState.CullNone;
        device.ScissorRectangle = view.Bounds;
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[m_textures, m_blended, m_cutOff, m_clamped, m_repeating, m_scissored])
            owned.Dispose();
    }

    private static SamplerState Sampler(TextureAddressMode addressing) => new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = addressing,
        AddressV = addressing,
        MipMapLevelOfDetailBias = Sharpening,
    };

    private static Microsoft.Xna.Framework.Color ToXna(Color color) => new(color.R, color.G, color.B);

    private static void Copy<TFrom, TTo>(ReadOnlySpan<TFrom> source, ref TTo[] target) where TFrom : struct where TTo : struct
    {
        if (target.Length < source.Length)
            target = new TTo[2 * source.Length];
        MemoryMarshal.Cast<TFrom, TTo>(source).CopyTo(target);
    }

    /// <summary>
    /// Uploads the textures that the frame shows for the first time before anything is drawn: an upload in the middle of
    /// drawing waits until all that was drawn before it is done.
    /// </summary>
    private void Load(DrawList frame)
    {
        foreach (ref readonly var batch in frame.Batches)
            m_textures.Get(batch.Texture, solid: batch.Cutoff is not null);
    }

    private bool IsOpaque(DrawList frame, in Batch batch)
    {
        if (batch.Cutoff is not null || !m_textures.IsOpaque(batch.Texture))
            return false;
        foreach (var vertex in frame.Vertices.Slice(batch.FirstVertex, batch.VertexCount))
        {
            if (vertex.Color >> 24 != byte.MaxValue)
                return false;
        }
        return true;
    }

    /// <summary>The whole batch gets one depth, from its place in the list, so that the order decides what is seen.</summary>
    private void DrawBatch(DrawList frame, int index, Viewport view)
    {
        var batch = frame.Batches[index];
        var depth = 1 - (index + 1f) / (frame.Batches.Length + 1);
        device.Viewport = view with { MinDepth = depth, MaxDepth = depth };
        ClipTo(batch.Clip, view);

        Copy(frame.Vertices.Slice(batch.FirstVertex, batch.VertexCount), ref m_vertices);
        Copy(frame.Indices.Slice(batch.FirstIndex, batch.IndexCount), ref m_indices);
        Apply(batch);
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList, m_vertices, 0, batch.VertexCount, m_indices, 0, batch.IndexCount / 3);
    }

    /// <summary>Holds a batch to its part of the view, in pixels of the window, whose rows run downwards.</summary>
    private void ClipTo(Rect? clip, Viewport view)
    {
        if (clip is not { } area)
        {
            device.ScissorRectangle = view.Bounds;
            return;
        }
        int Across(float x) => view.X + (int)MathF.Round(Math.Clamp(x, 0, 1) * view.Width);
        int Down(float y) => view.Y + (int)MathF.Round((1 - Math.Clamp(y, 0, 1)) * view.Height);
        var (left, top) = (Across(area.X), Down(area.MaxY));
        device.ScissorRectangle = new(left, top, Across(area.MaxX) - left, Down(area.Y) - top);
    }

    /// <summary>Fills the view with the background, and the bars beside it with black.</summary>
    private void Clear(Color background, Viewport view)
    {
        var letterboxed = view.X > 0 || view.Y > 0;
        device.Clear(ToXna(letterboxed ? Color.Black : background));
        device.Viewport = view;
        if (letterboxed)
            FillView(background);
    }

    private void FillView(Color color)
    {
        Apply(new Batch { ViewProjection = Matrix4x4.Identity });
        VertexPositionColorTexture Corner(float x, float y) => new(new(x, y, 0), ToXna(color), default);
        (m_vertices[0], m_vertices[1], m_vertices[2]) = (Corner(-1, -1), Corner(-1, 3), Corner(3, -1));
        device.DrawUserPrimitives(PrimitiveType.TriangleList, m_vertices, 0, 1);
    }

    private void Apply(in Batch batch)
    {
        var texture = m_textures.Get(batch.Texture, solid: batch.Cutoff is not null);
        device.SamplerStates[0] = batch.Texture is { Info.Repeat: true } ? m_repeating : m_clamped;
        if (batch.Cutoff is { } cutoff)
        {
            device.BlendState = BlendState.Opaque;
            (m_cutOff.Projection, m_cutOff.Texture) = (batch.ViewProjection, texture);
            m_cutOff.ReferenceAlpha = (int)(cutoff * byte.MaxValue);
            m_cutOff.CurrentTechnique.Passes[0].Apply();
        }
        else
        {
            device.BlendState = BlendState.AlphaBlend;
            (m_blended.Projection, m_blended.Texture) = (batch.ViewProjection, texture);
            m_blended.CurrentTechnique.Passes[0].Apply();
        }
    }
}
