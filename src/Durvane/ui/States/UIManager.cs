namespace Durvane;

public sealed partial class UIManager(StateUIReferences states) : Node
{
    public void LoadState() { }
    public void UpdateNoticeIcon() { }
    public void DisableNoticeIconNavigationUpgrade() { }
    public void DisableNoticeIconNavigationShop() { }
    public void ReloadButtonGetRewardAds() { }
    public void HideNavigationBar() { }
    public void ShowNavigationBar() { }
    public StateUIReferences StateReferences => states;
    public UIStateBase? CurrentState { get; }
    public Widget TransformTargetCoinCollect => states.Battle.CoinCounter;
    public void ChangeState(UIStateBase newState) { }
    public void EnableTransitionPanel(Action callback, Action endTransitionCallback) { }
    public void FadeScreenAnimation(Action callback) => callback();
    public void FadeScreenAnimationCustomTime(Action callback, float time, float fadeTime) { }
    public void SetActiveClickHereAnimation(Widget? target, bool active, bool setChildren) { }
    public void ActiveFlashHealthAlarm(bool active) { }
    public void PlayClaimQuestEventAnimation(EventQuestConfig eventQuestConfig) { }
}
