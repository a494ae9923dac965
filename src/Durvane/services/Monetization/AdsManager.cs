namespace Durvane;

public sealed partial class AdsManager : Node
{
    public void ShowBanner() { }
    public void HideBanner() { }
    public static AdsManager Instance => new();
    public void ShowAdUnit(Action actionDone, string position, bool ignore_ads_interval) => actionDone();
    public void ShowRewardVideo(Action actionDone, string position) => actionDone();
}
