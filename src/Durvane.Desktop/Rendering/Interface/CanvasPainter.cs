/*
 * Turns the tree of widgets into textured quads and draws them. Gather comes first: it readies the
 * sprite cache for the viewport's scale, walks the tree with Add and copies the sorted quads into
 * the batch, which Draw then sends out. Transform, opacity and clip pass from parent to child. A
 * widget's own look is added before its children, and particles after them. The sorter's Clip is
 * shared by the whole walk, so Add must put back the clip it found.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Durvane.Desktop.Rendering;

/// <summary>Walks the widgets and gathers their quads.</summary>
internal sealed class CanvasPainter
{
    /// <summary>
    /// Centred on the origin; it is the root widget's home, the clip where none is set, and the
    /// frame for drawing.
    /// </summary>
    private static readonly Rect Screen = new(Vector2.Zero, new Vector2(Canvas.Width, Canvas.Height));

    private readonly QuadSorter _quads = new();
    private readonly FlatBatch _batch;
    private readonly SpriteCache _cache;
    private readonly SpritePainter _sprites;
    /// <summary>
    /// Weak keys let a layout go together with its label, so nothing has to be removed by hand.
    /// </summary>
    private readonly ConditionalWeakTable<Label, TextLayout> _layouts = [];

    public CanvasPainter(GL gl, FlatShaders shaders, ModelPictures pictures, PreparationBudget budget)
    {
        _batch = new FlatBatch(gl, shaders);
        _cache = new SpriteCache(gl, budget);
        _sprites = new SpritePainter(_quads, _cache, pictures);
    }

    /// <summary>
    /// Raised while gathering, with the font size after the layout's scaling.
    /// </summary>
    public event Action<Label, float>? LabelDrawn;

    /// <summary>True when an opaque widget covers the screen, so that the world need not be drawn.</summary>
    public bool HidesWorld { get; private set; }

    public void Gather(Canvas canvas, Viewport viewport)
    {
        _cache.BeginFrame(viewport.Height / Canvas.Height);
        _quads.Clear();
        HidesWorld = false;
        Add(canvas, Screen, Matrix3x2.Identity, 1);
        _quads.CopyTo(_batch);
    }

    public void Draw(Viewport viewport) => _batch.Draw(viewport, Screen);

    /// <summary>
    /// Scales, then turns, then moves, as these matrices apply from left to right. The angle comes
    /// from a quaternion about the z axis: z = w = 0.707 gives 2 * 45 = 90 degrees.
    /// </summary>
    private static Matrix3x2 Transform(Widget widget, Rect home)
    {
        var turn = widget.LocalRotation;
        return Matrix3x2.CreateScale(widget.LocalScale.XY()) * Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W))
            * Matrix3x2.CreateTranslation(home.Center + widget.LocalPosition.XY());
    }

    /// <summary>
    /// The upright bounds of a box that may be turned: 100 by 20 turned by 90 degrees gives 20 by
    /// 100.
    /// </summary>
    private static Rect OnScreen(Vector2 size, in Matrix3x2 transform) => new(transform.Translation,
        Vector2.Abs(new(transform.M11, transform.M12)) * size.X + Vector2.Abs(new(transform.M21, transform.M22)) * size.Y);

    private void Add(Widget widget, Rect home, in Matrix3x2 parent, float parentAlpha)
    {
        // Opacities multiply, so 0.5 inside 0.5 shows as 0.25, and a widget at 0 hides its whole
        // subtree.
        var alpha = parentAlpha * Math.Clamp(widget.Alpha, 0, 1);
        if (alpha <= 0)
        {
            return;
        }

        var transform = Transform(widget, home) * parent;
        var clip = _quads.Clip;
        var visible = OnScreen(home.Size, transform).Intersect(clip ?? Screen);
        // Being out of view skips only the widget's own look; its children may lie outside it and
        // are still visited.
        if (visible.Size.X > 0 && visible.Size.Y > 0)
        {
            AddOwnLook(widget, new Rect(Vector2.Zero, home.Size), transform, new Color(1, 1, 1, alpha), visible == Screen);
        }

        // The visible part already lies within the inherited clip, so nested clips can only narrow
        // it.
        _quads.Clip = widget.ClipsChildren ? visible : clip;
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is Widget { ActiveInHierarchy: true } child)
            {
                Add(child, widget.Arrange(child, home.Size), transform, alpha);
            }
        }

        // Restored before the particles are added, so a widget's own clip does not cut them.
        _quads.Clip = clip;
        if (widget is ParticleWidget particles)
        {
            AddParticles(particles.Playback, transform, alpha);
        }
    }

    private void AddOwnLook(Widget widget, Rect area, in Matrix3x2 transform, Color fade, bool coversScreen)
    {
        if (widget is Label label)
        {
            AddLabel(label, area.Size, transform, fade);
        }
        else if (widget is Image { Sprite: { } sprite, FillAmount: > 0, Color.A: > 0 } image)
        {
            var color = image.Color * fade;
            // An opaque box with square corners over the whole screen hides all that was gathered
            // before it, so those quads are dropped.
            if (coversScreen && color.A >= 1 && image.FillAmount == 1 && sprite is BoxSprite { Style: { Radius: 0, Top.A: 1, Bottom.A: 1 } })
            {
                _quads.Clear();
                HidesWorld = true;
            }

            AddImage(image, sprite, area, transform, color);
        }
    }

    private void AddImage(Image image, Sprite sprite, Rect area, in Matrix3x2 transform, Color color)
    {
        // The fill is cut from the right: 0.25 of an area 200 wide shows the left 50.
        var shown = Rect.Between(area.Min, area.Max - area.Size * (1 - image.FillAmount) * Vector2.UnitX);

        // A bar keeps its round end for as long as there is room for one.
        if (sprite is BoxSprite && image.FillAmount < 1)
        {
            // A bar of 200 by 20 filled to 0.25 becomes a box 50 wide. At 0.05 the box stays 20
            // wide, and only its left 10 are shown.
            area = Rect.Between(area.Min, new(area.Min.X + MathF.Max(shown.Size.X, MathF.Min(area.Size.X, area.Size.Y)), area.Max.Y));
        }

        _sprites.Add(sprite, area, shown, transform, color);
    }

    private void AddLabel(Label label, Vector2 box, in Matrix3x2 transform, Color fade)
    {
        var layout = _layouts.GetValue(label, static _ => new TextLayout());
        // The layout must be updated before its scale and items are read below.
        layout.Update(label, box);
        LabelDrawn?.Invoke(label, label.FontSize * layout.Scale);
        if (label.Outline.A > 0)
        {
            // All outlines go in before any fill, so that no letter's outline covers its
            // neighbour.
            AddGlyphs(layout, transform, label.Outline, fade, outline: true);
        }

        AddGlyphs(layout, transform, label.Color, fade, outline: false);
        foreach (var item in layout.Items)
        {
            // A name without a sprite draws nothing. The sprite fills a square as wide as its
            // advance and takes the label's fade, but not its text colour.
            if (item.Run.IsSprite && label.Scene.Canvas.InlineSprites.TryGetValue(item.Run.Text, out var sprite))
            {
                var side = item.Advance * layout.Scale;
                var area = new Rect(item.Pen + new Vector2(side / 2, 0), new Vector2(side));
                _sprites.Add(sprite, area, area, transform, fade);
            }
        }
    }

    private void AddGlyphs(TextLayout layout, in Matrix3x2 transform, Color color, Color fade, bool outline)
    {
        foreach (var item in layout.Items)
        {
            // Spaces and control characters have no shape to draw.
            if (item.CodePoint > ' ')
            {
                var size = item.Run.Size * layout.Scale;
                var (region, ems) = _cache.Glyph(item.Glyph, size, outline);
                // A run's own colour replaces the label's for the fill only.
                var tint = Vertex.Pack((outline ? color : item.Run.Color ?? color) * fade);
                // The cache measures glyphs in ems, so a width of 0.6 at size 40 gives 24 units.
                var area = new Rect(item.Pen + ems.Center * size, ems.Size * size);
                _quads.Add(region.Texture, Quad.Of(area, region.Source, transform, tint));
            }
        }
    }

    private void AddParticles(ParticlePlayback playback, in Matrix3x2 transform, float alpha)
    {
        for (var index = 0; playback.IsPlaying && index < playback.Emitters.Count; index++)
        {
            var emitter = playback.Emitters[index];
            // Every particle of an emitter uses an area of the largest radius and shrinks it by
            // its transform, so the sprite is asked for at one size. With a largest radius of 20,
            // a particle of 5 is scaled by 0.25.
            var largest = MathF.Max(emitter.Radius.Peak, MathF.Max(emitter.Radius.Birth, emitter.Radius.Death));
            var area = new Rect(Vector2.Zero, new Vector2(2 * largest));
            for (var i = 0; i < emitter.Count; i++)
            {
                if (playback.TryGet(index, i, out var particle))
                {
                    var placed = Matrix3x2.CreateScale(particle.Radius / largest) * Matrix3x2.CreateRotation(particle.Angle)
                        * Matrix3x2.CreateTranslation(particle.Position.XY()) * transform;
                    _sprites.Add(emitter.Sprite ?? BoxSprite.Solid, area, area, placed, particle.Color.WithAlpha(particle.Color.A * alpha));
                }
            }
        }
    }
}
