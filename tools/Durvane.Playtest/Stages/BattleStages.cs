/*
 * Plays scripted battles up to a moment worth looking at and lists each as a named stage. Campaign
 * and Home start a game from a save prepared by Equip; helpers such as Clash, Volley and Siege
 * then place units in the running fight, and the closing Wait picks the instant. Placement goes
 * through the static Skirmish helpers and SceneReferences, which are handed no game, so a battle
 * must be under way before units, shots or impacts are added. Nothing is played until a stage's
 * delegate is called.
 */
using Durvane.Content;
using static Durvane.Playtest.Skirmish;

namespace Durvane.Playtest;

internal static class BattleStages
{
    /// <summary>
    /// The spreads run as the list is built, so a new ActiveSkill value gets its stage without an
    /// edit here, named in lower case, as in battle-skill-meteorite. Meteorite is held for 1.75
    /// after the cast, the others for 0.7.
    /// </summary>
    public static IEnumerable<Stage> All =>
    [
        new("battle-campaign", () => Volley(Campaign())),
        new("battle-rush", Rush),
        new("battle-boss", Boss),
        new("battle-siege", () => Siege().Wait(9)),
        new("battle-defence", () => Defence().Wait(5)),
        new("battle-castle-falls", FallingCastle),
        new("battle-shots", EveryShot),
        new("battle-impacts", EveryImpact),
        .. Enum.GetValues<ActiveSkill>().Select(skill => new Stage($"battle-skill-{skill.ToString().ToLowerInvariant()}", () =>
            Clash(Campaign()).Wait(2).Cast(skill).Wait(skill == ActiveSkill.Meteorite ? 1.75f : 0.7f))),
        .. CampaignAges(),
    ];

    /// <summary>Each age fighting itself, in the first timeline that has it.</summary>
    private static IEnumerable<Stage> CampaignAges() =>
        from timeline in Enumerable.Range(0, 2)
        from age in Enumerable.Range(0, GameLimits.Ages)
        let units = GameContent.Standard.Records.AgesOf(timeline)[age].Units
        let id = AgeCatalog.ById.First(entry => ReferenceEquals(entry.Value.Units[0], units[0].UnitPrefab)).Key
        select new Stage($"age-{id.ToLowerInvariant()}", () => Volley(Campaign(timeline, age)));

    /// <summary>
    /// Home applies this before the timeline and age, so these settings hold for each battle
    /// started through it.
    /// </summary>
    private static void Equip(DataGame save)
    {
        (save.CharacterSecondUnlocked, save.CharacterThirdUnlocked) = (true, true);
        (save.CurrentLevelCastleHealth, save.CurrentLevelFoodProduction) = (15, 30);
        save.DataSkills = AllSkills(level: 19);
        save.CurrentSkillSlot[0] = (int)ActiveSkill.Meteorite;
    }

    private static TestGame Campaign(int timeline = 0, int age = 0) => Home(timeline, age).BeginFight().Wait(1);

    /// <summary>
    /// The age counts from zero and the battle from one: age 2 sets both CurrentBattle and
    /// BattleUnlocked to 3, which keeps the chosen battle unlocked.
    /// </summary>
    private static TestGame Home(int timeline = 0, int age = 0) => TestGame.Start(save =>
    {
        Equip(save);
        (save.CurrentTimeline, save.CurrentAge, save.CurrentBattle, save.BattleUnlocked) = (timeline, age, age + 1, age + 1);
    });

    /// <summary>
    /// The caller's argument, such as Campaign(), is evaluated before this body runs, so the fight
    /// has begun by the time DrawUp places the two sides.
    /// </summary>
    private static TestGame Clash(TestGame game)
    {
        DrawUp(TypeEntity.Own, "SLSMSMM", front: -2.2f, abreast: 3, spacing: 1.9f);
        DrawUp(TypeEntity.Enemy, "SLSMSM", front: 2.2f, abreast: 3, spacing: 1.9f);
        return game;
    }

