using Durvane.Analytics;

namespace Durvane;

/// <summary>The balances at the top of the screen. It only shows what the data store tells it.</summary>
public sealed partial class HeaderUI : Widget
{
    private const int GemsFromBattle = 5;

    public void UpdateTextCoin(float amount) => _coins.Label.Text = Constant.ConvertNumber(amount);

    public void UpdateTextGem(float amount) => _gems.Label.Text = _gemsInBattle.Label.Text = Constant.ConvertNumber(amount);

    public void UpdateTextTicket(float amount) => _tickets.Label.Text = Constant.ConvertNumber(amount);

    /// <summary>Shows the counters that the player has come to know, and the purse of the mode that they are in.</summary>
    public void ReloadHeader()
    {
        var data = SceneReferences.DataManager;
        _coins.Active = data.BattleBeginner > 0;
        _gems.Active = _tickets.Active = data.BattleBeginner >= GemsFromBattle;
        _coins.Plus.Active = _gems.Plus.Active = _tickets.Plus.Active = NavigationBar.IsPastFirstBattles;
        UpdateTextCoin(data.GetCoin(SceneReferences.Game.PlayEvent ? DataManager.EventRecord : DataManager.MainRecord));
    }

    protected override void Start()
    {
        UpdateTextGem(SceneReferences.DataManager.Data.Gem);
        UpdateTextTicket(SceneReferences.DataManager.Data.TicketRewardAds);
        ReloadHeader();
    }

    // Opened just after the press on Battle, the popup would cover a battle that is not paused.
    private static void OpenSettings()
    {
        if (!SceneReferences.NavigationBar.IsHeldByBattle)
        {
            SceneReferences.Instance.PopupSetting.OpenPopup();
        }
    }

    private static void EnterShop(int preset)
    {
        var tabs = SceneReferences.NavigationBar;
        if (SceneReferences.Game.GameBegin || tabs.IsHeldByBattle || !tabs.AbleClickBattle)
        {
            return;
        }

        TrackingEvent.ToggleShop(Feature_SHOP.FROM._popup);
        tabs.OpenShopUI();
        SceneReferences.UIManager.StateReferences.Shop.ScrollToCoin(preset);
    }
}
