/*
 * Four battle loops written out as data: each method builds a new Tune from tempo, bar length,
 * players, two eight-bar sections and a drum fill. Music lists the methods by age and calls one
 * only inside the function it hands to an AudioClip, which goes on to Render. Render plays A A B
 * B, so the 16 bars written here become 32. The strings are first read there: a line whose bar
 * count does not divide eight, or a chord or degree that Chord cannot read, throws a
 * FormatException.
 */
using static Durvane.Instruments;

namespace Durvane.Content;

/// <summary>
/// The second number of a tune fixes the length of its lines: melody, harmony and bass take that
/// many steps a bar and drums twice as many, so the seven of Heroes needs 14 drum steps. Seven
/// quavers at 252 a minute last 1.67 seconds, and the 32-bar loop 53.3. Ice gives its A two bars of
/// drums, which alternate until the fill replaces the eighth bar. Its Echo of 0.36 is twice the
/// default that the other three keep.
/// </summary>
internal static class AncientTunes
{
    /// <summary>A bone flute over logs and hides, in A minor pentatonic.</summary>
    public static Tune Stone() => new(208, 8, new Band(Flute, Marimba, Marimba, Choir, PluckedBass),
        A: new("Am Am C G Am Am G Am", """
            A4 - - C5 D5 - E5 - | D5 C5 A4 - - - . . | G4 - C5 - E5 - G5 E5 | D5 - - - - - . .
            A4 - - C5 D5 - E5 - | A5 - G5 E5 - - D5 C5 | D5 - E5 D5 - - G4 - | A4 - - - - - . .
            """, "1 . 5 8 . 5 8 5", "1 - - 1 - - 5 -", "D . . . r . T . . . T . W . r ."),
        B: new("C G Am Am C G Dsus Em", """
            G5 - G5 E5 G5 - - . | D5 - D5 C5 D5 - - . | E5 - E5 D5 E5 - A5 - | E5 - - - - - . .
            G5 - G5 E5 G5 - A5 G5 | D5 - D5 C5 D5 - E5 G5 | A5 - G5 - D5 - C5 D5 | E5 - - - G4 - - .
            """, "1 5 8 1 5 8 5 8", "1 - . 1 5 - 1 -", "D . r t T . r . D . t t W . w ."),
        Fill: "D . . . T . T . t t T . t t T T");

    /// <summary>A slow, glassy waltz in B minor.</summary>
    public static Tune Ice() => new(184, 6, new Band(Bell, Flute, Harp, Choir, PluckedBass),
        A: new("Bm G D A Bm G A Bm", """
            F#5 - - - B5 - | B5 - A5 - G5 - | F#5 - - E5 D5 - | E5 - - - - -
            F#5 - - - B5 - | D6 - - C#6 B5 - | A5 - E5 - C#5 - | B4 - - - - -
            """, "1 5 8 10 8 5", "1 - - - - -", "D . . . . . . . j . . . | T . . . j . . . j . r ."),
        B: new("Em Bm G D Em Bm G F#", """
            G5 F#5 E5 - B4 - | D5 C#5 B4 - F#5 - | G5 - A5 - B5 - | A5 - - - F#5 -
            G5 F#5 E5 - B5 - | F#5 E5 D5 - B4 - | D5 - E5 - G5 - | F#5 - - - C#5 -
            """, "1 . 5+10 . 5+8 .", "1 - - - 5 -", "D . . . j . r . j . T ."),
        Fill: "D . . . T . . . T . t t")
    { Echo = 0.36f };

    /// <summary>A reed pipe and goblet drums, in D Phrygian dominant.</summary>
    public static Tune Pharaohs() => new(216, 8, new Band(Reed, Zither, Lute, Strings, PluckedBass),
        A: new("D D Eb D D Gm Cm D", """
            D5 - - Eb5 F#5 - G5 F#5 | A5 - - - G5 F#5 Eb5 D5 | Eb5 - G5 - F#5 Eb5 D5 Eb5 | D5 - - - A4 - . .
            D5 - - Eb5 F#5 - G5 A5 | Bb5 - A5 G5 - - F#5 G5 | Eb5 - D5 C5 - - D5 Eb5 | D5 - - - - - . .
            """, "1 5 . 5 1 . 5 .", "1 - - 1 1 - v -", "D . t . . . t . D . . . t . j ."),
        B: new("Gm Gm Cm D Gm Eb Cm D", """
            G4 A4 Bb4 - D5 - Bb4 - | G5 - - F#5 G5 - D5 - | Eb5 D5 C5 - G5 - Eb5 C5 | D5 - C5 Bb4 A4 - - .
            G4 A4 Bb4 - D5 - G5 - | Bb5 - - A5 G5 - Eb5 - | G5 F#5 Eb5 D5 C5 - Eb5 - | D5 - - - A4 Bb4 C5 .
            """, "1 5 8 5 3 5 8 5", "1 - . 1 - . 5 -", "D . D . j t t . D . j t t . j t"),
        Fill: "D . t t T . t t D . t t t t T .");

    /// <summary>Lyre and horn in a limping seven, in E Dorian.</summary>
    public static Tune Heroes() => new(252, 7, new Band(Horn, Reed, Harp, Strings, PluckedBass),
        A: new("Em A Em D Em G A Em", """
            E4 - - B4 - B4 - | C#5 B4 A4 E5 - C#5 - | B4 - - G4 A4 B4 - | A4 - - F#4 - D4 -
            E4 - - B4 - E5 - | D5 E5 D5 B4 - G4 - | A4 B4 C#5 A4 - F#4 - | E4 - - - - . .
            """, "1 5 8 3+5 . 3+5 .", "1 - - 5 - 1 -", "D . . . t . T . j . T . j ."),
        B: new("G D A Em G D A Bm", """
            D5 - - G5 - F#5 E5 | F#5 - - D5 - A4 - | C#5 D5 E5 A4 - C#5 - | B4 - - - - G4 A4
            B4 - D5 G5 - F#5 G5 | A5 - - F#5 - D5 - | E5 F#5 E5 C#5 - A4 - | B4 - - F#4 - - .
            """, "1 5 8 10 8 5 3", "1 - 1 5 - 8 -", "D . j . t t T . j . D . j t"),
        Fill: "D . t t t . T . T . t t T T");
}
