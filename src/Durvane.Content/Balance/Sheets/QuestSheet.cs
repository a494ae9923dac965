/*
 * Holds one event quest, whose kind follows from whether Battle is set. Check demands the fields
 * of that kind and refuses a mixture, and Create then makes the matching config, so Check must run
 * first.
 */
namespace Durvane.Content;

/// <summary>One event quest: to unlock a unit in an event age (from 0), or to win an event battle (from 1).</summary>
internal sealed record QuestSheet(string Name, int Gems, UnitOrder? Unit = null, int? Age = null, int? Battle = null)
{
    public void Check(ContentFile file, string field)
    {
        file.RequirePositive(Gems, $"{field}.{nameof(Gems)}");
        if (Battle is null)
        {
            // A missing unit or age matches neither pattern, so both are required here.
            file.Require(Unit is UnitOrder.Medium or UnitOrder.Large, $"{field}.{nameof(Unit)}", "must be Medium or Large");
            file.Require(Age is >= 0 and < GameLimits.EventAges, $"{field}.{nameof(Age)}", "is not an event age");
        }
        else
        {
            file.Require(Battle is >= 1 and <= GameLimits.EventBattles, $"{field}.{nameof(Battle)}", "is not an event battle");
            file.Require(Unit is null && Age is null, field, "names both a battle and a unit");
        }
    }

    public EventQuestConfig Create(int index)
    {
        // The fallbacks to 0 only satisfy the types: after Check, Unit and Age are set whenever
        // Battle is null.
        EventQuestConfig quest = Battle is { } battle
            ? new WinBattleQuestEvent { NameMission = Name, GemReward = Gems, TargetBattle = battle }
            : new UnlockUnitQuestEvent { NameMission = Name, GemReward = Gems, UnitIndex = (int?)Unit ?? 0, Age = Age ?? 0 };
        (quest.IndexQuest, quest.TargetOfMission) = (index, 1);
        return quest;
    }
}
