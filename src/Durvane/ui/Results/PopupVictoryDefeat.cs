/*
 * Shows a result and lets the player stop a moving tick to choose a coin multiplier. OpenPopup
 * picks the scale and resets the state; Update then sends the tick from target to target, and
 * LateUpdate rewrites the offer when the multiplier changes. Collect freezes the tick, starts the
 * payment and passes the frozen multiplier to the battle screen. Without a scale nothing moves and
 * the multiplier is fixed at 2.
 */
namespace Durvane.VictoryAndDefeat;

/// <summary>A battle's result, with the offer to multiply its coins for a ticket or an ad.</summary>
public sealed partial class PopupVictoryDefeat : ResultFrame, IUpdate, ILateUpdate
{
    public const int VictoryIndex = 1;
    public const int DefeatIndex = 2;

    // Values of RemoteConfigControl.SpineWheelOrLine; any but the first two shows no scale.
    private const int WheelStyle = 0;
    private const int LineStyle = 1;
    private const int DoubleStyle = 2;

    private const float FixedMultiplier = 2;

    private RewardScale? _scale;
    /// <summary>
    /// Zone the tick is heading for. While the cached value below equals it, the step has been
    /// started already; a difference tells Update to start the next.
    /// </summary>
    private int _currentTargetMoreReward;
    private int _cacheCurrentTargetMoreReward;
    /// <summary>
    /// 1 or -1 once the first target is reached. A value left from an earlier opening does no harm,
    /// since on the way to target 0 both directions use the first border.
    /// </summary>
    private int _direction;
    private Tween? _tweenWheel;
    private bool _picking;
    private int _victoryOrDefeat;
    private float _coins;
    private float _offeredMultiplier;

    private static BattleUIState BattleScreen => SceneReferences.UIManager.StateReferences.Battle;

    /// <summary>
    /// On the line scale, heading right to target 3, the border is -59: a tick at -80 gives x2.5
    /// and one at -40 gives x3.
    /// </summary>
    private float Multiplier => _scale?.MultiplierOnTheWayTo(_currentTargetMoreReward, _direction) ?? FixedMultiplier;

    public void OpenPopup(int index)
    {
        var style = RemoteConfigControl.SpineWheelOrLine;
        _scale = style switch
        {
            WheelStyle => _wheelHolder,
            LineStyle => _lineHolder,
            _ => null,
        };
        (_victoryOrDefeat, _picking) = (index, _scale is not null);
        (_currentTargetMoreReward, _cacheCurrentTargetMoreReward) = (0, -1);
        ShowScale(_scale);
        _scale?.Tick = _scale.Targets[0];

        var price = SceneReferences.DataManager.Data.TicketRewardAds > 0
            ? "<size=80><voffset=-0.08em><sprite name=\"Ticket\"></voffset></size>  Collect "
            : "<size=80><sprite name=\"Ads\"></size> Collect ";
        _buttonCollectMoreReward.Caption.Text = price + (style == DoubleStyle ? "x2" : "more");
        ShowCoins(SceneReferences.Game.GetCoinCollected());
    }

    void IUpdate.Update()
    {
        // Coins that were still in the air when the battle ended count too.
        if (_coins != SceneReferences.Game.GetCoinCollected())
        {
            ShowCoins(SceneReferences.Game.GetCoinCollected());
        }

        if (!BattleScreen.IsResultOpen)
        {
            // Clears _picking too, so the tick stays still until OpenPopup is called again.
            StopTick();
        }
        else if (_picking && _scale is not null && _currentTargetMoreReward != _cacheCurrentTargetMoreReward)
        {
            MoveTick(_scale);
        }
    }

    // After the tweens, so that the offer on show is always the one under the tick.
    void ILateUpdate.LateUpdate()
    {
        // Exact comparison works because both values come from the same table or constant, without
        // arithmetic.
        if (_offeredMultiplier != Multiplier)
        {
            SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.WheelTick);
            ShowOffer();
        }
    }

    private void MoveTick(RewardScale scale)
    {
        _cacheCurrentTargetMoreReward = _currentTargetMoreReward;
        _tweenWheel = scale.MoveTickTo(_currentTargetMoreReward).OnComplete(() =>
        {
            // Turns at the ends: with seven zones the targets run from 0 up to 6 and back. The
            // changed target makes the next Update start another step.
            _direction = _currentTargetMoreReward == 0 ? 1 : _currentTargetMoreReward == scale.Targets.Count - 1 ? -1 : _direction;
            _currentTargetMoreReward += _direction;
        });
    }

    private void StopTick()
    {
        _picking = false;
        _tweenWheel?.Kill();
    }

    private void ShowCoins(float coins)
    {
        (_coins, Prize.Text) = (coins, "<size=100><sprite name=\"Coin\"></size> " + Constant.ConvertNumber(coins));
        ButtonBack.Caption.Text = $"Just take <sprite name=\"Coin\"> {Constant.ConvertNumber(coins)}";
        ShowOffer();
    }

    private void ShowOffer()
    {
        _offeredMultiplier = Multiplier;
        var offer = Constant.ConvertNumber(_coins * _offeredMultiplier);
        _textOffer.Text = $"x{_offeredMultiplier} = <sprite name=\"Coin\"> <color=#FFD54A>{offer}</color>";
    }

    private void Collect()
    {
        if (!BattleScreen.IsResultOpen)
        {
            return;
        }

        StopTick();
        // Read once, after the tick has stopped, so that both callbacks use the same value however
        // long the payment takes.
        var multiplier = Multiplier;
        TicketOrAd.Pay(
            "Collect x2 Victory",
            () =>
            {
                SceneReferences.Constant.EventWatchAds.Invoke();
                BattleScreen.BackToMain(_victoryOrDefeat, multiplier);
            },
            keep: () => BattleScreen.KeepMultiplier(multiplier));
    }
}
