/*
 * Checks the event's data and joins it into one config, with the ages looked up in the AgeBook.
 * The quests are only checked here and do not go into the result; QuestSheet.Create makes their
 * configs.
 */
namespace Durvane.Content;

internal sealed record EventSheet(
    string[] Ages, float[] GemRewards, IntPair[] RankUpgrade, IntPair[] HealthBossUpgrade, string[] PlayerNickname, QuestSheet[] Quests)
{
    public EventConfig Build(ContentFile file, AgeBook ages)
    {
        file.RequireCount(Ages, GameLimits.EventAges, nameof(Ages));
        file.RequireAtLeast(GemRewards, 25, nameof(GemRewards));
        file.RequireAtLeast(RankUpgrade, 1, nameof(RankUpgrade));
        file.RequireAtLeast(HealthBossUpgrade, 20, nameof(HealthBossUpgrade));
        file.RequireAtLeast(PlayerNickname, 20, nameof(PlayerNickname));
        file.Each(Quests, nameof(Quests), (quest, field) => quest.Check(file, field));
        var timeline = new TimelineConfig(file.Each(Ages, nameof(Ages), (id, field) => ages.Find(file, id, field)));
        // A nickname's id is its place in the list, from 0, so reordering the names changes their
        // ids.
        var nicknames = PlayerNickname.Select((name, id) => new ListPlayerNickname(id, name)).ToList();
        return new EventConfig(
            new EventStoryConfig(timeline, EventBoss.Template),
            new EventLeaderBoardConfig(GemRewards, RankUpgrade, nicknames, HealthBossUpgrade));
    }
}
