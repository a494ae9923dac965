namespace Durvane;

// Rewards that have been earned and are still on their way to the purse. They are stored with the records, so that a save
// which keeps what a reward used up keeps the reward too, and a launch pays whatever a killed game still owed.
public sealed partial class DataManager
{
    private static readonly string[] OwedKeys =
        [PreferenceKeys.CoinsUnderWay, PreferenceKeys.EventCoinsUnderWay, PreferenceKeys.GemsUnderWay];

    // Doubles, so that a reward paid in many shares leaves nothing behind.
    private readonly double[] _owed = new double[OwedKeys.Length];

    /// <summary>Books a reward that is paid later, by <see cref="PayOwed"/>; the next save stores it.</summary>
    public void Owe(RewardPurse purse, float amount) => _owed[(int)purse] += amount;

    /// <summary>Credits part of what is owed.</summary>
    public void PayOwed(RewardPurse purse, float amount)
    {
        _owed[(int)purse] -= amount;
        Action<float> collect = purse switch
        {
            RewardPurse.Coins => CollectCoin,
            RewardPurse.EventCoins => CollectCoinEvent,
            _ => CollectGem,
        };
        collect(amount);
    }

    /// <summary>Credits everything that is owed.</summary>
    public void PayAllOwed()
    {
        foreach (var purse in Enum.GetValues<RewardPurse>())
        {
            if (_owed[(int)purse] != 0)
            {
                PayOwed(purse, (float)_owed[(int)purse]);
                _owed[(int)purse] = 0;
            }
        }
    }

    private void StoreOwed()
    {
        for (var purse = 0; purse < OwedKeys.Length; purse++)
        {
            Preferences.SetFloat(OwedKeys[purse], (float)_owed[purse]);
        }
    }

    /// <summary>What the last run still owed. A debt that the game can't have written is logged and counts as nothing.</summary>
    private float[] ReadOwedOfLastRun() => Array.ConvertAll(OwedKeys, key =>
    {
        var owed = Preferences.GetFloat(key);
        if (owed >= 0 && float.IsFinite(owed))
        {
            return owed;
        }

        Log.Warning(FormattableString.Invariant($"\"{key}\" holds {owed}, which nothing owes; it is not paid."));
        return 0;
    });

    // At launch, before the header shows, so it is paid into the balances directly.
    private void PayOwedOfLastRun(float[] owed)
    {
        Data.Coin = Finite(Data.Coin + owed[(int)RewardPurse.Coins]);
        DataEvent.Coin = Finite(DataEvent.Coin + owed[(int)RewardPurse.EventCoins]);
        Data.Gem = Finite(Data.Gem + owed[(int)RewardPurse.Gems]);
    }
}
