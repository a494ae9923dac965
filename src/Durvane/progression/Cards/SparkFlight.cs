namespace Durvane;

/// <summary>The sparks that fly into the card on one side of the celebration, each by a path of its own.</summary>
public sealed class SparkFlight : Widget
{
    public const int Sparks = 6;

    /// <summary>Canvas units a second.</summary>
    private const float Speed = 2100;
    private const float ScatterRadius = 34;
    private const int ScatterAttempts = 30;

    private static readonly Vector2 ScatterRegion = new(130, 130);

    private static readonly Emitter Glitter = Glitters.Twinkle(new(34, 34, 0)) with { Count = 6, Life = 0.3f };

    private readonly Vector2[] _waypoints;
    private readonly Widget[] _targets;
    private readonly float _lookAhead;
    private List<Vector2>[] _offsets = [];

    /// <param name="waypoints">From this widget's centre; the first is where every spark starts.</param>
    /// <param name="lookAhead">Above 0, the sparks turn along their paths.</param>
    public SparkFlight(Vector2[] waypoints, float lookAhead)
    {
        (_waypoints, _lookAhead) = (waypoints, lookAhead);
        _targets = [.. Enumerable.Range(0, Sparks).Select(_ => Add(new Widget().At(0, 0, 96, 96).Named("Spark").Hidden()).With(
            Kit.Icon(Icons.Glow).Tinted(Constant.AbleUpgradeCardColor).Inset(-60),
            new ParticleWidget(Glitter),
            Kit.Icon(Icons.Sparkle)))];
    }

    /// <summary>Calls the sparks back and scatters new paths; the first spark keeps to the waypoints.</summary>
    public void Prepare()
    {
        foreach (var spark in _targets)
        {
            spark.KillTweens();
            spark.Active = false;
        }

        _offsets = [.. _targets.Select((_, index) => index == 0
            ? [.. new Vector2[Sparks]]
            : PoissonDiscSampling.GeneratePoints(ScatterRadius, ScatterRegion, Sparks, ScatterAttempts, Scene.Looks))];
    }

    public void Launch(int index, Action arrived)
    {
        var spark = _targets[index];
        List<Vector3> path = [.. _waypoints.Select((point, k) =>
            ToWorld(new Vector3(k == 0 ? point : point + _offsets[index][k], 0)))];
        (spark.LocalScale, spark.Active, spark.Position) = (Vector3.Zero, true, path[0]);
        spark.ScaleTo(1, 0.05f);
        spark.FollowPath(new CatmullRomPath(path), Speed, _lookAhead).AtSpeed().Eased(Ease.InSine).OnComplete(() =>
        {
            spark.Active = false;
            arrived();
        });
    }
}
