namespace Durvane.Data.Event;

/// <summary>Win a given event battle. Its gems wait in the store until the player has returned from the battle.</summary>
public sealed class WinBattleQuestEvent : EventQuestConfig
{
    public int TargetBattle { get; init; }

    public override Sprite Icon => Icons.Swords;

    public override string Hint => "Land the final blow";

    protected override GameEvent<int> CountedEvent => SceneReferences.Constant.EventOnWinBattle;

    public override string GetNameMission() => $"{NameMission} {TargetBattle}";

    public override void OnCompleteQuestEvent()
    {
        var battleScreen = SceneReferences.UIManager.StateReferences.Battle;
        battleScreen.WinBattleCacheReward(GemReward);
        battleScreen.QuestEventNeedClaim(this);
    }

    protected override bool Counts(int payload) => payload == TargetBattle;
}
