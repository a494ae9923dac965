/*
 * Works the battle toolbar: units, skills, extra food and the speed boost. The tests shape the
 * save first, because BeginFight starts a battle from it, then tap buttons and compare captions,
 * balances and the time scale. Several go on past the end of the battle, a restart or a day, where
 * counts and boosts must stop, last or reset.
 */
namespace Durvane.Tests;

public sealed class ToolbarTests
{
    [Fact]
    public void AUnitCostsItsFoodAndALockedOneHasNoButton()
    {
        using var game = TestGame.Start(save => save.CharacterThirdUnlocked = true).BeginFight().Tap("Unit 1");
        // The third unit is unlocked without the second, so a locked one leaves a gap and doesn't
        // shift the others. The tap on Unit 1 above came before there was food and must have sent
        // nobody.
        Assert.Equal((false, true), (game.Shows("Unit 2"), game.Shows("Unit 3")));
        Assert.Empty(SceneReferences.Game.OwnEntities);

        game.WaitUntil(() => game.TextOf("Food") == "3").Tap("Unit 1");
        Assert.Equal(("0", 1), (game.TextOf("Food"), SceneReferences.Game.OwnEntities.Count));
    }

    [Fact]
    public void ASkillWorksOnceInEachBattle()
    {
        var freeze = new DataSkill { ID = (int)ActiveSkill.Freeze };
        using var game = TestGame.Start(save => (save.DataSkills, save.CurrentSkillSlot[0], save.NoAds) = ([freeze], freeze.ID, true));
        Assert.True(Freezes(game.BeginFight()));
        // The skill is spent until the next battle, and the second slot was left empty, so it has
        // no button.
        Assert.False(Freezes(game) || game.Shows("Skill 2"));
        Assert.True(Freezes(game.DecideFight(victory: false).Wait(6).Tap("Back").Wait(1).BeginFight()));

        static bool Freezes(TestGame game)
        {
            // Forgets earlier sounds, or the freeze of the first use would count for the second.
            game.Heard.Clear();
            return game.Tap("Skill 1").Wait(1).Heard.Contains(Sounds.Freeze);
        }
    }

    [Fact]
    public void ExtraFoodIsSoldFiveTimesADayAndComesBackTheNext()
    {
        using var game = TestGame.Start(save => save.NoAds = true).BeginFight();
        // Four are already taken, so the ad below is the fifth and last of the day. A restart must
        // not bring the button back; only the next day does.
        game.Data.CurrentFoodGetByRewardAds = 4;
        game.Tap("Extra food").WatchAd();
        Assert.Equal(("10", 5, false), (game.TextOf("Food"), game.Saved.CurrentFoodGetByRewardAds, game.Shows("Extra food")));
        Assert.False(game.Restart().BeginFight().Shows("Extra food"));

        game.Calendar.Advance(TimeSpan.FromDays(1));
        Assert.True(game.Restart().BeginFight().Shows("Extra food"));
    }

    [Fact]
    public void ExtraFoodCostsNothingOnceTheBattleIsDecided()
    {
        using var game = TestGame.Start(save => save.TicketRewardAds = 1).BeginFight().DecideFight(victory: true).Tap("Extra food");
        // The tap must neither spend the ticket nor count as one of the day's five.
        Assert.Equal((1, 0), (game.Data.TicketRewardAds, game.Data.CurrentFoodGetByRewardAds));
    }

    [Fact]
    public void ATicketBuysFiveMinutesOfBoostWhichOnlyRunDuringAFight()
    {
        using var game = TestGame.Start(save => save.TicketRewardAds = 1).BeginFight().Tap("Boost").Wait(1);
        Assert.Equal(("04:58", 1.5f), (game.TextOf("Boost"), game.Scene.Time.Scale));

        // Read at the moment of the decision: four seconds later the remaining time must be the
        // same and the speed back at 1.
        var left = game.DecideFight(victory: true).Data.BoostSpeedGameTime;
        Assert.Equal((left, 1f), (game.Wait(4).Data.BoostSpeedGameTime, game.Scene.Time.Scale));
    }

    [Fact]
    public void ABoostThatRunsOutNeverUnpauses()
    {
        using var game = TestGame.Start(save => (save.BoostSpeedGame, save.BoostSpeedGameTime) = (true, 2));
        game.BeginFight().Tap("Pause").Wait(3);
        // The wait of 3 seconds outlasts the 2 that were left, so the boost ends during the pause,
        // and its end must not set the scale from 0 to 1.
        Assert.Equal((false, 0f), (game.Saved.BoostSpeedGame, game.Scene.Time.Scale));
        Assert.Equal(1, game.Tap("Resume").Scene.Time.Scale);
    }

    [Fact]
    public void ThePermanentBoostIsAFreeSwitchThatNeverUnpausesEither()
    {
        using var game = TestGame.Start(save => (save.BoostSpeedForever, save.TicketRewardAds) = (true, 1)).BeginFight();
        // Boost and Pause are tapped in close succession, so a switch that takes effect late could
        // set time running again.
        Assert.Equal(0, game.TapQuickly("Boost").Tap("Pause").Wait(0.3f).Scene.Time.Scale);
        Assert.Equal((1.5f, BoostCaptions.Fast), (game.Tap("Resume").Scene.Time.Scale, game.TextOf("Boost")));
        // Switching off costs nothing either: the ticket from the save is still there.
        Assert.Equal((1f, BoostCaptions.Normal, 1), (game.Tap("Boost").Scene.Time.Scale, game.TextOf("Boost"), game.Data.TicketRewardAds));
    }
}
