/*
 * Written notes are rendered to samples and the pitch is measured by counting waves, and a
 * malformed bar must be named in the error.
 */
namespace Durvane.Tests;

public sealed class ScoreTests
{
    [Theory]
    [InlineData(Waveform.Sine, "A4", 440)]
    [InlineData(Waveform.Saw, "Bb2", 116.5f)]
    [InlineData(Waveform.Square, "F#5", 740)]
    public void AWrittenNoteSoundsAtItsPitchForAsLongAsItIsHeld(Waveform waveform, string note, float hertz)
    {
        Instrument plain = (pitch, seconds) => [new Tone(waveform, pitch, seconds, 0.5f) { Decay = 0 }];

        // Six steps of half a second make three chunks: two rests, the note with its hold, two
        // rests.
        var seconds = Synthesiser.Render(plain.Play(0.5f, $". . {note} | - . ."), 3).Chunk(AudioClip.SampleRate);

        // Each rise from below to above zero is one cycle, so the count over a second is the
        // frequency in hertz.
        var cycles = seconds.Select(second => second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, > 0)));
        Assert.Equal([0, hertz, 0], cycles.Select(count => (float)count), (a, b) => MathF.Abs(a - b) <= 2);
    }

    [Fact]
    public void ABarOfTheWrongLengthIsNamed() =>
        Assert.Contains("\"G4 -\"", Assert.Throws<FormatException>(() => Score.Bars("C4 - E4 | G4 -\nC5 - - -", 3)).Message);
}
