/*
 * Splits tagged text into runs that each have a single style. Parse walks the tag matches from
 * left to right, keeping the current style and the end of the last tag, and its local AddText
 * emits the text between tags in the style in force at that point.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Durvane.Engine.Widgets;

/// <summary>Reads the tags <c>sprite</c>, <c>color</c>, <c>size</c> and <c>voffset</c>; anything else is plain text.</summary>
public static partial class RichText
{
    public static List<TextRun> Parse(string text, float fontSize)
    {
        var runs = new List<TextRun>();
        var style = new TextRun("", false, fontSize, null, 0);
        var position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddText(tag.Index);
            position = tag.Index + tag.Length;
            var value = tag.Groups["value"].Value;
            // Only a closing tag leaves the value empty. Styles don't nest: with a font size of
            // 20, closing a size of 30 inside one of 40 goes back to 20, not to 40.
            var closes = value.Length == 0;
            switch (tag.Groups["name"].Value)
            {
                case "sprite":
                    // The sprite gets a copy of the style, so the text after it is still text.
                    runs.Add(style with { Text = value, IsSprite = true });
                    break;
                case "color":
                    style = style with { Color = Color.TryParse(value, out var color) ? color : (Color?)null };
                    break;
                case "size":
                    style = style with { Size = closes ? fontSize : float.Parse(value, CultureInfo.InvariantCulture) };
                    break;
                default:
                    style = style with { Rise = closes ? 0 : float.Parse(value, CultureInfo.InvariantCulture) };
                    break;
            }
        }

        AddText(text.Length);
        return runs;

        void AddText(int end)
        {
            if (end > position)
            {
                runs.Add(style with { Text = text[position..end] });
            }
        }
    }

    /// <summary>
    /// Pattern whitespace is ignored, so the literal space and the hash need their backslashes. The
    /// number groups admit only what float.Parse in Parse can read; a looser pattern could make it
    /// throw.
    /// </summary>
    [GeneratedRegex("""
        <(?: (?<name>sprite) \ name="(?<value>\w+)"
           | (?<name>color) = (?<value>\#[0-9A-Fa-f]{6}(?:[0-9A-Fa-f]{2})?)
           | (?<name>size) = (?<value>[1-9][0-9]{0,2})
           | (?<name>voffset) = (?<value>-?[0-9](?:\.[0-9]+)?) em
           | / (?<name>color|size|voffset) )>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();
}
