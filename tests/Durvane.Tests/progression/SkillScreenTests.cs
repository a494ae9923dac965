/*
 * Covers the Skills tab: when it and its slots open, and how a skill is summoned, equipped, cast,
 * levelled up and removed. Tests enter through OnSkillsTab, which prepares the save before the
 * game starts and then opens the tab. Timelines and skill levels are stored from zero but shown
 * from one, so expected texts are one higher than the stored numbers.
 */
namespace Durvane.Tests;

public sealed class SkillScreenTests
{
    /// <summary>
    /// A null caption stands for the locked tab. The stored timeline 4 is the fifth, so it opens
    /// the slot that read Timeline 5 one row earlier.
    /// </summary>
    [Theory]
    [InlineData(1, null)]
    [InlineData(3, "Unequip, Timeline 5, Timeline 7")]
    [InlineData(4, "Unequip, Unequip, Timeline 7")]
    [InlineData(6, "Unequip, Unequip, Unequip")]
    public void The_tab_and_its_slots_open_with_the_timelines(int timeline, string? captions)
    {
        using var game = OnSkillsTab(save => save.CurrentTimeline = timeline);
        var slots = game.Shown<SkillSlot>().ConvertAll(slot => game.TextOf(slot.Name));
        Assert.Equal((captions ?? "", captions is null), (string.Join(", ", slots), game.Shows("Tab lock")));
    }

    [Fact]
    public void A_summoned_skill_is_equipped_fired_and_unequipped_and_each_step_is_saved()
    {
        // 8 blue points are exactly the price of one summon.
        using var game = OnSkillsTab(save => save.BluePoint = 8).Tap("Summon skill x1").Wait(2).Tap("Close reveal");
        var skill = game.Data.DataSkills[0].ID;
        game.Tap($"Owned {(ActiveSkill)skill}").Wait(0.1f).Tap("Equip");

        game.KillAndRestart().Tap("Battle").WaitUntil(() => game.CanTap("Skill 1")).Wait(1).Tap("Skill 1");
        AudioClip[] castSounds = [Sounds.MeteorFall, Sounds.Freeze, Sounds.Stronger, Sounds.SpeedUp, Sounds.GodShield];
        // Which skill is drawn is not fixed, so any one of the five cast sounds will do, but just
        // one.
        Assert.Single(game.Wait(1).Heard.Intersect(castSounds));

        // The button named Equip also removes an equipped skill, which leaves -1 in the slot.
        game.KillAndRestart().Tap("Gacha tab").Tap("Skills tab").Tap("Skill slot 1").Wait(0.1f).Tap("Equip");
        Assert.Equal((-1, "Unequip"), (game.Saved.CurrentSkillSlot[0], game.TextOf("Skill slot 1")));
    }

    // Level 7 costs 2 pieces and level 19 costs 3.
    [Theory]
    [InlineData(6, 1, 6, 1, "1/2")]
    [InlineData(6, 3, 7, 1, "1/2")]
    [InlineData(18, 9, 19, 0, "0/0")]
    public void A_level_up_from_a_slot_spends_pieces_and_shows_at_once(int level, int pieces, int newLevel, int left, string bar)
    {
        using var game = OnSkillsTab(save =>
        {
            save.DataSkills.Add(new DataSkill { ID = (int)ActiveSkill.Freeze, Level = level, Piece = pieces });
            save.CurrentSkillSlot[0] = (int)ActiveSkill.Freeze;
        });
        // The second tap finds too few pieces or no further level. From 18, one level costs 3 of
        // the 9 pieces, and at 19 the other 6 are cleared, hence 0/0.
        game.Tap("Skill slot 1").Wait(0.1f).Tap("Level up").Tap("Level up");
        Assert.Equal((newLevel, left), (game.Saved.DataSkills[0].Level, game.Saved.DataSkills[0].Piece));
        Assert.Contains($">{0.5f * (newLevel + 1)} s<", game.TextOf("Effect"));
        Assert.Equal($"Deep Freeze Level {newLevel + 1} {bar}", game.TextOf("Owned Freeze"));
    }

    private static TestGame OnSkillsTab(Action<DataGame> change) => TestGame.Start(save =>
    {
        // Set before change runs, so a test can still choose another timeline.
        save.CurrentTimeline = 2;
        change(save);
    }).Tap("Gacha tab").Tap("Skills tab");
}
