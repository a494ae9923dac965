namespace Durvane;

/// <summary>Stamps a finished event quest as done and pays its gems. Quests that finish together take turns.</summary>
public sealed class QuestPopup : Widget, IPendingReward
{
    private const float SmallScale = 0.6f;

    private readonly Queue<(string Name, int Gems, bool Pays)> _waiting = [];
    private readonly CurrencyCollectAnimation _gemCollectionAnimation;
    private readonly Image _panel;
    private readonly Label _textNameQuestEvent;
    private readonly Label _textRewardQuestEvent;
    private readonly Image _iconDoneQuestEvent;

    public QuestPopup(CurrencyCollectAnimation gemCollectionAnimation)
    {
        _gemCollectionAnimation = gemCollectionAnimation;
        this.With(Kit.Backdrop(), Kit.Sunburst(Theme.Gold.WithAlpha(0.45f)).At(0, 0, 1400, 1400));
        _panel = Add(Kit.Panel().At(0, 0, 840, 500));
        _panel.Add(new Image(Theme.Orange).At(Anchor.Top, 0, -6, 640, 128)).Add(Kit.Text("Quest complete!", 62).Inset(30, 8, 30, 20));
        _textNameQuestEvent = _panel.Add(Kit.Text("", 54).At(0, 100, 740, 110));
        var prize = _panel.Add(Kit.Well().At(0, -80, 520, 210));
        _textRewardQuestEvent = prize.Add(Kit.Text("", 110).Colored(Theme.Gold).Inset(20));
        _iconDoneQuestEvent = prize.Add(Kit.Icon(Icons.Check).At(0, 0, 220, 220));
    }

    public void Celebrate(string quest, int gems) => Enqueue(quest, gems, pays: true);

    /// <summary>The same show with nothing paid, for judging its look.</summary>
    public void Rehearse(string quest, int gems) => Enqueue(quest, gems, pays: false);

    void IPendingReward.CreditNow()
    {
        SceneReferences.DataManager.CollectGem(_waiting.Where(quest => quest.Pays).Sum(quest => quest.Gems));
        _waiting.Clear();
        _panel.KillTweens();
        _iconDoneQuestEvent.KillTweens();
    }

    private static Tween PopIn(Widget widget)
    {
        widget.LocalScale = new Vector3(SmallScale);
        return widget.ScaleTo(1, 0.5f).Eased(Ease.OutBack).RealTime();
    }

    private void Enqueue(string quest, int gems, bool pays)
    {
        _waiting.Enqueue((quest, gems, pays));
        if (!Active)
        {
            ShowNext();
        }
    }

    private void ShowNext()
    {
        Active = _waiting.TryPeek(out var quest);
        if (!Active)
        {
            return;
        }

        BringToFront();
        (_textNameQuestEvent.Text, _textRewardQuestEvent.Text) = (quest.Name, $"<sprite name=\"Gem\">{quest.Gems}");
        (_iconDoneQuestEvent.Active, _textRewardQuestEvent.Active) = (false, true);
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.PopupOpen);
        PopIn(_panel).OnComplete(() => PopIn(_iconDoneQuestEvent).Delayed(0.2f).OnStart(Stamp).OnComplete(Shrink));
    }

    private void Stamp()
    {
        (_iconDoneQuestEvent.Active, _textRewardQuestEvent.Active) = (true, false);
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.MissionComplete);
    }

    private void Shrink() => _panel.ScaleTo(0.4f, 0.1f).Eased(Ease.OutBack).RealTime().Delayed(0.7f).OnComplete(() =>
    {
        if (_waiting.Dequeue() is { Pays: true } quest)
        {
            _gemCollectionAnimation.PlayAnimation(quest.Gems, gem: true);
        }

        ShowNext();
    });
}
