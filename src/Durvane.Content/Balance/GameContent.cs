using Durvane.Mission;

namespace Durvane.Content;

/// <summary>Everything authored, read from the balance files and checked. It never changes, so scenes can share it.</summary>
public sealed class GameContent
{
    private static readonly Lazy<GameContent> Shipped = new(() => new GameContent(ReadShipped));

    private readonly MissionSheet[] _missions;
    private readonly EventSheet _event;

    /// <param name="readText">Gives the text of a balance file by its name.</param>
    /// <exception cref="ContentException">A file breaks something that the code relies on.</exception>
    public GameContent(Func<string, string> readText)
    {
        var json = BalanceJson.Default;
        var ages = new AgeBook(Open("ages.json"));
        var (cards, skills, economy) = (Open("cards.json"), Open("skills.json"), Open("economy.json"));
        var (battles, zombieRush, timedEvent) = (Open("battles.json"), Open("zombie-rush.json"), Open("event.json"));

        BattleScenarios = battles.Read(json.Battles);
        battles.RequireCount(BattleScenarios, GameLimits.Battles, "$");
        battles.Each(BattleScenarios, "$", (scenario, field) => scenario.Check(battles, field));

        var missions = Open("missions.json");
        _missions = missions.Read(json.Missions);
        missions.RequireCount(_missions, GameLimits.DailyMissions, "$");
        missions.Each(_missions, "$", (mission, field) => mission.Check(missions, field));

        var shop = Open("shop.json");
        Shop = shop.Read(json.ShopSheet).Build(shop);

        var rush = zombieRush.Read(json.ZombieRushSheet);
        ZombieRushScenarios = rush.Stages;

        var (activeSkills, skillPieces) = skills.Read(json.SkillSheet).Build(skills);
        var (evolveCosts, purchases) = economy.Read(json.EconomySheet).Build(economy);
        _event = timedEvent.Read(json.EventSheet);
        Records = new ScriptTableObjectReference(
            cards.Read(json.CardSheet).Build(cards),
            ages.ReadTimelines(Open("timelines.json")),
            rush.Build(zombieRush, ages),
            purchases,
            activeSkills,
            skillPieces,
            [_event.Build(timedEvent, ages)],
            evolveCosts);

        ContentFile Open(string name) => new(name, readText);
    }

    public static GameContent Standard => Shipped.Value;

    public ScriptTableObjectReference Records { get; }

    public ShopCatalog Shop { get; }

    public IReadOnlyList<ScenarioSheet> BattleScenarios { get; }

    public IReadOnlyList<ScenarioSheet> ZombieRushScenarios { get; }

    /// <summary>Missions remember their target and their banner, so every scene needs its own.</summary>
    public MissionFactory CreateMissions() => new([.. _missions.Select((mission, id) => mission.Create(id))]);

    /// <summary>Quests remember their rows, so every scene needs its own.</summary>
    public IReadOnlyList<EventQuestConfig> CreateEventQuests() => [.. _event.Quests.Select((quest, index) => quest.Create(index))];

    public static string ReadShipped(string name)
    {
        using var reader = new StreamReader(typeof(GameContent).Assembly.GetManifestResourceStream(name)
            ?? throw new ContentException(name, "$", "is missing"));
        return reader.ReadToEnd();
    }
}
