using SkiaSharp;

namespace Durvane.Desktop.Rendering;

/// <summary>A label's glyphs and inline sprites, broken into lines and shrunk until they fit its box.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.24f;
    private const float Tracking = 0.012f;
    private const float SpriteSize = 1.18f;
    private const float MeasuredSize = 100;
    private const float ShrinkStep = 0.94f;
    private const float SmallestScale = 0.1f;

    private static readonly SKFont Measure = new(InterFont.Bold, MeasuredSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    private static readonly Dictionary<int, (ushort Glyph, float Advance)> Metrics = [];

    private readonly List<Item> _items = [];
    private readonly List<Line> _lines = [];
    private (string Text, float FontSize, Vector2 Box, TextAlign Align, bool Wraps) _input;

    /// <summary>The share of its font size at which the text fits.</summary>
    public float Scale { get; private set; }

    public List<Item> Items => _items;

    public void Update(Label label, Vector2 box)
    {
        var input = (label.Text, label.FontSize, box, label.Align, label.Wraps);
        if (input == _input)
        {
            return;
        }

        _input = input;
        Shape(label.IsRich ? RichText.Parse(label.Text, label.FontSize) : [new TextRun(label.Text, false, label.FontSize, null, 0)]);
        Fit(box, label.Wraps);
        Place(box, label.Align);
    }

    private static (ushort Glyph, float Advance) MetricsOf(int codePoint)
    {
        if (!Metrics.TryGetValue(codePoint, out var metrics))
        {
            var glyph = Measure.GetGlyph(codePoint);
            Metrics[codePoint] = metrics = (glyph, Measure.MeasureText([glyph]) / MeasuredSize + Tracking);
        }

        return metrics;
    }

    private void Shape(List<TextRun> runs)
    {
        _items.Clear();
        foreach (var run in runs)
        {
            if (run.IsSprite)
            {
                _items.Add(new Item(run, 0, 0, run.Size * SpriteSize));
                continue;
            }

            foreach (var rune in run.Text.EnumerateRunes())
            {
                var (glyph, advance) = MetricsOf(rune.Value);
                _items.Add(new Item(run, rune.Value, glyph, rune.Value == '\n' ? 0 : advance * run.Size));
            }
        }
    }

    private void Fit(Vector2 box, bool wraps)
    {
        for (Scale = 1; ; Scale *= ShrinkStep)
        {
            BreakLines(wraps ? box.X / Scale : float.MaxValue);
            var fitting = MathF.Min(box.X / _lines.Max(line => line.Width), box.Y / Height());
            if (fitting >= Scale || !wraps || Scale < SmallestScale)
            {
                Scale = Math.Clamp(fitting, 0, Scale);
                return;
            }
        }
    }

    private float Height() => _lines.Sum(line => line.Size) * LineHeight - _lines[0].Size * (LineHeight - 1);

    private void BreakLines(float maxWidth)
    {
        _lines.Clear();
        var (start, lastBlank, width) = (0, -1, 0f);
        for (var i = 0; i < _items.Count; i++)
        {
            lastBlank = _items[i].CodePoint == ' ' ? i : lastBlank;
            width += _items[i].Advance;
            var isBreak = _items[i].CodePoint == '\n';
            if (isBreak || (width > maxWidth && lastBlank > start))
            {
                i = isBreak ? i : lastBlank;
                AddLine(start, i);
                (start, width) = (i + 1, 0);
            }
        }

        if (start < _items.Count || _lines.Count == 0)
        {
            AddLine(start, _items.Count);
        }
    }

    private void AddLine(int start, int end)
    {
        var (width, size) = (0f, 0f);
        for (var i = start; i < end; i++)
        {
            (width, size) = (width + _items[i].Advance, MathF.Max(size, _items[i].Run.Size));
        }

        _lines.Add(new Line(start, end, width, size > 0 ? size : _input.FontSize));
    }

    // Everything on a line is centred on the height of its capitals, which is how the eye centres a caption.
    private void Place(Vector2 box, TextAlign align)
    {
        var top = align == TextAlign.TopLeft ? box.Y / 2 : Height() * Scale / 2;
        foreach (var line in _lines)
        {
            var width = line.Width * Scale;
            var x = align switch { TextAlign.Center => -width / 2, TextAlign.Right => box.X / 2 - width, _ => -box.X / 2 };
            var middle = top - line.Size * Scale / 2;
            for (var i = line.Start; i < line.End; i++)
            {
                var item = _items[i];
                var rise = (item.Run.Rise + (item.Run.IsSprite ? 0.03f : -InterFont.CapHeight / 2)) * item.Run.Size * Scale;
                _items[i] = item with { Pen = new Vector2(x, middle + rise) };
                x += item.Advance * Scale;
            }

            top -= line.Size * LineHeight * Scale;
        }
    }

    /// <summary>A glyph with its pen on the baseline, or a sprite with its pen at the middle of its left edge.</summary>
    public readonly record struct Item(TextRun Run, int CodePoint, ushort Glyph, float Advance, Vector2 Pen = default);

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
