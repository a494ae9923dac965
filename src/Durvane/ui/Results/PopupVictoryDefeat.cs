namespace Durvane.VictoryAndDefeat;

/// <summary>A battle's result, with the offer to multiply its coins for a ticket or an ad.</summary>
public sealed partial class PopupVictoryDefeat : ResultFrame, IUpdate
{
    public const int VictoryIndex = 1;
    public const int DefeatIndex = 2;

    // Values of RemoteConfigControl.SpineWheelOrLine; any but the first two shows no scale.
    private const int WheelStyle = 0;
    private const int LineStyle = 1;
    private const int DoubleStyle = 2;

    private const float FixedMultiplier = 2;

    private RewardScale? _scale;
    private bool _picking;
    private int _victoryOrDefeat;
    private float _coins;

    private static BattleUIState BattleScreen => SceneReferences.UIManager.StateReferences.Battle;

    private float Multiplier => _scale?.Multiplier ?? FixedMultiplier;

    public void OpenPopup(int index)
    {
        var style = RemoteConfigControl.SpineWheelOrLine;
        _scale = style switch
        {
            WheelStyle => _wheelHolder,
            LineStyle => _lineHolder,
            _ => null,
        };
        (_victoryOrDefeat, _picking) = (index, true);
        ShowScale(_scale);
        _scale?.Rewind();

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

        if (!_picking || _scale is null || !BattleScreen.IsResultOpen)
        {
            return;
        }

        var zone = _scale.Zone;
        _scale.Swing(Time.Delta);
        if (_scale.Zone != zone)
        {
            SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.WheelTick);
            ShowOffer();
        }
    }

    private void ShowCoins(float coins)
    {
        (_coins, Prize.Text) = (coins, "<size=100><sprite name=\"Coin\"></size> " + Constant.ConvertNumber(coins));
        ButtonBack.Caption.Text = $"Just take <sprite name=\"Coin\"> {Constant.ConvertNumber(coins)}";
        ShowOffer();
    }

    private void ShowOffer() => _textOffer.Text =
        $"x{Multiplier} = <sprite name=\"Coin\"> <color=#FFD54A>{Constant.ConvertNumber(_coins * Multiplier)}</color>";

    private void Collect()
    {
        if (!BattleScreen.IsResultOpen)
        {
            return;
        }

        _picking = false;
        var multiplier = Multiplier;
        TicketOrAd.Pay("Collect x2 Victory", () =>
        {
            SceneReferences.Constant.EventWatchAds.Invoke();
            BattleScreen.BackToMain(_victoryOrDefeat, multiplier);
        });
    }
}
