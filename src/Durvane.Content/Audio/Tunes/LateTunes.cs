/*
 * Builds the loops that Music lists under Machine, Modern, Cyber and Star. The five instruments of
 * a Band go by position: lead, second lead, harmony, pad, bass. Render gives the first pass of a
 * section to the lead, and the second pass to the second lead with the pad joining in. It also
 * brings each player's whole track to a set loudness, so thinning a line with rests does not make
 * that player quieter overall: the notes that remain are raised.
 */
using static Durvane.Instruments;

namespace Durvane.Content;

/// <summary>
/// An instrument may hold two posts: Machine's Horn plays harmony in octave 3 and bass in octave 2,
/// and each post is rendered as its own track. Bass and drums go in after the echo, so Star's 0.4
/// repeats only the other players. The last chord of Cyber's B must stay C# and not C#m: its third,
/// four semitones up, is the F that the melody plays, and C#m would set an E against it. Star's ten
/// quavers need 20 drum steps a bar, in the fill as well.
/// </summary>
internal static class LateTunes
{
    /// <summary>A brass march in C minor with a trio in the major.</summary>
    public static Tune Machine() => new(228, 8, new Band(Trumpet, Clarinet, Horn, Strings, Horn),
        A: new("Cm Cm Fm G Cm Ab G Cm", """
            C5 - . C5 G4 - C5 D5 | Eb5 - D5 C5 G5 - - . | F5 - . F5 Ab5 - G5 F5 | D5 - B4 - G4 - - .
            C5 - . C5 G4 - C5 D5 | Eb5 - F5 G5 Ab5 - Eb5 - | D5 - G5 F5 Eb5 - D5 - | C5 - G4 - C5 - . .
            """, ". . 1+3+5 . . . 1+3+5 .", "1 - . . v - . .", "K . . . S . s s K . s . S . . ."),
        B: new("Eb Bb Ab Eb Fm Cm D G", """
            Bb4 - - - Eb5 - G5 - | F5 - - - D5 - Bb4 - | C5 - Eb5 - Ab5 - - G5 | G5 - - - - - . .
            Ab5 - - G5 F5 - C5 - | G5 - - F5 Eb5 - C5 - | D5 - F#5 - A5 - F#5 - | G5 - . G4 A4 - B4 -
            """, ". 3+5 3+5 . . 3+5 3+5 .", "1 . v . 1 . v .", "K . s s S . s s K . s s S+A . . ."),
        Fill: "S . s s S . s s s s s s S . S .")
    { Echo = 0.1f };

    /// <summary>Street rock for guitar and organ, in a bluesy A Dorian.</summary>
    public static Tune Modern() => new(264, 8, new Band(Guitar, Organ, Guitar, Strings, SynthBass),
        A: new("Am Am C D Am Am G D", """
            A4 . A4 C5 . A4 E5 - | . Eb5 D5 C5 A4 - G4 . | G4 . G4 C5 . D5 E5 - | F#5 - E5 D5 - - . .
            A4 . A4 C5 . A4 E5 - | . G5 A5 - G5 E5 D5 C5 | D5 - B4 G4 - B4 D5 E5 | D5 - - A4 - - . .
            """, "1+5 - . 1+5 - . 1+5 1+5", "1 1 . 1 1 1 5 8", "K . h . S . h K . . K . S . h ."),
        B: new("F G Am Am F G D E", """
            A5 - - - G5 F5 - C5 | D5 - - G5 - - . D5 | E5 - - - D5 C5 - A4 | C5 - D5 E5 - - . .
            A5 - - - G5 F5 - A5 | B5 - - G5 - - D5 - | F#5 - - A5 - - F#5 - | E5 - - - B4 - G#4 -
            """, "1+5+8 - - 1+5+8 - - 1+5 1+5", "1 1 1 1 1 1 5 1", "K . h h S . h . K . K h S . h s"),
        Fill: "K . h . S . S S t t t . T T T .")
    { Echo = 0.12f };

    /// <summary>Neon arpeggios over four beats to the floor, in F sharp minor.</summary>
    public static Tune Cyber() => new(248, 8, new Band(Synth, Bell, Blip, Strings, SynthBass),
        A: new("F#m F#m D E F#m F#m Bm C#m", """
            C#5 - . C#5 - . F#5 - | E5 - C#5 - B4 C#5 A4 - | A4 - . A4 - . F#5 - | E5 - - - B4 - . .
            C#5 - . C#5 - . F#5 - | A5 - G#5 - F#5 E5 C#5 - | D5 - . F#5 - . B4 - | C#5 - - - G#4 - . .
            """, "1 8 5 10 8 12 5 8", ". 1 . 1 . 1 8 1", "K . h . K+s . h . K . h . K+s . h h"),
        B: new("D E C#m F#m D E Bm C#", """
            F#5 - - - A5 - - - | G#5 - - E5 - - B4 - | E5 - - - G#5 - - B5 | A5 - G#5 F#5 - - . .
            F#5 - - - A5 - - - | B5 - - G#5 - - E5 - | D5 - F#5 - B5 - A5 - | G#5 - - - F5 - C#5 -
            """, "8 5 3 8 5 3 10 8", "1 8 1 8 1 8 1 8", "K h h h K+S h h h K h h h K+S h h s"),
        Fill: "K . h . K . h . S . s s S s S S")
    { Echo = 0.34f };

    /// <summary>A drifting five-in-a-bar, in C Lydian.</summary>
    public static Tune Star() => new(264, 10, new Band(Whistle, Synth, Bell, Choir, SynthBass),
        A: new("C D C D Em Bm D C", """
            G4 - - E5 - - G5 - - - | F#5 - - - - - D5 - A4 - | G4 - - E5 - - B5 - - - | A5 - - - - - - - . .
            G5 - - B5 - - G5 - E5 - | F#5 - - D5 - - B4 - - - | A4 - - D5 - - F#5 - D5 - | E5 - - - - - - - . .
            """, "1 5 8 1 5 8 10 8 5 3", "1 - - 1 - - 5 - 8 -", "K . . . h . K . . . h . s . h . w . h ."),
        B: new("Am Em G D Am Em Bm D", """
            E5 - A5 - - - G5 - E5 - | B4 - E5 - - - - - . . | D5 - G5 - - - A5 - B5 - | A5 - F#5 - - - - - . .
            E5 - A5 - - - B5 - C6 - | B5 - G5 - - - E5 - - - | D5 - F#5 - - - B5 - F#5 - | A5 - - - - - F#5 - D5 -
            """, "10 8 5 10 8 5 1 5 8 12", "1 - 1 8 - 1 5 - 1 -", "K . h . h h K . h . h h S . h . K . h h"),
        Fill: "K . h . h . K . h . h . t . t t T . T T")
    { Echo = 0.4f };
}
