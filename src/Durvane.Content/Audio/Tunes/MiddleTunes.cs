/*
 * Holds the scores of four battle loops as text, one method to a tune, which Music calls from the
 * function it gives each AudioClip. The returned Tune does the work in Render: for each bar it
 * finds the section, the bar's chord and the bar's part of each line, and turns the steps into
 * timed tones. The one-bar lines repeat through the section, while the melodies spell out eight
 * bars, four to a row. In the last bar of each pass the Fill is played instead of the Beat.
 */
using static Durvane.Instruments;

namespace Durvane.Content;

/// <summary>
/// Samurai keeps to its five notes only while its chords do: Am, F and Esus use nothing else,
/// whereas Em would bring in G through the pad, which sounds the third. Dsus at the end of Knights'
/// B likewise puts degree 3 five semitones above the root, not the three of Dm. In Sail's A the
/// bass alternates 1 with v, the fifth below: F has root 5, so v is 5 + 7 - 12 = 0, the C beneath
/// it.
/// </summary>
internal static class MiddleTunes
{
    /// <summary>A riding song for recorder, lute and tabor, in G Mixolydian.</summary>
    public static Tune Knights() => new(288, 6, new Band(Flute, Trumpet, Lute, Organ, PluckedBass),
        A: new("G F G Dm G F Dm G", """
            G4 - D5 D5 - B4 | C5 - A4 F4 G4 A4 | B4 - G4 B4 C5 D5 | F5 - E5 D5 - -
            G5 - D5 D5 - B4 | C5 D5 E5 F5 - C5 | D5 - A4 A4 G4 F4 | G4 - - - - .
            """, "1+5 . 8 3+5 . 8", "1 - - 5 - -", "T . . . t . T+j . . . t ."),
        B: new("C G Am Em F C Dm Dsus", """
            E5 - - G5 - E5 | D5 - - B4 - G4 | A4 B4 C5 E5 - C5 | B4 - - - - G4
            A4 - C5 F5 - A5 | G5 - E5 C5 D5 E5 | F5 E5 D5 A4 - C5 | D5 - - - - .
            """, "1 5 8 10 8 5", "1 - 1 5 - 3", "D . . . s s S . j . s ."),
        Fill: "D . s s s . S . s s S .");

    /// <summary>Koto, bamboo flute and great drums, on the five notes E F A B C.</summary>
    public static Tune Samurai() => new(184, 8, new Band(Zither, Flute, Harp, Choir, PluckedBass),
        A: new("Am Am F Esus Am F Esus Am", """
            E5 - - - F5 E5 C5 B4 | A4 - - B4 C5 - E5 - | F5 - A5 - F5 E5 C5 - | B4 - - - - - . .
            E5 - - - A5 - B5 A5 | F5 - - E5 C5 - A4 - | B4 - C5 B4 E4 - F4 E4 | A4 - - - - - . .
            """, "1 . . 5 8 . 5 .", "1 - - - - - 1 -", "D . . . . . w . D . D . . . w ."),
        B: new("F Am F Esus F Am Esus Esus", """
            A5 A5 . F5 A5 - C6 - | B5 A5 E5 - - - . E5 | F5 F5 . C5 F5 - A5 - | E5 - F5 E5 B4 - - .
            A4 C5 F5 - E5 F5 A5 - | C6 - B5 A5 E5 - C5 - | B4 - E5 - F5 E5 C5 B4 | E5 - - - - - . .
            """, "1 5 8 5 10 8 5 8", "1 - - 1 - - 1 -", "D . t t T . D . . t T . D . w w"),
        Fill: "D . . . D . . . D . T . T T t t")
    { Echo = 0.26f };

    /// <summary>A deck jig for squeezebox and pipe, in F major.</summary>
    public static Tune Sail() => new(324, 6, new Band(Accordion, Flute, Accordion, Strings, PluckedBass),
        A: new("F F Bb C F Dm C F", """
            C5 A4 C5 F5 - C5 | A4 Bb4 C5 A4 - F4 | D5 Bb4 D5 F5 - D5 | E5 D5 C5 G4 - .
            C5 A4 C5 F5 - G5 | A5 G5 F5 D5 - F5 | E5 - C5 G5 F5 E5 | F5 - - F4 - .
            """, ". . 3+5 . . 5+8", "1 - . v - .", "K . . . r . S . . . r ."),
        B: new("Dm Am Bb F Gm Dm G C", """
            D5 - - A5 - - | E5 - D5 C5 - A4 | Bb4 - D5 F5 E5 D5 | C5 - - A4 - .
            G4 Bb4 D5 G5 - - | F5 - E5 D5 - A4 | B4 - D5 G5 - F5 | E5 - D5 C5 - .
            """, "3+5 - . 3+5 . 5+8", "1 - 1 5 - 5", "K . j . j . S . j . K ."),
        Fill: "K . T . T . S . s s S .")
    { Echo = 0.08f };

    /// <summary>A lone whistler and a trotting horse, in E minor.</summary>
    public static Tune West() => new(236, 8, new Band(Whistle, Guitar, Lute, Choir, PluckedBass),
        A: new("Em Em G Am Em C B Em", """
            B4 - - E5 G5 - F#5 E5 | B5 - - - - - . . | B5 - A5 G5 D5 - G5 - | E5 - - - - - . .
            B4 - - E5 G5 - A5 B5 | C6 - - - G5 - E5 - | F#5 - - G5 F#5 - D#5 - | E5 - - - - - . .
            """, "1 . 3+5+8 3+5 1 . 3+5+8 3+5", "1 - . . 5 - . .", "K . w w W . w . K . w w W . w ."),
        B: new("C G D Em C G Am B", """
            E5 - G5 - - - E5 G5 | D5 - - - B4 - . . | A4 - D5 - F#5 - A5 F#5 | G5 - - F#5 E5 - . .
            E5 - G5 - - - A5 G5 | B5 - - - G5 - D5 - | C5 - E5 - A5 - G5 E5 | F#5 - - - D#5 - . .
            """, "1 5 8 10 5 8 10 8", "1 - . 1 5 - 3 -", "K . s s S . s s K . s s S . j ."),
        Fill: "K . w w W . w w S . s s S . S .")
    { Echo = 0.28f };
}
