/*
 * A source plays clips of constant level into a mixer, and the samples pulled out show by their
 * height what is sounding. Steady makes such a clip and Mix asks for a stretch of output, which is
 * also what moves playback on. Levels add up, so a sum tells how many clips were let through.
 */
namespace Durvane.Tests;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new() { HasOutput = true };
    private readonly AudioSource _source;

    public MixerTests() => _source = new AudioSource(_mixer, "Effects");

    [Theory]
    [InlineData(0, 1, 0.5f)]
    [InlineData(-20, 0.5f, 0.025f)]
    [InlineData(-80, 1, 0)]
    public async Task TheGroupAndTheListenerSetTheVolume(float decibels, float listener, float level)
    {
        _mixer.SetVolume("Effects", decibels);
        // Another group is turned down too, which must not touch this one. For the second case,
        // -20 decibels is a factor of 0.1, and 0.5 * 0.5 * 0.1 = 0.025.
        _mixer.SetVolume("Music", -6);
        _mixer.ListenerVolume = listener;
        _source.PlayOneShot(await Steady(0.5f));
        Assert.Equal(level, Mix(0.1f)[^1], level / 1000);
    }

    [Theory]
    [InlineData(0.002f, 0.1f)]
    [InlineData(0.05f, 0.3f)]
    public async Task AClipIsNeitherRepeatedAtOnceNorStackedMoreThanThreeDeep(float interval, float level)
    {
        var clip = await Steady(0.1f);
        for (var i = 0; i < 10; i++)
        {
            _source.PlayOneShot(clip);
            Mix(interval);
        }

        // Clips last a second, so all those accepted still sound here: one at 0.1 when started
        // 0.002 seconds apart, three at 0.3 when 0.05 apart.
        Assert.Equal(level, Mix(0.01f)[0], 0.001f);
    }

    [Fact]
    public async Task AFullMixerDropsRepeatsButNeverANewSoundAndStaysBelowFullScale()
    {
        var din = await Task.WhenAll(Enumerable.Range(0, 25).Select(_ => Steady(0.01f)));
        Array.ForEach(din, _source.PlayOneShot);
        Mix(0.1f);
        // The 25 clips already fill the mixer, so the sum stays at 25 * 0.01 = 0.25 instead of
        // doubling.
        Array.ForEach(din, _source.PlayOneShot);
        Assert.Equal(0.25f, Mix(0.1f)[0], 0.001f);

        _source.PlayOneShot(await Steady(1));
        Assert.All(Mix(0.1f), sample => Assert.InRange(sample, 0.9f, 0.96f));
    }

    [Fact]
    public async Task ALoopPlaysOnUntilStoppedAndThenFadesWithoutEndingOneShots()
    {
        (_source.Clip, _source.Loop) = (await Steady(0.4f), true);
        _source.Play();
        Assert.Equal(0.4f, Mix(2.5f).Min(), 0.001f);

        _source.PlayOneShot(await Steady(0.1f));
        _source.Stop();
        var fade = Mix(0.1f);

        // The largest drop between neighbouring samples shows that the loop fades and does not
        // break off.
        Assert.InRange(fade.Zip(fade.Skip(1), (before, after) => before - after).Max(), 0, 0.001f);
        Assert.Equal(0.1f, fade[^1], 0.001f);
    }

    private static async Task<AudioClip> Steady(float level)
    {
        var clip = new AudioClip("Steady", () => [.. Enumerable.Repeat(level, AudioClip.SampleRate)]);
        await clip.Samples;
        return clip;
    }

    private float[] Mix(float seconds)
    {
        var output = new float[(int)(seconds * AudioClip.SampleRate)];
        _mixer.Mix(output);
        return output;
    }
}
