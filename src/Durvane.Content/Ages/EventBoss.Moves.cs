/*
 * Holds the event boss's motions and the particles of two of its attacks. Lumbering adapts a
 * soldier's clips to the boss, with Punch as the attack; Slam and Lick are further attack clips.
 * The three attacks start from Attack, which puts the visual effect at 0.40, the hit at 0.42 and
 * the end at 0.96 of a clip of length 1. Most poses pass through Keys, so limbs wind up, strike
 * and recover together and the blow lands when the hit event fires.
 */
namespace Durvane.Content;

public static partial class EventBoss
{
    /// <summary>
    /// Moments within an attack clip: the pose is fully drawn back, the blow lands, and the
    /// recovery begins. They must stay in this order between 0 and 1, as Keys turns them into
    /// successive keys.
    /// </summary>
    private const float WoundUp = 0.28f;
    private const float Hit = 0.42f;
    private const float Spent = 0.62f;

    private static UnitClips Lumbering()
    {
        // The walk is played at 0.8 of its speed to cover 0.6 a second, so its stride is timed for 0.75 instead of a soldier's 0.85.
        var clips = Clips.Soldier(Punch(), LegLength / Figure.LegLength * 0.85f / 0.75f);
        clips.Walk.Bob(Rig.Body, 0.14f).Sway(Rig.Body, new(0, 8, 6));
        // Both arms get the same angles, so they are thrown up together instead of in turn.
        clips.Victory.Sway(Rig.RightArm, new(20, 0, 0), new(-140, 0, 0)).Sway(Rig.LeftArm, new(20, 0, 0), new(-140, 0, 0));
        // The attacks pose the head themselves and victory is left alone, so just these two clips
        // get the idle nodding of head, eye stalk and tail.
        foreach (var clip in new[] { clips.Idle, clips.Walk })
        {
            clip.Sway(Rig.Head, new(5, 0, 0), new(-3, 0, 0)).Sway(EyeStalk, new(6, 18, 10)).Sway(Rig.Tail, new(0, 20, 0));
        }

        return clips;
    }

    // Longer attacks would let an army hold the boss off for ever.
    private static AnimationClip Attack(string name) => new AnimationClip(name, 1).Event(Hit - 0.02f, UnitClips.VisualEffectEvent)
        .Event(Hit, UnitClips.HitEvent).Event(0.96f, UnitClips.EndEvent);

    /// <summary>
    /// The strike pose is keyed twice, at 0.42 and 0.62, so that it is held long enough to be seen.
    /// The first and last keys are zero, which lets the clip begin and end in the rest pose.
    /// </summary>
    private static (float, Vector3)[] Keys(Vector3 windUp, Vector3 strike) =>
        [(0, default), (WoundUp, windUp), (Hit, strike), (Spent, strike), (1, default)];

    /// <summary>
    /// The arm grows to 1.35 of its size at the hit and is still at 1.25 when the hold ends, which
    /// exaggerates the reach. The left arm swings against it.
    /// </summary>
    private static AnimationClip Punch() => Attack("Punch").Turn(Rig.Body, Keys(new(-10, 38, 0), new(14, -42, 0)))
        .Turn(Rig.RightArm, Keys(new(55, 0, 45), new(-38, 15, -12))).Move(Rig.RightArm, Keys(default, new(0, -0.1f, 0.3f)))
        .Scale(Rig.RightArm, (0, 1), (WoundUp, 1), (Hit, 1.35f), (Spent, 1.25f), (1, 1))
        .Turn(Rig.LeftArm, Keys(new(-45, 0, 0), new(35, 0, -20))).Turn(Rig.Head, Keys(new(-8, 0, 0), new(9, 0, 0)))
        .Move(Rig.Root, Keys(new(0, 0, -0.25f), new(0, 0, 0.3f)));

