namespace Durvane.Engine.Physics;

/// <summary>One physics step for the bodies: they speed up, step round friends in their way, move, and are pushed apart.</summary>
internal sealed class CrowdSolver(PhysicsWorld world)
{
    private const float NeighbourMargin = 0.08f;
    private const float SecondsToForgetDetour = 0.4f;

    // A body that stands its ground counts as this much heavier than one that walks into it.
    private const float StandingWeight = 12;

    // Overlaps are undone at a bounded speed, so that bodies born on one spot ease apart.
    private const float FastestSeparation = 3;

    private readonly List<(Body A, Body B)> _neighbours = new(1024);

    public void Step(float delta)
    {
        foreach (var body in world.Bodies)
        {
            Accelerate(body, delta);
        }

        FindNeighbours();
        foreach (var (a, b) in _neighbours)
        {
            StepRound(a, b);
            StepRound(b, a);
        }

        foreach (var body in world.Bodies)
        {
            Move(body, delta);
        }

        foreach (var (a, b) in _neighbours)
        {
            Separate(a, b, delta);
        }

        foreach (var body in world.Bodies)
        {
            Settle(body);
        }
    }

    private static void Accelerate(Body body, float delta)
    {
        var velocity = body.Velocity + body.Force / body.Mass * delta;
        var flat = velocity.Flat();
        body.Velocity = velocity - flat.Normalized() * MathF.Min(flat.Length(), body.Friction * delta);
        body.Point = body.Carrier.Position;
        body.Detour = Vector3.Zero;
    }

    private void FindNeighbours()
    {
        var bodies = world.Bodies;
        var largest = 0f;
        foreach (var body in bodies)
        {
            largest = MathF.Max(largest, body.Radius + NeighbourMargin);
        }

        PhysicsWorld.SortAlongZ(bodies, static body => body.Point.Z);
        _neighbours.Clear();
        for (var i = 0; i < bodies.Count; i++)
        {
            var a = bodies[i];
            for (var j = i + 1; j < bodies.Count && bodies[j].Point.Z - a.Point.Z < a.Radius + largest; j++)
            {
                var b = bodies[j];
                var reach = a.Radius + b.Radius + NeighbourMargin;
                if ((b.Point - a.Point).Flat().LengthSquared() < reach * reach && world.Meet(a.Layer, b.Layer))
                {
                    _neighbours.Add((a, b));
                }
            }
        }
    }

    private static void StepRound(Body walker, Body friend)
    {
        if (walker.Layer != friend.Layer || walker.Force == Vector3.Zero)
        {
            return;
        }

        var toFriend = (friend.Point - walker.Point).Flat().Normalized();
        var heading = walker.Force.Flat().Normalized();
        var closingSpeed = Vector3.Dot(walker.Velocity - friend.Velocity, toFriend);
        if (Vector3.Dot(heading, toFriend) < 0.2f || closingSpeed < 0.15f)
        {
            return;
        }

        var tangent = new Vector3(toFriend.Z, 0, -toFriend.X);
        if (walker.DetourSide == 0)
        {
            walker.DetourSide = Vector3.Dot(tangent, heading) >= 0 ? 1 : -1;
        }

        walker.Detour += tangent * walker.DetourSide;
    }

    private static void Move(Body body, float delta)
    {
        var detour = body.Detour.Normalized();
        var blocked = detour != Vector3.Zero;
        body.SecondsUnblocked = blocked ? 0 : body.SecondsUnblocked + delta;
        if (body.SecondsUnblocked > SecondsToForgetDetour)
        {
            body.DetourSide = 0;
        }

        body.Point += (blocked ? detour * body.Velocity.Flat().Length() : body.Velocity) * delta;
    }

    private static void Separate(Body a, Body b, float delta)
    {
        var apart = (b.Point - a.Point).Flat();
        var overlap = a.Radius + b.Radius - apart.Length();
        if (overlap <= 0)
        {
            return;
        }

        var direction = apart.Normalized();
        var push = (direction == Vector3.Zero ? Vector3.UnitX : direction) * MathF.Min(overlap, FastestSeparation * delta);
        var shareOfA = Weight(b) / (Weight(a) + Weight(b));
        a.Point -= push * shareOfA;
        b.Point += push * (1 - shareOfA);
    }

    private static float Weight(Body body) => body.Force == Vector3.Zero ? body.Mass * StandingWeight : body.Mass;

    // Boxes have the last word, so that no crowd can press a body through a wall.
    private void Settle(Body body)
    {
        foreach (var box in world.Boxes)
        {
            if (box.Max.Y > 0 && world.Meet(body.Layer, box.Layer))
            {
                KeepOut(body, box);
            }
        }

        if (body.Point.Y <= 0)
        {
            body.Point = body.Point.Flat();
            body.Velocity = body.Velocity.Flat();
        }

        body.Travel = (body.Point - body.Carrier.Position).Flat() / Clock.FixedDelta;
        body.Carrier.Position = body.Point;
        body.Force = Vector3.Zero;
    }

    private static void KeepOut(Body body, BoxCollider box)
    {
        var away = (body.Point - Vector3.Clamp(body.Point, box.Min, box.Max)).Flat();
        if (away.LengthSquared() >= body.Radius * body.Radius)
        {
            return;
        }

        var inside = away.Normalized() == Vector3.Zero;
        var (normal, depth) = inside ? NearestWayOut(body.Point, box) : (away.Normalized(), -away.Length());
        body.Point += normal * (depth + body.Radius);
        if (Vector3.Dot(body.Detour.Normalized(), normal) < -0.5f)
        {
            body.DetourSide = -body.DetourSide;
        }
    }

    private static (Vector3 Normal, float Depth) NearestWayOut(Vector3 point, BoxCollider box)
    {
        var offset = point - (box.Min + box.Max) / 2;
        var depth = box.Size / 2 - Vector3.Abs(offset);
        return depth.X < depth.Z
            ? (Vector3.UnitX * MathF.CopySign(1, offset.X), depth.X)
            : (Vector3.UnitZ * MathF.CopySign(1, offset.Z), depth.Z);
    }
}
