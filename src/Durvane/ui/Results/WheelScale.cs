/*
 * Sets captions round a dial and turns a needle over them. The hub is the pivot for both, and the
 * base class moves the needle through PlaceTick whenever its tick changes.
 */
namespace Durvane.VictoryAndDefeat;

/// <summary>Five zones on half a dial, measured in degrees from its left end.</summary>
public sealed class WheelScale : RewardScale
{
    private const float Radius = 290;

    private readonly float[] _targetMoreRewardWheels = [18, 54, 90, 126, 162];
    private readonly float[] _thresholdMoreRewardWheels = [36, 72, 108, 144];
    private readonly Widget _tickRewardWheel;

    public WheelScale()
        : base([1.5f, 2, 3, 2, 1.5f], speed: 200)
    {
        var hub = Add(new Widget().At(Anchor.Bottom, 0, 30, 0, 0));
        hub.Add(Kit.Icon(Icons.RewardWheel).At(0, 0, 2 * Radius, 2 * Radius));
        for (var zone = 0; zone < Multipliers.Count; zone++)
        {
            var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(Targets[zone]));
            // The cosine is negated because degrees count from the left end: 18 lands at about
            // (-204, 66), and 90 straight above the hub.
            var place = new Vector2(-cosine, sine) * Radius * 0.74f;
            hub.Add(Caption(Multipliers[zone], 24 + 14 * Multipliers[zone]).At(place.X, place.Y, 120, 84));
        }

        _tickRewardWheel = hub.Add(Kit.Icon(Icons.Needle).At(0, 0, 370, 370).Named("Tick"));
    }

    public override IReadOnlyList<float> Targets => _targetMoreRewardWheels;

    protected override IReadOnlyList<float> Borders => _thresholdMoreRewardWheels;

    /// <summary>
    /// The needle is upright at tilt 0, so the middle target, 90, gives 0 and the leftmost, 18,
    /// gives 72.
    /// </summary>
    protected override void PlaceTick(float tick) => _tickRewardWheel.Tilted(90 - tick);
}
