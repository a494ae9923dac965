namespace Durvane;

/// <summary>
/// Stamps a finished event quest as done and pays its gems. Quests that finish together take turns. A quest can't be done
/// twice, so the store holds what is still owed until the gem fly-in takes the debt over.
/// </summary>
public sealed class QuestPopup : Widget
{
    private const float SmallScale = 0.6f;

    private readonly Queue<Show> _waiting = [];

    public QuestPopup(CurrencyCollectAnimation gemCollectionAnimation)
    {
        GemCollectionAnimation = gemCollectionAnimation;
        this.With(Kit.Backdrop(), Kit.Sunburst(Theme.Gold.WithAlpha(0.45f)).At(0, 0, 1400, 1400));
        QuestEventPopup = Add(Kit.Panel().At(0, 0, 840, 500));
        QuestEventPopup.Add(new Image(Theme.Orange).At(Anchor.Top, 0, -6, 640, 128))
            .Add(Kit.Text("Quest complete!", 62).Inset(30, 8, 30, 20));
        TextNameQuestEvent = QuestEventPopup.Add(Kit.Text("", 54).At(0, 100, 740, 110));
        var prize = QuestEventPopup.Add(Kit.Well().At(0, -80, 520, 210));
        TextRewardQuestEvent = prize.Add(Kit.Text("", 110).Colored(Theme.Gold).Inset(20));
        IconDoneQuestEvent = prize.Add(Kit.Icon(Icons.Check).At(0, 0, 220, 220));
    }

    private CurrencyCollectAnimation GemCollectionAnimation { get; }

    private Image QuestEventPopup { get; }

    private Label TextNameQuestEvent { get; }

    private Label TextRewardQuestEvent { get; }

    private Image IconDoneQuestEvent { get; }

    private float Owed => Scene.Preferences.GetFloat(PreferenceKeys.QuestGemsUnderWay);

    /// <summary>Pays the gems of a celebration that the last run of the game did not see out.</summary>
    public void PayWhatIsOwed()
    {
        if (Owed > 0)
        {
            SceneReferences.DataManager.CollectGem(Owed);
            Owe(-Owed);
        }
    }

    public void Celebrate(string quest, int gems)
    {
        Owe(gems);
        Enqueue(new Show(quest, gems, QuestPopupTimes.Claim, Pays: true));
    }

    /// <summary>The same show with nothing paid, for judging its look.</summary>
    public void Rehearse(string quest, int gems) => Enqueue(new Show(quest, gems, QuestPopupTimes.Rehearsal, Pays: false));

    private static Tween PopIn(Widget widget, float seconds)
    {
        widget.LocalScale = new Vector3(SmallScale);
        return widget.ScaleTo(1, seconds).Eased(Ease.OutBack).RealTime();
    }

    // The debt and the records are stored in one frame, so that no gem is in both or in neither.
    private void Owe(float gems)
    {
        Scene.Preferences.SetFloat(PreferenceKeys.QuestGemsUnderWay, Owed + gems);
        SceneReferences.DataManager.SaveData();
    }

    private void Enqueue(Show show)
    {
        _waiting.Enqueue(show);
        if (!Active)
        {
            ShowNext();
        }
    }

    private void ShowNext()
    {
        Active = _waiting.TryDequeue(out var show);
        if (show is null)
        {
            return;
        }

        BringToFront();
        (TextNameQuestEvent.Text, TextRewardQuestEvent.Text) = (show.Quest, $"<sprite name=\"Gem\">{show.Gems}");
        (IconDoneQuestEvent.Active, TextRewardQuestEvent.Active) = (false, true);
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.PopupOpen);
        PopIn(QuestEventPopup, show.Times.timeScaleQuestEventPopup).OnComplete(() => Stamp(show));
    }

    private void Stamp(Show show) => PopIn(IconDoneQuestEvent, show.Times.timeScaleIconDoneQuestEvent)
        .Delayed(show.Times.timeDelayIconDoneQuestEvent)
        .OnStart(() =>
        {
            (IconDoneQuestEvent.Active, TextRewardQuestEvent.Active) = (true, false);
            SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.MissionComplete);
        })
        .OnComplete(() => Shrink(show));

    private void Shrink(Show show) => QuestEventPopup.ScaleTo(0.4f, show.Times.timeFadeOutQuestEventPopup)
        .Eased(show.Times.FadeOutEase).RealTime().Delayed(show.Times.timeDelayFadeOutQuestEventPopup)
        .OnComplete(() =>
        {
            if (show.Pays)
            {
                GemCollectionAnimation.PlayAnimation(show.Gems, gem: true);
                Owe(-show.Gems);
            }

            QuestEventPopup.LocalScale = Vector3.Zero;
            ShowNext();
        });

    private sealed record Show(string Quest, int Gems, QuestPopupTimes Times, bool Pays);
}
