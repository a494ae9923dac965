/*
 * Takes the bodies of a PhysicsWorld through one step, in passes that each finish before the next
 * begins. Accelerate copies the carrier's position into Point, and later passes change Point alone
 * until Settle writes it back, so this code moves the node at most once a step. FindNeighbours
 * lists close pairs and tells the steerings which friends are near, before Move lets them decide.
 * Separate then works through the listed pairs, and Settle applies walls and ground.
 */
namespace Durvane.Engine.Physics;

/// <summary>One physics step for the bodies: they speed up, step round friends in their way, move, and are pushed apart.</summary>
internal sealed class CrowdSolver(PhysicsWorld world)
{
    // A body that stands its ground counts as this much heavier than one that walks into it.
    private const float StandingWeight = 12;

    // Overlaps are undone at a bounded speed, so that bodies born on one spot ease apart.
    private const float FastestSeparation = 2;
    private const float FastestSpreading = 0.9f;

    // The share of their width that two friends take up while one squeezes past the other.
    private const float Squeezed = 0.65f;

    private readonly List<(Body A, Body B)> _neighbours = new(2048);

    public void Step(float delta)
    {
        foreach (var body in world.Bodies)
        {
            Accelerate(body, delta);
        }

        FindNeighbours();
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
            Settle(body, delta);
        }
    }

    private static void Accelerate(Body body, float delta)
    {
        var velocity = body.Velocity + body.Force / body.Mass * delta;
        var flat = velocity.Flat();
        // Friction brakes only the flat part and stops at rest instead of reversing it. With 13
        // and a step of 0.02 seconds it takes off at most 0.26.
        body.Velocity = velocity - flat.Normalized() * MathF.Min(flat.Length(), body.Friction * delta);
        body.Before = body.Point = body.Carrier.Position;
        body.Steering.Begin(delta);
    }

    private void FindNeighbours()
    {
        var bodies = world.Bodies;
        var largest = 0f;
        foreach (var body in bodies)
        {
            largest = MathF.Max(largest, body.Radius + Steering.Foresight);
        }

        PhysicsWorld.SortAlongZ(bodies, static body => body.Point.Z);
        _neighbours.Clear();
        for (var i = 0; i < bodies.Count; i++)
        {
            var a = bodies[i];
            // Bodies are sorted by z, so the first one too far ahead ends the search. The window
            // uses the largest radius plus foresight, so it is never narrower than a pair's reach.
            for (var j = i + 1; j < bodies.Count && bodies[j].Point.Z - a.Point.Z < a.Radius + largest; j++)
            {
                var b = bodies[j];
                var (apart, reach) = ((b.Point - a.Point).Flat(), a.Radius + b.Radius + Steering.Foresight);
                if (apart.LengthSquared() < reach * reach && world.Meet(a.Layer, b.Layer))
                {
                    Introduce(a, b, apart);
                }
            }
        }
    }

    private void Introduce(Body a, Body b, Vector3 apart)
    {
        var distance = apart.Length();
        // Only pairs this close go on to Separate; friends farther off just enter each other's
        // steering.
        if (distance < a.Radius + b.Radius + Steering.ElbowRoom)
        {
            _neighbours.Add((a, b));
        }

        if (a.Layer == b.Layer)
        {
            a.Steering.Notice(b, apart, distance);
            b.Steering.Notice(a, -apart, distance);
        }
    }

    private void Move(Body body, float delta)
    {
        foreach (var box in world.Boxes)
        {
            // Only a body pushed in this step looks out for walls, so Force must last until Settle
            // clears it.
            if (body.Force != Vector3.Zero && Blocks(box, body))
            {
                body.Steering.Notice(box);
            }
        }

        // Must follow every Notice of this step. Steering sets the motion along the ground, while
        // height follows Velocity.
        body.Steering.Decide(delta);
        body.Point += (body.Steering.Stride with { Y = body.Velocity.Y }) * delta;
    }

    private static void Separate(Body a, Body b, float delta)
    {
        if (a.Layer == b.Layer && (SqueezePast(a, b, delta) || SqueezePast(b, a, delta)))
        {
            return;
        }

        var apart = (b.Point - a.Point).Flat();
        // Two bodies on one spot have no direction between them, so they part along x.
        var direction = apart == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(apart);
        var gap = apart.Length() - a.Radius - b.Radius;
        var push = direction * Math.Clamp(-gap, 0, FastestSeparation * delta);
        // The lighter one moves more: with equal masses, a walker takes 12/13 of the push against
        // one who stands.
        var shareOfA = Weight(b) / (Weight(a) + Weight(b));
        a.Point -= push * shareOfA;
        b.Point += push * (1 - shareOfA);

        // Only those who are walking anyway make elbow room, so nobody is seen to slide.
        if (a.Layer == b.Layer)
        {
            // Full strength when they touch, fading to nothing at a gap of ElbowRoom.
            var spread = direction * (Math.Clamp(1 - gap / Steering.ElbowRoom, 0, 1) * FastestSpreading * delta);
            a.Point -= spread * Courtesy(a, b);
            b.Point += spread * Courtesy(b, a);
        }
    }

    // The friend is nudged sideways; pushed straight ahead, it would be carried along to the front.
    private static bool SqueezePast(Body walker, Body friend, float delta)
    {
        if (!friend.GivesWay || !walker.Steering.IsShouldering || !walker.Steering.IsUnderWay)
        {
            return false;
        }

        var apart = (friend.Point - walker.Point).Flat();
        var right = Vector3.Cross(Vector3.UnitY, walker.Steering.Heading);
        // Two bodies of radius 0.5 may come within 0.65 of each other, centre to centre, before
        // they are nudged.
        var overlap = (walker.Radius + friend.Radius) * Squeezed - apart.Length();
        var push = right * MathF.CopySign(Math.Clamp(overlap, 0, FastestSpreading * delta), Vector3.Dot(apart, right));
        friend.Point += push / 2;
        walker.Point -= push / 2;
        // True even if nobody was nudged, so that Separate does not undo the overlap allowed here.
        return true;
    }

    /// <summary>
    /// One who shoulders through makes room only for a friend moving broadly the same way; for an
    /// oncoming one the product is negative and counts as 0.
    /// </summary>
    private static float Courtesy(Body walker, Body friend) => !walker.Steering.IsUnderWay ? 0
        : walker.Steering.IsShouldering ? MathF.Max(0, Vector3.Dot(walker.Steering.Stride, friend.Steering.Stride))
        : walker.Steering.Stride.Length();

    private static float Weight(Body body) => body.Steering.IsUnderWay ? body.Mass : body.Mass * StandingWeight;

    /// <summary>
    /// A box whose top is not above height 0, such as the ground, stops nobody.
    /// </summary>
    private bool Blocks(BoxCollider box, Body body) => box.Max.Y > 0 && world.Meet(body.Layer, box.Layer);

    // Boxes have the last word, so that no crowd can press a body through a wall.
    private void Settle(Body body, float delta)
    {
        foreach (var box in world.Boxes)
        {
            if (Blocks(box, body))
            {
                KeepOut(body, box);
            }
        }

        if (body.Point.Y <= 0)
        {
            body.Point = body.Point.Flat();
            body.Velocity = body.Velocity.Flat();
        }

        if (body.Point != body.Before)
        {
            body.Carrier.Position = body.Point;
        }

        // Measured after all pushes and walls. The step must be longer than zero, since it divides
        // here.
        body.Travel = (body.Point - body.Before).Flat() / delta;
        body.Force = Vector3.Zero;
    }

    private static void KeepOut(Body body, BoxCollider box)
    {
        // Height is left out, so a box keeps bodies out at any height.
        var away = (body.Point - Vector3.Clamp(body.Point, box.Min, box.Max)).Flat();
        if (away.LengthSquared() < body.Radius * body.Radius)
        {
            var inside = away.Normalized() == Vector3.Zero;
            // Outside, the depth is negative: a body of radius 0.5 at 0.3 from the wall moves 0.2.
            // With its centre 0.4 inside, it moves 0.9.
            var (normal, depth) = inside ? NearestWayOut(body.Point, box) : (away.Normalized(), -away.Length());
            body.Point += normal * (depth + body.Radius);
        }
    }

    private static (Vector3 Normal, float Depth) NearestWayOut(Vector3 point, BoxCollider box)
    {
        var offset = point - (box.Min + box.Max) / 2;
        // The way left to the nearer side on each axis. In a box 4 long in x and 2 in z, offsets
        // of 1.5 and 0.2 leave 0.5 and 0.8, so the body leaves along +x. A tie goes to z.
        var depth = box.Size / 2 - Vector3.Abs(offset);
        return depth.X < depth.Z
            ? (Vector3.UnitX * MathF.CopySign(1, offset.X), depth.X)
            : (Vector3.UnitZ * MathF.CopySign(1, offset.Z), depth.Z);
    }
}
