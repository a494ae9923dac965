using Durvane.Content;

namespace Durvane.Tests;

/// <summary>Measures the sounds as they leave the mixer.</summary>
public sealed class SoundContentTests
{
    private const int Second = AudioClip.SampleRate;

    public static TheoryData<string> Ages => [.. AgeCatalog.ById.Keys];

    [Fact]
    public async Task EveryEffectIsAudibleUnclippedAndSoftEdged()
    {
        await Assert.AllAsync(Sounds.All.Concat(WeaponSounds.All), async clip =>
        {
            var heard = await Listen(clip, (await clip.Samples).Length);
            Assert.InRange(heard.Max(MathF.Abs), 0.08f, 0.6f);
            Assert.InRange(heard[0], -0.002f, 0.002f);
            Assert.InRange(heard[^1], -0.002f, 0.002f);
        });
    }

    [Theory]
    [MemberData(nameof(Ages))]
    public async Task AnAgesLoopIsLongEvenAndJoinsCleanly(string age)
    {
        var length = (await Music.Themes[age].Samples).Length;
        var heard = await Listen(Music.Themes[age], length + 2 * Second);

        Assert.InRange(length, 30 * Second, 120 * Second);
        Assert.InRange(heard.Max(MathF.Abs), 0.05f, 0.25f);
        Assert.All(heard.Chunk(2 * Second), stretch => Assert.InRange(Samples.Loudness(stretch), 0.012f, 0.035f));

        // A click is a kink in the wave that stands out from those of the moments around it.
        float Kink(int i) => MathF.Abs(heard[i + 1] - 2 * heard[i] + heard[i - 1]);
        var around = Enumerable.Range(length - 40, 80).Where(i => Math.Abs(i - length) > 2).Max(Kink);
        Assert.InRange(MathF.Max(Kink(length - 1), Kink(length)), 0, 1.5f * around + 0.0002f);
    }

    [Fact]
    public async Task SixtyUnitsFightingOverTheMusicDoNotClip()
    {
        await Task.WhenAll(WeaponSounds.All.Append(Music.Themes["Stone"]).Select(clip => clip.Samples));
        var (mixer, chance) = (new Mixer { HasOutput = true }, new Chance(1));
        var source = new AudioSource(mixer, "All") { Clip = Music.Themes["Stone"] };
        source.Play();
        var heard = new float[10 * Second];
        for (var start = 0; start < heard.Length; start += Second / 50)
        {
            source.PlayOneShot(chance.Pick(WeaponSounds.All));
            source.PlayOneShot(chance.Pick(WeaponSounds.All));
            mixer.Mix(heard.AsSpan(start, Second / 50));
        }

        Assert.InRange(heard.Max(MathF.Abs), 0.3f, 0.96f);
        Assert.InRange(Samples.Loudness(heard), 0.05f, 0.25f);
    }

    private static async Task<float[]> Listen(AudioClip clip, int length)
    {
        await clip.Samples;
        var mixer = new Mixer { HasOutput = true };
        new AudioSource(mixer, "All") { Clip = clip, Loop = true }.Play();
        var heard = new float[length];
        mixer.Mix(heard);
        return heard;
    }
}
