namespace Durvane;

/// <summary>The real seconds of each step of the quest popup, and the ease with which it leaves.</summary>
public sealed record QuestPopupTimes(
    float timeScaleQuestEventPopup,
    float timeDelayIconDoneQuestEvent,
    float timeScaleIconDoneQuestEvent,
    float timeDelayFadeOutQuestEventPopup,
    float timeFadeOutQuestEventPopup,
    Ease FadeOutEase)
{
    public static readonly QuestPopupTimes Claim = new(0.5f, 0.2f, 0.5f, 0.7f, 0.1f, Ease.OutBack);

    /// <summary>For trying other values with F5.</summary>
    public static readonly QuestPopupTimes Rehearsal = Claim with { FadeOutEase = Ease.OutQuad };
}
