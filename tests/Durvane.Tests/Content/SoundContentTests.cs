/*
 * Mixes clips into plain sample arrays and checks their peaks, edges and loudness. Listen plays a
 * single clip through a mixer of its own, for the effects and the music loops. The fight test
 * instead steps a real game and mixes its scene's audio frame by frame, to measure many sounds at
 * once.
 */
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
            // A clip that starts or ends far from zero would be heard as a click.
            Assert.InRange(heard[0], -0.002f, 0.002f);
            Assert.InRange(heard[^1], -0.002f, 0.002f);
        });
    }

    [Theory]
    [MemberData(nameof(Ages))]
    public async Task AnAgesLoopIsLongEvenAndJoinsCleanly(string age)
    {
        var length = (await Music.Themes[age].Samples).Length;
        // Two seconds more than the loop's length, so that the recording runs across the join.
        var heard = await Listen(Music.Themes[age], length + 2 * Second);

        Assert.InRange(length, 30 * Second, 120 * Second);
        Assert.InRange(heard.Max(MathF.Abs), 0.05f, 0.25f);
        // Loudness is checked for each stretch of two seconds, so a quiet passage cannot hide
        // behind a loud one.
        Assert.All(heard.Chunk(2 * Second), stretch => Assert.InRange(Samples.Loudness(stretch), 0.012f, 0.035f));

        // A click is a kink in the wave that stands out from those of the moments around it.
        float Kink(int i) => MathF.Abs(heard[i + 1] - 2 * heard[i] + heard[i - 1]);
        // Takes the largest kink within about 40 samples of the join, leaving out the five
        // positions from length - 2 to length + 2, so that a click cannot raise its own limit.
        var around = Enumerable.Range(length - 40, 80).Where(i => Math.Abs(i - length) > 2).Max(Kink);
        // These two kinks are the ones whose three samples straddle the join. The small constant
        // leaves some room where the music is almost silent.
        Assert.InRange(MathF.Max(Kink(length - 1), Kink(length)), 0, 1.5f * around + 0.0002f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 3)]
    [InlineData(1, 4)]
    [InlineData(1, 5)]
    public async Task SixtyUnitsFightingOverTheMusicDoNotClip(int timeline, int age)
    {
        // The loop below steps the game without awaiting anything, so the samples are made ready
        // beforehand.
        await Task.WhenAll(Sounds.All.Concat(WeaponSounds.All).Concat(Music.Themes.Values).Select(clip => clip.Samples));
        using var game = TestGame.Start(save =>
            (save.CurrentTimeline, save.CurrentAge, save.CurrentBattle, save.BattleUnlocked) = (timeline, age, age + 1, age + 1));
        game.Scene.Audio.HasOutput = true;
        game.BeginFight().HoldBackWaves();
        // Five letters six times over make 30 units a side, drawn up six abreast in five ranks.
        var army = string.Concat(Enumerable.Repeat("SLSMM", 6));
        Skirmish.DrawUp(TypeEntity.Own, army, front: -1, abreast: 6, spacing: 1.1f);
        Skirmish.DrawUp(TypeEntity.Enemy, army, front: 1, abreast: 6, spacing: 1.1f);

        // The samples that one game frame lasts. Mixing this many after each step keeps sound and
        // fight in time.
        var frame = (int)(Second * TestGame.FrameSeconds);
        var heard = new float[640 * frame];
        for (var start = 0; start < heard.Length; start += frame)
        {
            game.Step().Scene.Audio.Mix(heard.AsSpan(start, frame));
        }

        // The mixer's limiter sets in at 0.95: the fight must not need it.
        Assert.InRange(heard.Max(MathF.Abs), 0.3f, 0.94f);
        Assert.InRange(Samples.Loudness(heard), 0.04f, 0.25f);
    }

    /// <summary>
    /// Plays the clip in a loop, so a length beyond the clip's own goes on from its start.
    /// </summary>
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
