namespace Durvane.Desktop.Rendering;

/// <summary>Turns one sprite into quads.</summary>
internal sealed class SpritePainter(QuadSorter quads, SpriteCache cache, ModelPictures pictures)
{
    /// <summary>Draws <paramref name="sprite"/> in <paramref name="area"/>, or as much of it as lies in <paramref name="shown"/>.</summary>
    public void Add(Sprite sprite, Rect area, Rect shown, in Matrix3x2 transform, Color color)
    {
        var target = new Target(shown, transform, Vertex.Pack(color));
        switch (sprite)
        {
            case BoxSprite { Style: { Radius: 0, OutlineWidth: 0, LipHeight: 0, Gloss: 0 } style }:
                var (bottom, top) = (Vertex.Pack(style.Bottom * color), Vertex.Pack(style.Top * color));
                quads.Add(0, Quad.Of(area.Intersect(shown), default, transform, bottom, top));
                break;
            case BoxSprite box:
                AddBox(box.Style, area, target);
                break;
            case VectorSprite drawing when cache.Drawing(drawing, MathF.Max(area.Size.X, area.Size.Y)) is { } region:
                AddPiece(region, drawing.IsSoft ? area : Fitted(area, Vector2.Abs(region.Source.Size)), target);
                break;
            case RenderTexture picture when pictures.TextureOf(picture) is { } texture:
                AddPiece(new(texture, FlatBatch.Whole), Fitted(area, new(picture.Width, picture.Height)), target);
                break;
        }
    }

    private static Rect Fitted(Rect area, Vector2 proportions) =>
        area with { Size = proportions * MathF.Min(area.Size.X / proportions.X, area.Size.Y / proportions.Y) };

    private static AtlasRegion Within(AtlasRegion region, Rect shares) =>
        region with { Source = new Rect(region.Source.Min + shares.Center * region.Source.Size, shares.Size * region.Source.Size) };

    private void AddBox(BoxStyle style, Rect area, in Target target)
    {
        var raster = BoxRaster.For(style, area.Size, cache.Scale);
        var region = cache.Box(raster);
        var cap = Vector2.Min(new Vector2(raster.Cap, raster.IsTall ? raster.VerticalCap : 0), area.Size * cache.Scale / 2);
        var share = cap / new Vector2(raster.Width, raster.Height);
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + cap / cache.Scale, area.Max - cap / cache.Scale, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                AddPiece(Within(region, Cell(shares, column, row)), Cell(edges, column, row), target);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    private void AddPiece(AtlasRegion region, Rect area, in Target target)
    {
        var part = area.Intersect(target.Shown);
        if (part.Size.X > 0 && part.Size.Y > 0)
        {
            var shares = new Rect((part.Center - area.Min) / area.Size, part.Size / area.Size);
            quads.Add(region.Texture, Quad.Of(part, Within(region, shares).Source, target.Transform, target.Color));
        }
    }

    private readonly record struct Target(Rect Shown, Matrix3x2 Transform, uint Color);
}
