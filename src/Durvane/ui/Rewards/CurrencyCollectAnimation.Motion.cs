/*
 * Flies the twelve icons of one payment. Burst gives each icon a cell of a jittered grid, and
 * Launch takes it through rise, punch, flight and landing, after which Land pays its share. All
 * flights use the same icons, so Begin finishes the old flight before Burst starts a new one.
 */
namespace Durvane;

public sealed partial class CurrencyCollectAnimation
{
    private const int NumberCoin = 12;
    /// <summary>
    /// Twelve icons in columns of four fill three columns, which is why Burst centres on column 1.
    /// </summary>
    private const int CellsHigh = 4;
    private const float IconSize = 92;
    private const float Rise = 200;
    private const float LandingSeconds = 0.2f;

    private static readonly Vector3 Punch = new(0.3f);

    // The grid of the burst, in canvas units.
    private readonly float _width = 110;
    private readonly float _height = 70;
    private readonly float _offsetRandomX = 30;
    private readonly float _offsetRandomY = 30;
    private readonly Vector3 _startScale = new(0.2f);

    // Seconds. Step 1 is the rise, step 2 the flight.
    private readonly float _delayAfterCoin = 0.04f;
    private readonly float _scaleTimeStep1 = 0.25f;
    private readonly float _fadeTimeStep1 = 0.2f;
    private readonly float _moveTimeStep1 = 0.25f;
    private readonly float _timePunchScale = 0.2f;
    private readonly float _moveTimeStep2 = 0.35f;

    private Image[] CoinVisual { get; } = new Image[NumberCoin];

    private static void PutAway(Image icon)
    {
        // Comes first, or a running tween would overwrite the values set below.
        icon.KillTweens();
        (icon.LocalPosition, icon.LocalScale, icon.Alpha) = (Vector3.Zero, Vector3.Zero, 0);
    }

    private void Burst(Flight flight)
    {
        var cells = Enumerable.Range(0, NumberCoin).ToList();
        for (var i = 0; i < NumberCoin; i++)
        {
            // Cell 7 is column 1, row 3, so its icon starts at (0, 140) before a jitter of up to
            // 30 each way.
            var (column, row) = Math.DivRem(Scene.Looks.Draw(cells), CellsHigh);
            var jitter = new Vector2(
                Scene.Looks.Range(-_offsetRandomX, _offsetRandomX), Scene.Looks.Range(-_offsetRandomY, _offsetRandomY));
            Launch(flight, i, new Vector3(new Vector2(_width * (column - 1), _height * (row - 1)) + jitter, 0));
        }
    }

    private void Launch(Flight flight, int index, Vector3 start)
    {
        // Icon 11 starts 0.44 seconds after the first and so lands last. Land relies on that:
        // index 11 pays what is left and ends the flight.
        var (icon, delay) = (CoinVisual[index], _delayAfterCoin * index);
        icon.Sprite = flight.IsGems ? Icons.Gem : Icons.Coin;
        (icon.LocalPosition, icon.LocalScale, icon.Alpha) = (start, _startScale, 0);
        icon.ScaleTo(1, _scaleTimeStep1).Eased(Ease.OutBack).RealTime().Delayed(delay);
        icon.FadeTo(1, _fadeTimeStep1).Eased(Ease.OutBack).RealTime().Delayed(delay);
        new Sequence(icon, realTime: true)
            .Then(() => icon.MoveLocalTo(start + Vector3.UnitY * Rise, _moveTimeStep1).Eased(Ease.Linear).Delayed(delay))
            .Then(() => icon.PunchScale(Punch, _timePunchScale))
            .Then(() => icon.MoveTo(LandingPoint(flight).Position, _moveTimeStep2).Eased(Ease.Linear))
            .Then(() => icon.PunchScale(Punch, LandingSeconds).OnComplete(() =>
            {
                PutAway(icon);
                Land(flight, index);
            }))
            .Restart();
    }

    /// <summary>
    /// Called from within the flight step, so it reads GameBegin then and not at launch. A battle's
    /// reward goes to the header's counter even if GameBegin is still true.
    /// </summary>
    private Widget LandingPoint(Flight flight) =>
        !flight.IsBattleReward && SceneReferences.Game.GameBegin ? _targetEndingPositionGemInBattle : _targetEndingPosition;
}
