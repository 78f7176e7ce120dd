namespace Vandrel.Content;

/// <summary>A named region of a sheet, or the whole of it.</summary>
public readonly record struct Picture(Sheet Sheet, string? Region)
{
    /// <summary>In pixels from the sheet's top-left corner.</summary>
    public Rect Pixels => new(Info.X, Info.Y, Info.Width, Info.Height);

    public Rect UV => Sheet.Texture.ToUV(Pixels);

    /// <summary>The size that it was drawn for, in units.</summary>
    public Vector2 Size => Pixels.Size / Sheet.Texture.Info.PixelsPerUnit;

    private RegionInfo Info
    {
        get
        {
            var texture = Sheet.Texture;
            if (Region is null)
                return new RegionInfo(0, 0, texture.Width, texture.Height, texture.Width / 2f, texture.Height / 2f);
            return texture.Info.Regions.GetValueOrDefault(Region)
                ?? throw new InvalidOperationException($"The sheet \"{Sheet.Name}\" has no region \"{Region}\".");
        }
    }

    /// <summary>A shared quad with the pivot at its origin, at the size it was drawn for unless a width is given.</summary>
    public Mesh Quad(float? width = null)
    {
        var key = (Region, Width: width ?? Size.X);
        if (!Sheet.Meshes.TryGetValue(key, out var mesh))
        {
            var info = Info;
            var unit = key.Width / info.Width;
            var area = new Rect(-info.PivotX * unit, (info.PivotY - info.Height) * unit, info.Width * unit, info.Height * unit);
            Sheet.Meshes[key] = mesh = Mesh.Quad(area, UV);
        }
        return mesh;
    }
}
