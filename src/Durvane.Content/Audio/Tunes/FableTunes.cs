/*
 * Builds the loops that Music lists under Graveyard, Grove, Forge and Arcane. Each method only
 * fills in a Tune; sound comes later, when Render turns note names and chord degrees into pitches,
 * and drum letters into the tones held by Drums. The melody names its own notes, but harmony, bass
 * and pad follow the chord of the bar, so changing one chord can move three players at once. The
 * methods share no state and return a new Tune at each call.
 */
using static Durvane.Instruments;

namespace Durvane.Content;

/// <summary>
/// Chord types matter even where a line leaves the third out: Forge's harmony is a bare 1+5, but
/// the pad holds 3+5+8 in the repeats. Adim in Graveyard puts the fifth six semitones above A, the
/// E flat that the melody plays in that bar; Am would give E. Roots are folded into 4 to 15, so the
/// Ab, E, Ab that open Arcane's B sit close together at 8, 4 and 8. Render scales the finished mix
/// after the echo, so a higher Echo does not make a louder tune.
/// </summary>
internal static class FableTunes
{
    /// <summary>Tiptoeing bones and a chapel organ, in G harmonic minor.</summary>
    public static Tune Graveyard() => new(196, 8, new Band(Organ, Whistle, Marimba, Choir, Clarinet),
        A: new("Gm Gm Cm D Gm Eb D Gm", """
            G4 . Bb4 . D5 C#5 D5 . | G5 . D5 . C#5 D5 Bb4 . | C5 . Eb5 . G5 F#5 G5 Eb5 | D5 - - - A4 - . .
            G4 . Bb4 . D5 C#5 D5 . | Eb5 . G5 . Bb5 A5 G5 Eb5 | D5 Eb5 D5 C5 A4 . F#4 . | G4 - - - . . . .
            """, ". 3+5 . 3+5 . 3+8 . 3+5", "1 . 5 . 8 . 5 .", "D . . . w . . w D . . . W . w ."),
        B: new("Cm Gm Ab Gm Cm Gm Adim D", """
            G5 - - - Eb5 - C5 - | D5 - - - - - Bb4 - | C5 - - Eb5 Ab5 - - - | G5 - F#5 - G5 - . .
            G5 - - - Eb5 - G5 - | Bb5 - - - G5 - D5 - | Eb5 - - - C5 - A4 - | D5 - C#5 - D5 - F#4 -
            """, "1 3 5 8 5 3 5 3", "1 - - . 1 . 5 .", "D . r . S . r w D . D . S . w w"),
        Fill: "D . . . w w W W w w W W T . T .")
    { Echo = 0.28f };

    /// <summary>A woodland round dance in three threes, in D major.</summary>
    public static Tune Grove() => new(300, 9, new Band(Flute, Bell, Harp, Strings, PluckedBass),
        A: new("D G D A Bm G A D", """
            A4 - D5 F#5 - E5 D5 - A4 | B4 - D5 G5 - - F#5 E5 D5 | F#5 - A5 F#5 - D5 A4 - D5 | E5 - - - - - C#5 D5 E5
            F#5 - D5 B4 - D5 F#5 - A5 | B5 - A5 G5 - - D5 - B4 | C#5 - E5 A5 - G5 E5 - C#5 | D5 - - - - - . . .
            """, "1 5 8 3 5 8 5 8 10", "1 - - - - - 5 - -", "T . . . r . t . . . r . t . . . w ."),
        B: new("G A F#m Bm Em D G A", """
            B5 - - G5 - - D5 E5 G5 | A5 - - E5 - - C#5 D5 E5 | F#5 - - A5 - F#5 C#5 - - | D5 - C#5 B4 - - - - .
            G4 B4 E5 G5 - - F#5 - E5 | A4 D5 F#5 A5 - - G5 - F#5 | G5 - - B5 - G5 D5 - E5 | E5 - - - - - C#5 - B4
            """, "1 . 5+8 . 10 8 5 . 3+8", "1 - - 5 - - 8 - 5", "D . r . t . T . r . j . T . r . j ."),
        Fill: "T . . . t . T . t . t . W . w . w w")
    { Echo = 0.24f };

    /// <summary>A work song for low horns and anvils, in D Phrygian.</summary>
    public static Tune Forge() => new(172, 8, new Band(Horn, Trumpet, Guitar, Choir, SynthBass),
        A: new("Dm Dm Eb Dm Dm Bb Cm Dm", """
            D4 - D4 F4 A4 - . A4 | G4 F4 G4 A4 D4 - - . | Eb4 - Eb4 G4 Bb4 - A4 G4 | A4 - F4 - D4 - - .
            D4 - D4 F4 A4 - C5 D5 | D5 - C5 Bb4 F4 - Bb4 - | G4 - C5 G4 Eb4 - F4 Eb4 | D4 - - - - - . .
            """, "1+5 . . 1+5 1+5 . . .", "1 - . 1 1 - v -", "D . . . A . . . D . D . A . . ."),
        B: new("Gm Dm Bb F Gm Dm Eb Cm", """
            D5 - - - Bb4 - G4 Bb4 | A4 - - - F4 - D4 - | F4 - Bb4 - D5 - Eb5 D5 | C5 - - - A4 - - .
            D5 - - - G5 - F5 Eb5 | D5 - - - A4 - F4 A4 | Bb4 - Eb5 - Bb4 - G4 - | G4 - - - Eb4 - C4 -
            """, "1+5 1+5 . 1+5 1+5 . 1+5 .", "1 1 . 1 1 . 5 1", "D . T T S+A . . T D . T . S+A . h ."),
        Fill: "D . A . D . A . T T T T D . D .")
    { Echo = 0.22f };

    /// <summary>A spinning music box in F minor, whose chords slip sideways by thirds.</summary>
    public static Tune Arcane() => new(232, 6, new Band(Bell, Clarinet, Zither, Choir, PluckedBass),
        A: new("Fm Db Fm E Fm Bbm C Fm", """
            C5 F5 Ab5 - G5 F5 | Ab5 - - F5 Db5 - | C5 F5 Ab5 - Bb5 C6 | B5 - - G#5 E5 -
            F5 Ab5 C6 - Ab5 F5 | Db6 - Bb5 - F5 - | G5 - E5 C5 Db5 E5 | F5 - - - - .
            """, "1 5 10 8 5 8", "1 - - - 5 -", "K . . . h . r . h . w ."),
        B: new("Ab E Ab Cm Db A Bbm C", """
            Eb5 - - - C5 Eb5 | E5 - - - G#5 - | Ab5 - Eb5 - C5 - | G5 - - - - .
            F5 - - - Db5 F5 | E5 - - - A5 - | Bb5 - F5 - Db5 F5 | E5 - G5 - Bb4 -
            """, "12 10 8 5 8 10", "1 - . 1 5 -", "D . h h j . t . j . t t"),
        Fill: "D . . . t t t . T T j .")
    { Echo = 0.38f };
}
