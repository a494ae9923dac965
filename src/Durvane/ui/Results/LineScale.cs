/*
 * Draws the seven zones as bars and slides an arrow along them. The base class keeps the tick's
 * position and finds the multiplier; this class supplies the targets, the borders and the arrow's
 * placement.
 */
namespace Durvane.VictoryAndDefeat;

/// <summary>Seven zones side by side, measured in canvas units.</summary>
public sealed class LineScale : RewardScale
{
    private const float ZoneWidth = 118;

    private static readonly Color[] Colors = ["#35A2F0", "#55C22E", "#FF9A26", "#EE4B35", "#FF9A26", "#55C22E", "#35A2F0"];

    private readonly float[] _targetMoreRewards = [-354, -236, -118, 0, 118, 236, 354];
    /// <summary>
    /// Midway between neighbouring targets, such as (-354 - 236) / 2 = -295, so there is one border
    /// fewer than there are zones.
    /// </summary>
    private readonly float[] _thresholdMoreRewards = [-295, -177, -59, 59, 177, 295];
    private readonly Widget _tickReward;

    public LineScale()
        : base([1.5f, 2, 2.5f, 3, 2.5f, 2, 1.5f], speed: 600)
    {
        for (var zone = 0; zone < Multipliers.Count; zone++)
        {
            var height = 60 + 44 * Multipliers[zone];
            // Half the height less 50 puts each bar's foot at -50: the x3 bar is 192 high with its
            // centre at 46.
            Add(new Image(Theme.Chunky(Colors[zone])).At(Targets[zone], height / 2 - 50, ZoneWidth + Theme.Line, height))
                .Add(Caption(Multipliers[zone], 40).Inset(12, 10, 12, 20));
        }

        _tickReward = Add(Kit.Icon(Icons.Arrow).At(0, -78, 96, 96).Tilted(90).Named("Tick"));
    }

    public override IReadOnlyList<float> Targets => _targetMoreRewards;

    protected override IReadOnlyList<float> Borders => _thresholdMoreRewards;

    protected override void PlaceTick(float tick) => _tickReward.LocalPosition = new Vector3(tick, 0, 0);
}