    /// <summary>A loose fight, with shots in the air and more units on their way.</summary>
    private static TestGame Volley(TestGame game)
    {
        // Zip pairs these with the six orders below and would silently drop extras from the longer
        // list. Each place is mirrored about the middle: the first, (-2, 0.2), puts the own unit
        // at (-2, -0.6) and the enemy at (-2, 0.6).
        Vector2[] places = [new(-2, 0.2f), new(2.2f, 0.2f), new(2.4f, 3.4f), new(-2.4f, 3.4f), new(0, 5), new(2.4f, 6.8f)];
        foreach (var (order, place) in new[] { 0, 0, 1, 1, 2, 0 }.Zip(places))
        {
            Send(TypeEntity.Own, (UnitOrder)order, new(place.X, -0.4f - place.Y));
            Send(TypeEntity.Enemy, (UnitOrder)order, new(place.X, 0.4f + place.Y));
        }

        // Waits on the shot itself rather than a fixed time, so the stage still shows one in
        // flight if walking or attack times change.
        return game.WaitUntil(() => game.Scene.World.Subtree().Any(node => node is ArtifactEntity { Active: true })).Wait(0.22f);
    }

    private static TestGame EveryShot()
    {
        var game = Campaign();
        foreach (var shot in Enum.GetValues<Shot>())
        {
            // Lays the shots on a grid, four to a column and 5 apart, so they don't overlap: shot
            // 6 lands at (1 * 5 - 8, 2 * 5 - 6) = (-3, 4).
            var place = new Vector2((int)shot / 4 * 5 - 8, (int)shot % 4 * 5 - 6);
            var mark = game.Scene.World.Add(
                new Entity(AgeCatalog.ById["Stone"].Units[0]) { LocalPosition = new(place.X, 0, place.Y) });
            // Starts 1 above and 4 short of its mark, and the brief wait after the loop catches it
            // on the way.
            SceneReferences.Game.InstantiateArtifact((int)shot)
                .Initialize(mark.Position + new Vector3(0, 1, -4), mark.GetMyTargetPoint()!, new Blow(0, mark, Splash: null), -1);
        }

        return game.Wait(0.1f);
    }

    private static TestGame EveryImpact()
    {
        var game = Campaign();
        foreach (var impact in Enum.GetValues<Impact>())
        {
            // Same grid idea with a step of 4: impact 5 shows at x = 1, z = -2.
            EffectEntity.Show((int)impact, new Vector3((int)impact / 4 * 4 - 3, 0, (int)impact % 4 * 4 - 6));
        }

        return game.Wait(0.08f);
    }

    private static TestGame Siege()
    {
        var game = Campaign();
        DrawUp(TypeEntity.Own, "SSLSMMMMSS", front: 4.5f);
        return game;
    }

    private static TestGame Defence()
    {
        var game = Campaign();
        DrawUp(TypeEntity.Enemy, "SSLSMMM", front: -3.5f);
        DrawUp(TypeEntity.Own, "SSS", front: -7, spacing: 2.6f, abreast: 3);
        return game;
    }

    private static TestGame FallingCastle()
    {
        var game = Siege().Wait(3);
        // Leaves the castle only 10 health and the last blow to the units already drawn up, so the
        // end comes through the fight itself and not by setting EndGame.
        SceneReferences.Game.EnemyCastle.Stats.CurrentHealthPoint = 10;
        return game.WaitUntil(() => SceneReferences.Game.EndGame).Wait(0.6f);
    }

    private static TestGame Rush()
    {
        var game = Home(timeline: 1).Tap("Dungeon tab").Wait(0.5f).Tap("Zombie rush").Wait(0.3f).Tap("Start run").Wait(2);
        DrawUp(TypeEntity.Own, "SLSMMM", front: -2, abreast: 3, spacing: 1.8f);
        DrawUp(TypeEntity.Enemy, "SMSSLSMSS", front: 2.5f, abreast: 3, spacing: 1.9f);
        return game.Wait(3.3f);
    }

    private static TestGame Boss()
    {
        var game = Home().EnterEvent().Tap("Battle").Wait(9);
        DrawUp(TypeEntity.Own, "SLSMSM", front: -1, abreast: 3, spacing: 1.9f);
        return game.Wait(2.5f);
    }
}
