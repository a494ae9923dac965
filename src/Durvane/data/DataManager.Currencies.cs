namespace Durvane;

public sealed partial class DataManager
{
    private readonly double[] _spent = new double[Enum.GetValues<RewardPurse>().Length];

    /// <summary>One plus the campaign battles finished, at most 20; 0 before the first battle starts.</summary>
    public int BattleBeginner => Preferences.GetInt(PreferenceKeys.BattleBeginner);

    public bool OwnsVipPack
    {
        get => Preferences.GetInt(PreferenceKeys.OwnVipPack) == 1;
        set => Preferences.SetInt(PreferenceKeys.OwnVipPack, value ? 1 : 0);
    }

    public bool OwnsStartPack
    {
        get => Preferences.GetInt(PreferenceKeys.OwnStartPack) == 1;
        set => Preferences.SetInt(PreferenceKeys.OwnStartPack, value ? 1 : 0);
    }

    public bool IsStartPackOnSale =>
        BattleBeginner >= 5 && Time.Now <= Dates.WindowEnd(PreferenceKeys.LastTimeStartPackBegin, "DataManager.IsStartPackOnSale");

    public void CollectCoin(float amount) => SetCoin(Data.Coin + amount);

    public void SpendCoin(float amount)
    {
        var before = Data.Coin;
        SetCoin(before - amount);
        _spent[(int)RewardPurse.Coins] += (double)before - Data.Coin;
    }

    public void SetCoin(float amount)
    {
        Data.Coin = Finite(amount);
        ShowCoins();
    }

    public void CollectGem(float amount)
    {
        Data.Gem = Finite(Data.Gem + amount);
        SceneReferences.Instance.HeaderUI.UpdateTextGem(MathF.Floor(Data.Gem));
        SceneReferences.UIManager.UpdateNoticeIcon();
    }

    public void SpendGem(float amount)
    {
        var before = Data.Gem;
        CollectGem(-amount);
        _spent[(int)RewardPurse.Gems] += (double)before - Data.Gem;
    }

    /// <summary>
    /// What spending has taken from a purse since launch, as the balance rounded it; so that a reward paid at the same moment
    /// can be told apart.
    /// </summary>
    public double SpentSinceLaunch(RewardPurse purse) => _spent[(int)purse];

    public void CollectBluePoint(float amount)
    {
        Data.BluePoint = Finite(Data.BluePoint + amount);
        SceneReferences.UIManager.StateReferences.Gacha.UpdateTextBluePoint(MathF.Floor(Data.BluePoint));
    }

    public void SpendBluePoint(float amount) => CollectBluePoint(-amount);

    /// <summary>Adds tickets and saves.</summary>
    public void PurchaseTicket(int amount)
    {
        Data.TicketRewardAds = int.CreateSaturating((long)Data.TicketRewardAds + amount);
        SceneReferences.Instance.HeaderUI.UpdateTextTicket(Data.TicketRewardAds);
        SceneReferences.UIManager.ReloadButtonGetRewardAds();
        SaveData();
    }

    /// <summary>Spends a ticket in place of a rewarded ad and saves; false if the player has none.</summary>
    public bool UseTicketRewardAds()
    {
        if (Data.TicketRewardAds <= 0)
        {
            return false;
        }

        PurchaseTicket(-1);
        return true;
    }

    /// <summary>Removes interstitials and the banner, and saves.</summary>
    public void PurchaseNoAds()
    {
        Data.NoAds = true;
        SceneReferences.Instance.UIRectAdjust.UpdateUIRect();
        SaveData();
    }

    /// <summary>Makes the speed boost permanent and saves.</summary>
    public void PurchaseBoostSpeed()
    {
        Data.BoostSpeedForever = true;
        SaveData();
    }

    private static float Finite(float amount) => Math.Clamp(amount, float.MinValue, float.MaxValue);

    // The header has one coin counter, which must keep showing the purse of the mode that the player is in.
    private void ShowCoins()
    {
        SceneReferences.Instance.HeaderUI.UpdateTextCoin(MathF.Floor(SceneReferences.Game.PlayEvent ? DataEvent.Coin : Data.Coin));
        SceneReferences.UIManager.UpdateNoticeIcon();
    }
}
