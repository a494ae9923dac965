/*
 * Lays out a fixed row of discs over a progress bar once; Show then restyles every disc from two
 * indexes, so it keeps no state between calls.
 */
namespace Durvane;

/// <summary>A row of numbered stops that shows which are beaten, which is chosen and which are still locked.</summary>
public sealed class StageTrail : Widget
{
    private static readonly BoxSprite Beaten = Round("#9BEA55", "#55C22E");
    private static readonly BoxSprite Open = Round("#FFD04D", "#FF9A26");
    private static readonly BoxSprite Locked = Round("#5D65A6", "#474D7A");

    private readonly Slider _road;
    private readonly (Image Disc, Label Number, Image Lock)[] _stops;

    public StageTrail(int count, float spacing, float size)
    {
        // The distance from the first stop's centre to the last one's: five stops 100 apart give
        // 400, and sit from -200 to 200 around the middle.
        var length = (count - 1) * spacing;
        _road = Add(Kit.Bar("#7BE33E").At(0, 0, length, 28));
        _stops = [.. Enumerable.Range(0, count).Select(stop =>
        {
            var disc = Add(new Image().At(stop * spacing - length / 2, 0, size, size));
            return (disc, disc.Add(Kit.Text($"{stop + 1}", size * 0.52f)), disc.Add(Kit.Icon(Icons.Lock).Inset(size * 0.2f)));
        })];
    }

    /// <summary>Both count from 0.</summary>
    public void Show(int chosen, int furthest)
    {
        // The bar is filled as far as the open stop: with five stops, a furthest of 2 gives 2 / 4
        // = 0.5. Without the cast, the integer division would give 0.
        _road.Value = (float)furthest / (_stops.Length - 1);
        for (var stop = 0; stop < _stops.Length; stop++)
        {
            var (disc, number, padlock) = _stops[stop];
            disc.Sprite = stop < furthest ? Beaten : stop == furthest ? Open : Locked;
            (number.Active, padlock.Active) = (stop <= furthest, stop > furthest);
            // Ends any scaling left from an earlier call, which would otherwise compete with the
            // new one.
            disc.KillTweens();
            disc.ScaleTo(stop == chosen ? 1.3f : 1, 0.2f).Eased(Ease.OutBack).RealTime();
        }
    }

    private static BoxSprite Round(Color top, Color bottom) => new(Theme.Outlined(top, bottom, 100));
}
