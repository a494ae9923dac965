namespace Durvane;

/// <summary>
/// Coins or gems that burst out round this widget's centre and fly into the header, on real time. Each icon credits its share
/// as it lands, so the counter climbs, and the last one saves.
/// </summary>
public sealed partial class CurrencyCollectAnimation : Widget, IPendingReward
{
    private readonly HeaderUI _header;
    private readonly Widget _targetEndingPositionGemInBattle;
    private readonly UIAnimationSector _endingPositionGemInBattleAnimation;
    private readonly AudioClip _coinSpawnSound = Sounds.RewardBurst;
    private AudioClip _coinCollectSound = Sounds.CoinCollect;
    private Widget _targetEndingPosition;
    private Flight? _flight;
    private double _unpaid;

    public CurrencyCollectAnimation(HeaderUI header)
    {
        (_header, _targetEndingPosition, Active) = (header, header.CoinIcon, false);
        (_targetEndingPositionGemInBattle, _endingPositionGemInBattleAnimation) = (header.GemIconInBattle, header.GemMarker);
        for (var i = 0; i < NumberCoin; i++)
        {
            CoinVisual[i] = Add(Kit.Icon(Icons.Coin).At(0, 0, IconSize, IconSize));
        }
    }

    /// <summary>Tells of each amount as it is paid.</summary>
    public event Action<float>? Credited;

    private enum Purse
    {
        None,
        Coins,
        EventCoins,
        Gems,
    }

    private static Purse CoinPurse => SceneReferences.Game.PlayEvent ? Purse.EventCoins : Purse.Coins;

    /// <summary>Pays the coins of a battle. They land on the header's counter, wherever the caller aims.</summary>
    public void PlayAnimation(Vector3 targetEndingPosition, float amountCoin) =>
        Begin(new Flight(CoinPurse, amountCoin, IsGems: false, IsBattleReward: true));

    public void PlayAnimation(float amountCoin, bool gem) => Begin(new Flight(gem ? Purse.Gems : CoinPurse, amountCoin, gem));

    /// <summary>The flight alone, for a reward that the caller has credited itself.</summary>
    public void PlayForLook(bool gem) => Begin(new Flight(Purse.None, 0, gem));

    public void TestAnimation() => PlayForLook(gem: false);

    void IPendingReward.CreditNow() => Finish();

    private void Begin(Flight flight)
    {
        Finish();
        (_flight, _unpaid, Active) = (flight, flight.Amount, true);
        (_targetEndingPosition, _coinCollectSound) =
            flight.IsGems ? (_header.GemIcon, Sounds.GemCollect) : (_header.CoinIcon, Sounds.CoinCollect);
        if (flight.IsGems)
        {
            ShowGemMarker();
        }

        SceneReferences.Instance.PlayOneShotTargetAudio(_coinSpawnSound);
        Burst(flight);
    }

    // Whole shares add up exactly; the last icon brings what is left.
    private void Land(Flight flight, int index)
    {
        SceneReferences.Instance.PlayOneShotTargetAudio(_coinCollectSound);
        if (index < NumberCoin - 1)
        {
            Credit(flight.Purse, MathF.Floor(flight.Amount / NumberCoin));
        }
        else
        {
            Finish();
        }
    }

    /// <summary>Ends the flight under way, if there is one, with all of it paid.</summary>
    private void Finish()
    {
        if (_flight is not { } flight)
        {
            return;
        }

        (_flight, Active) = (null, false);
        Array.ForEach(CoinVisual, PutAway);
        if (flight.IsGems && _endingPositionGemInBattleAnimation.Active)
        {
            _endingPositionGemInBattleAnimation.PlayAnimationFadeOut(() => _endingPositionGemInBattleAnimation.Active = false);
        }

        if (flight.Purse == Purse.None)
        {
            return;
        }

        Credit(flight.Purse, (float)_unpaid);
        if (flight.IsBattleReward && SceneReferences.StatusTutGetRewardAfterDoneBattle == StatusTutorial.NotDone)
        {
            SceneReferences.TutorialManager.GetRewardAfterDoneBattleDone();
        }

        SceneReferences.DataManager.SaveData();
    }

    private void Credit(Purse purse, float amount)
    {
        var data = SceneReferences.DataManager;
        Action<float>? collect = purse switch
        {
            Purse.Coins => data.CollectCoin,
            Purse.EventCoins => data.CollectCoinEvent,
            Purse.Gems => data.CollectGem,
            _ => null,
        };
        _unpaid -= amount;
        collect?.Invoke(amount);
        Credited?.Invoke(amount);
    }

    // Hiding the marker first ends a fade-out that would otherwise refuse the new entrance.
    private void ShowGemMarker()
    {
        _endingPositionGemInBattleAnimation.Active = false;
        if (SceneReferences.Game.GameBegin)
        {
            _endingPositionGemInBattleAnimation.Active = true;
            _endingPositionGemInBattleAnimation.PlayAnimationFadeIn();
        }
    }

    /// <summary>One payment. Its purse is fixed at the start, since the player may leave the event while it flies.</summary>
    private sealed record Flight(Purse Purse, float Amount, bool IsGems, bool IsBattleReward = false);
}
