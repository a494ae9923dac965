/*
 * Holds a colour as an immutable value that text converts to implicitly through TryParse, and that
 * Lighter and Darker shift through Mix.
 */
using System.Globalization;

namespace Durvane.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static implicit operator Color(string html) =>
        TryParse(html, out var color) ? color : throw new FormatException($"'{html}' is not a colour.");

    /// <summary>
    /// Tints channel by channel, alpha included; white changes nothing.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        // On failure the caller gets all zeros, the same as Clear.
        color = default;
        // The length is tested first, so empty text never reaches the index. The hex style refuses
        // signs, blanks and a "0x" prefix.
        if (html.Length is not (7 or 9) || html[0] != '#'
            || !uint.TryParse(html[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // Six digits move up a byte to make room for a full alpha: "#FF8000" becomes FF8000FF,
        // which reads as 1, 0.502, 0 and 1.
        bits = html.Length == 7 ? bits << 8 | 0xFF : bits;
        color = new((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// The amount is not clamped, so one outside 0 to 1 overshoots.
    /// </summary>
    public Color Mix(Color other, float amount) => new(
        float.Lerp(R, other.R, amount),
        float.Lerp(G, other.G, amount),
        float.Lerp(B, other.B, amount),
        float.Lerp(A, other.A, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so that mixing leaves the alpha as it was.
    /// </summary>
    public Color Lighter(float amount) => Mix(White.WithAlpha(A), amount);

    /// <summary>Darkens toward deep blue, since shade mixed with black looks muddy.</summary>
    public Color Darker(float amount) => Mix(new Color(0.08f, 0.07f, 0.2f, A), amount);
}
