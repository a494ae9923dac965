using Durvane.Analytics;

namespace Durvane;

/// <summary>The balances at the top of the screen. It only shows what the data store tells it.</summary>
public sealed partial class HeaderUI : Widget
{
    private const int GemsFromBattle = 5;

    public void UpdateTextCoin(float amount) => _textCoin.Text = Constant.ConvertNumber(amount);

    public void UpdateTextGem(float amount) => _textGem.Text = _textGemInBattle.Text = Constant.ConvertNumber(amount);

    public void UpdateTextTicket(float amount) => _textTicket.Text = Constant.ConvertNumber(amount);

    /// <summary>Shows the counters that the player has come to know, and the purse of the mode that they are in.</summary>
    public void ReloadHeader()
    {
        var data = SceneReferences.DataManager;
        _coinPlaceholder.Active = data.BattleBeginner > 0;
        _gemPlaceholder.Active = _ticketPlaceholder.Active = data.BattleBeginner >= GemsFromBattle;
        _enterShopCoin.Active = _enterShopGem.Active = _enterShopTicket.Active = NavigationBar.IsPastFirstBattles;
        UpdateTextCoin(MathF.Floor(data.GetCoin(SceneReferences.Game.PlayEvent ? DataManager.EventRecord : DataManager.MainRecord)));
    }

    protected override void Start()
    {
        // A multiplier leaves fractions in the balances; the header shows whole coins and gems, as the data store does.
        UpdateTextGem(MathF.Floor(SceneReferences.DataManager.Data.Gem));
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
