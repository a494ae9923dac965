/*
 * Shows one quest, bound to the row by Init, which the quest calls with itself. Later the quest
 * reports progress through UpdateState, which compares it with the target and swaps the gems for
 * the tick once that is reached. Progress short of the target changes nothing on the row.
 */
namespace Durvane;

/// <summary>A quest's row in the event popup: its goal, and its gems or a tick.</summary>
public sealed class QuestEventUI : Image
{
    private readonly Image _picture;
    private readonly Label _textNameQuest;
    private readonly Label _textHint;
    private readonly Label _textRewardQuest;
    private readonly Image _doneQuestIcon;
    private EventQuestConfig? _quest;

    public QuestEventUI()
        : base(Theme.Tile)
    {
        this.At(0, 0, 0, 150);
        _picture = Add(Kit.Well().At(Anchor.Left, 84, 4, 120, 108)).Add(Kit.Icon(null).Inset(2));
        _textNameQuest = Add(Kit.Text("", 44, TextAlign.Left).Inset(166, 18, 230, 72));
        _textHint = Add(Kit.Text("", 32, TextAlign.Left).Colored(Theme.Muted).Inset(166, 76, 230, 28));
        _textRewardQuest = Add(Kit.Text("", 50, TextAlign.Right).Colored(Theme.Gold).At(Anchor.Right, -130, 4, 200, 80));
        _doneQuestIcon = Add(Kit.Icon(Icons.Check).At(Anchor.Right, -96, 4, 96, 96).Named("Quest done"));
    }

    public void Init(EventQuestConfig quest, string nameMission)
    {
        (_quest, _picture.Sprite, _textNameQuest.Text, _textHint.Text) = (quest, quest.Icon, nameMission, quest.Hint);
        _textRewardQuest.Text = $"<sprite name=\"Gem\">{quest.GemReward}";
        // Has to come before UpdateState, which can turn the tick on but never off.
        _doneQuestIcon.Active = false;
        // Read from the event record through the quest, so a goal reached in an earlier session
        // shows its tick at once.
        UpdateState(quest.GetProgressMission());
    }

    public void SetMissionDone() => (_doneQuestIcon.Active, _textRewardQuest.Active) = (true, false);

    public void UpdateState(float progress)
    {
        // Before Init there is no quest, and a comparison with null is false, so the call has no
        // effect.
        if (progress >= _quest?.TargetOfMission)
        {
            SetMissionDone();
        }
    }
}
