namespace Durvane.VictoryAndDefeat;

/// <summary>Five zones on half a dial, measured in degrees.</summary>
public sealed class WheelScale : RewardScale
{
    private const float Radius = 290;

    private readonly Widget _tickRewardWheel;

    public WheelScale()
        : base([1.5f, 2, 3, 2, 1.5f], zoneWidth: 36, speed: 200)
    {
        var hub = Add(new Widget().At(Anchor.Bottom, 0, 30, 0, 0));
        hub.Add(Kit.Icon(Icons.RewardWheel).At(0, 0, 2 * Radius, 2 * Radius));
        for (var zone = 0; zone < Multipliers.Count; zone++)
        {
            var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(MiddleOf(zone)));
            var place = new Vector2(sine, cosine) * Radius * 0.74f;
            hub.Add(Caption(Multipliers[zone], 24 + 14 * Multipliers[zone]).At(place.X, place.Y, 120, 84));
        }

        _tickRewardWheel = hub.Add(Kit.Icon(Icons.Needle).At(0, 0, 370, 370).Named("Tick"));
    }

    protected override void PlaceTick(float fromMiddle) => _tickRewardWheel.Tilted(-fromMiddle);
}
