namespace Durvane;

/// <summary>
/// Coins or gems that burst out round this widget's centre and fly into the header, on real time. The amount is owed to the
/// player from the start, so a save on the way keeps it; each icon pays its share as it lands, so the counter climbs, and the
/// last one saves.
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

    /// <summary>The purse of coins that are earned now: the event's in event mode.</summary>
    public static RewardPurse CoinPurse => SceneReferences.Game.PlayEvent ? RewardPurse.EventCoins : RewardPurse.Coins;

    /// <summary>
    /// Pays the coins of a battle, which the battle screen has owed since the battle was decided. They land on the header's
    /// counter, wherever the caller aims.
    /// </summary>
    public void PlayAnimation(Vector3 targetEndingPosition, float amountCoin) =>
        Begin(new Flight(CoinPurse, amountCoin, IsGems: false, IsOwed: true, IsBattleReward: true));

    /// <param name="isOwed">The caller has owed the amount already, when the reward was won.</param>
    public void PlayAnimation(float amountCoin, bool gem, bool isOwed = false) =>
        Begin(new Flight(gem ? RewardPurse.Gems : CoinPurse, amountCoin, gem, isOwed));

    /// <summary>The flight alone, for a reward that the caller has credited itself.</summary>
    public void PlayForLook(bool gem) => Begin(new Flight(null, 0, gem, IsOwed: false));

    public void TestAnimation() => PlayForLook(gem: false);

    void IPendingReward.CreditNow() => Finish();

    private void Begin(Flight flight)
    {
        Finish();
        if (flight is { Purse: { } purse, IsOwed: false })
        {
            SceneReferences.DataManager.Owe(purse, flight.Amount);
        }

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

        if (flight.Purse is not { } purse)
        {
            return;
        }

        Credit(purse, (float)_unpaid);
        if (flight.IsBattleReward && SceneReferences.StatusTutGetRewardAfterDoneBattle == StatusTutorial.NotDone)
        {
            SceneReferences.TutorialManager.GetRewardAfterDoneBattleDone();
        }

        SceneReferences.DataManager.SaveData();
    }

    private void Credit(RewardPurse? purse, float amount)
    {
        _unpaid -= amount;
        if (purse is { } owed)
        {
            SceneReferences.DataManager.PayOwed(owed, amount);
        }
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
    private sealed record Flight(RewardPurse? Purse, float Amount, bool IsGems, bool IsOwed, bool IsBattleReward = false);
}
