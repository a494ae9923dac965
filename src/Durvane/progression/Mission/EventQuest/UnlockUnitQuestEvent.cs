namespace Durvane.Data.Event;

/// <summary>Unlock a given unit in a given event age. It is celebrated and paid on the spot.</summary>
public sealed class UnlockUnitQuestEvent : EventQuestConfig
{
    /// <summary>1 for the second unit, 2 for the third.</summary>
    public int UnitIndex { get; init; }

    public int Age { get; init; }

    public override Sprite Icon => Unit.Icon;

    public override string Hint => EventAge.Name;

    protected override GameEvent<int> CountedEvent => SceneReferences.Constant.EventOnUnlockUnit;

    private AgeConfig EventAge => SceneReferences.ScriptTableObjectReference.EventAges[Age];

    private UnitConfig Unit => EventAge.Units[UnitIndex];

    public override string GetNameMission() => $"{NameMission} {Unit.UnitName}";

    public override void OnCompleteQuestEvent() => SceneReferences.UIManager.PlayClaimQuestEventAnimation(this);

    protected override bool Counts(int payload) => payload == UnitIndex && SceneReferences.DataManager.GetCurrentAgeEvent() == Age;
}