    /// <summary>
    /// The root is 2.2 up at the wind-up and back at zero for the hit. The stretch is gone by 0.39,
    /// just before landing, and the squash comes at 0.47, just after, so the body gives way under
    /// the impact.
    /// </summary>
    private static AnimationClip Slam() => Attack("Slam").Move(Rig.Root, Keys(new(0, 2.2f, 0), default))
        .Stretch(Rig.Root, (0, Vector3.One), (WoundUp, new(0.92f, 1.1f, 0.92f)), (Hit - 0.03f, Vector3.One),
            (Hit + 0.05f, new(1.2f, 0.74f, 1.2f)),
            (0.85f, Vector3.One))
        .Turn(Rig.RightArm, Keys(new(-60, 0, 125), new(-15, 0, 8))).Turn(Rig.LeftArm, Keys(new(-60, 0, -125), new(-15, 0, -8)))
        .Turn(Rig.RightLeg, Keys(new(-35, 0, 25), default)).Turn(Rig.LeftLeg, Keys(new(-35, 0, -25), default))
        .Turn(Rig.Head, Keys(new(-25, 0, 0), new(10, 0, 0))).Turn(Rig.Body, Keys(new(-8, 0, 0), new(10, 0, 0)));

    /// <summary>
    /// The tongue sweeps from 28 to -28 degrees between 0.22 and 0.67, and is at full length from
    /// 0.28 to 0.65. The hit at 0.42 thus falls near the middle of the sweep, with the tongue far
    /// out. The head stays tipped back until 0.7, after the tongue has begun to draw in.
    /// </summary>
    private static AnimationClip Lick() => Attack("Lick")
        .Turn(Rig.Head, (0, default), (0.2f, new(-42, 0, 0)), (0.7f, new(-36, 0, 0)), (0.88f, new(10, 0, 0)), (1, default))
        .Turn(Rig.Body, (0, default), (0.22f, new(-8, 32, 0)), (Spent, new(6, -32, 0)), (1, default))
        .Turn(Tongue, (0.22f, new(0, 28, 0)), (Spent + 0.05f, new(0, -28, 0)))
        .Scale(Tongue, (0.1f, 1), (WoundUp, TongueStretch), (Spent + 0.03f, TongueStretch), (0.84f, 1))
        .Turn(Rig.RightArm, Keys(new(10, 0, 55), new(25, 0, 45))).Turn(Rig.LeftArm, Keys(new(10, 0, -55), new(25, 0, -45)));

    private static Emitter[] PunchEffect()
    {
        // A template for place, life and drag that is not emitted itself; the three emitters are
        // copies with their own changes.
        var knuckles = new Emitter { Offset = new(0, 0.8f, 3.2f), Life = 0.35f, Drag = 5, Color = "#FFE066" };
        return
        [
            knuckles with { Shape = ParticleShape.Star, Life = 0.22f, Radius = (0.6f, 1.5f, 0), Variety = 0, Spin = 90 },
            knuckles with { Shape = ParticleShape.Spark, Count = 14, Scatter = new(12), Color = Color.White },
            knuckles with { Shape = ParticleShape.Puff, Count = 6, Scatter = new(6, 1, 6), Radius = (0.2f, 0.4f, 0),
                Color = Belly },
        ];
    }

    // The outer ring ends at the attack's reach of 6.
    private static Emitter[] SlamEffect()
    {
        // The last two digits of the end colour are its opacity: 40 in hex is 64 of 255, so the
        // ring fades to a quarter.
        var ring = new Emitter
        {
            Shape = ParticleShape.GroundRing,
            Radius = (1.5f, 4.6f, 6),
            Variety = 0,
            Color = Belly,
            EndColor = "#B45CFF40"
        };
        // The second ring follows 0.1 later and stops at 4.5, inside the first. The chunks leave
        // at 10 upward against a gravity of 28, so they are back at their starting height after 2
        // × 10 / 28 = 0.71, about when their life of 0.7 ends.
        return
        [
            ring,
            ring with { Delay = 0.1f, Radius = (1, 3, 4.5f) },
            ring with { Shape = ParticleShape.GroundGlow, Color = "#C864FF", EndColor = "#C864FF00" },
            new()
            {
                Shape = ParticleShape.Puff,
                Count = 30,
                Life = 0.6f,
                Offset = new(0, 0.3f, 0),
                Scatter = new(26, 0, 26),
                Drag = 4,
                Radius = (0.3f, 0.6f, 0),
                Color = "#F0E4F8",
            },
            new()
            {
                Shape = ParticleShape.Chunk,
                Count = 18,
                Life = 0.7f,
                Area = new(2.5f, 0, 2.5f),
                Velocity = new(0, 10, 0),
                Scatter = new(5, 0, 5),
                Gravity = 28,
                Radius = (0.22f, 0.26f, 0.1f),
                Spin = 400,
                Color = "#8C7C9C",
            },
        ];
    }
}
