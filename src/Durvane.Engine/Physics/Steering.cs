namespace Durvane.Engine.Physics;

/// <summary>
/// Finds one body's way through a crowd. Friends that are not getting out of its way, and walls, each close an arc of directions;
/// it takes the open direction nearest to where it is pushed, keeps to one side so as not to dither, and waits if that gets
/// it nowhere.
/// </summary>
internal sealed class Steering(Body body)
{
    /// <summary>The gap that friends leave between them where they can.</summary>
    public const float ElbowRoom = 0.26f;

    /// <summary>The gap at which it starts to step round a friend.</summary>
    public const float Foresight = ElbowRoom + 0.45f;

    // The gap at which a wall, or a friend in a press, counts as touched.
    private const float Margin = 0.1f;

    // A friend that goes its way at this speed is not in its way.
    private const float KeepsAhead = 0.4f;
    private const float Agility = 6;
    private const float PatienceSeconds = 4;
    private const float ShoulderingSeconds = 0.2f;

    // Turns away from the heading, in radians.
    private const float WidestTurn = 2.2f;
    private const float EasyTurn = 1.05f;
    private const float TurnPerFriend = 0.6f;

    // Ground to gain before its patience is renewed, and the most lost ground that is held against it.
    private const float Headway = 0.3f;
    private const float Setback = -1.5f;

    private readonly List<Arc> _closed = new(32);

    /// <summary>What stays closed if it does without elbow room and squeezes past those who give way.</summary>
    private readonly List<Arc> _closedToShoulders = new(32);
    private int _side;
    private int _crowdOnRight;
    private float _gained;
    private float _secondsStalled;
    private float _shoulderingLeft;

    /// <summary>The direction in which the body is pushed; zero for one that stands.</summary>
    public Vector3 Heading { get; private set; }

    /// <summary>The velocity at which it walks of its own accord.</summary>
    public Vector3 Stride { get; private set; }

    public bool IsUnderWay => Heading != Vector3.Zero && Stride != Vector3.Zero;

    public bool IsShouldering => _shoulderingLeft > 0;

    private Vector3 Right => new(Heading.Z, 0, -Heading.X);

    public void Begin(float delta)
    {
        Heading = body.Force.Flat().Normalized();
        _shoulderingLeft -= delta;
        _crowdOnRight = 0;
        _closed.Clear();
        _closedToShoulders.Clear();
    }

    public void Notice(Body friend, Vector3 toFriend, float distance)
    {
        if (Heading == Vector3.Zero)
        {
            return;
        }

        _crowdOnRight += Vector3.Dot(toFriend, Heading) > 0 ? MathF.Sign(Vector3.Dot(toFriend, Right)) : 0;
        if (Vector3.Dot(friend.Steering.Stride, Heading) > KeepsAhead)
        {
            return;
        }

        var (middle, touching) = (AngleTo(toFriend), body.Radius + friend.Radius);
        _closed.Add(new Arc(middle, MathF.Asin(MathF.Min(1, (touching + ElbowRoom) / distance))));
        if (!body.GivesWay && !friend.GivesWay && distance < touching + Margin)
        {
            _closedToShoulders.Add(new Arc(middle, MathF.Asin(MathF.Min(1, touching / distance))));
        }
    }

    public void Notice(BoxCollider wall)
    {
        var toWall = (Vector3.Clamp(body.Point, wall.Min, wall.Max) - body.Point).Flat();
        if (toWall.Length() < body.Radius + Margin)
        {
            _closed.Add(new Arc(AngleTo(toWall), MathF.PI / 2));
            _closedToShoulders.Add(_closed[^1]);
        }
    }

    public void Decide(float delta)
    {
        if (Heading == Vector3.Zero)
        {
            (Stride, _side, _gained, _secondsStalled) = (body.Velocity.Flat(), 0, 0, 0);
            return;
        }

        MeasureHeadway(delta);
        var wanted = ChooseTurn() is { } turn ? Turned(turn) * body.Velocity.Flat().Length() : Vector3.Zero;
        var change = wanted - Stride;
        Stride = change.Length() <= Agility * delta ? wanted : Stride + change.Normalized() * Agility * delta;
    }

    private void MeasureHeadway(float delta)
    {
        _gained = MathF.Max(Setback, _gained + Vector3.Dot(body.Travel, Heading) * delta);
        (_gained, _secondsStalled) = _gained > Headway ? (0, 0) : (_gained, _secondsStalled + delta);
    }

    private float? ChooseTurn()
    {
        var (right, left) = (TurnNeeded(_closed, 1), TurnNeeded(_closed, -1));
        if (!body.GivesWay && MathF.Min(right, left) > (IsShouldering ? 0 : EasyTurn))
        {
            _shoulderingLeft = ShoulderingSeconds;
            (right, left) = (TurnNeeded(_closedToShoulders, 1), TurnNeeded(_closedToShoulders, -1));
        }

        var (least, widest) = (MathF.Min(right, left), _secondsStalled > PatienceSeconds ? EasyTurn : WidestTurn);
        if (least > widest)
        {
            return null;
        }

        if (least == 0)
        {
            _side = IsShouldering ? _side : 0;
            return 0;
        }

        if (_side == 0)
        {
            _side = left > widest || (right <= widest && right + _crowdOnRight * TurnPerFriend <= left) ? 1 : -1;
        }
        else if ((_side > 0 ? right : left) > widest)
        {
            // Turning back costs patience, or it would pace to and fro in a narrow gap.
            (_side, _secondsStalled) = (-_side, _secondsStalled + PatienceSeconds / 2);
        }

        return _side > 0 ? right : -left;
    }

    /// <summary>How far it must turn to one side until the way is open.</summary>
    private static float TurnNeeded(List<Arc> closed, int side)
    {
        var turn = 0f;
        for (var i = 0; i < closed.Count && turn <= WidestTurn; i++)
        {
            var (middle, halfWidth) = closed[i];
            var ahead = middle * side - turn;
            ahead += ahead < -MathF.PI ? MathF.Tau : 0;
            if (MathF.Abs(ahead) < halfWidth)
            {
                turn += ahead + halfWidth + 0.01f;
                i = -1;
            }
        }

        return turn;
    }

    private float AngleTo(Vector3 direction) => MathF.Atan2(Vector3.Dot(direction, Right), Vector3.Dot(direction, Heading));

    private Vector3 Turned(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn);
        return Heading * cos + Right * sin;
    }

    /// <summary>Closed directions, in radians to the right of the heading.</summary>
    private readonly record struct Arc(float Middle, float HalfWidth);
}
