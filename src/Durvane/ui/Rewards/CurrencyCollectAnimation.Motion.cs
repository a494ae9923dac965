namespace Durvane;

public sealed partial class CurrencyCollectAnimation
{
    private const int NumberCoin = 12;
    private const int CellsHigh = 4;
    private const float IconSize = 92;
    private const float Rise = 200;
    private const float StartScale = 0.2f;
    private const float Jitter = 30;

    // Seconds.
    private const float DelayAfterCoin = 0.04f;
    private const float RiseTime = 0.25f;
    private const float SwingTime = 0.2f;
    private const float FlightTime = 0.35f;
    private const float LandingTime = 0.2f;

    private static readonly Vector2 CellSize = new(110, 70);
    private static readonly Vector3 Punch = new(0.3f);

    private readonly Image[] _coinVisual = new Image[NumberCoin];

    private static void PutAway(Image icon)
    {
        icon.KillTweens();
        (icon.LocalPosition, icon.LocalScale, icon.Alpha) = (Vector3.Zero, Vector3.Zero, 0);
    }

    private void Burst(Flight flight)
    {
        var cells = Enumerable.Range(0, NumberCoin).ToList();
        for (var i = 0; i < NumberCoin; i++)
        {
            var (column, row) = Math.DivRem(Scene.Looks.Draw(cells), CellsHigh);
            var jitter = new Vector2(Scene.Looks.Range(-Jitter, Jitter), Scene.Looks.Range(-Jitter, Jitter));
            Launch(flight, i, new Vector3(CellSize * new Vector2(column - 1, row - 1) + jitter, 0));
        }
    }

    private void Launch(Flight flight, int index, Vector3 start)
    {
        var (icon, delay) = (_coinVisual[index], DelayAfterCoin * index);
        icon.Sprite = flight.IsGems ? Icons.Gem : Icons.Coin;
        (icon.LocalPosition, icon.LocalScale, icon.Alpha) = (start, new Vector3(StartScale), 0);
        icon.ScaleTo(1, RiseTime).Eased(Ease.OutBack).RealTime().Delayed(delay);
        icon.FadeTo(1, RiseTime / 2).RealTime().Delayed(delay);
        new Sequence(icon, realTime: true)
            .Then(() => icon.MoveLocalTo(start + Vector3.UnitY * Rise, RiseTime).Eased(Ease.Linear).Delayed(delay))
            .Then(() => icon.PunchScale(Punch, SwingTime))
            .Then(() => icon.MoveTo(LandingPoint(flight).Position, FlightTime).Eased(Ease.Linear))
            .Then(() => icon.PunchScale(Punch, LandingTime).OnComplete(() =>
            {
                PutAway(icon);
                Land(flight, index);
            }))
            .Restart();
    }

    private Widget LandingPoint(Flight flight) => !flight.IsBattleReward && SceneReferences.Game.GameBegin
        ? _header.GemIconInBattle
        : flight.IsGems ? _header.GemIcon : _header.CoinIcon;
}
