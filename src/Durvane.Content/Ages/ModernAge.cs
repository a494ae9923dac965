/*
 * Defines the modern age's art: the downtown landscape, the headquarters model and three troops,
 * gathered in Art. Each troop pairs a method that draws its model with an animation clip, a sound
 * and an impact. The two sides meet in the Rig names: a clip moves a part by name, so the model
 * must have drawn its geometry under that part. Figure supplies the human parts, while Bulldozer
 * declares its own hull, wheels and blade. Models face +z and take their side's colour from
 * Paint.Team.
 */
namespace Durvane.Content;

/// <summary>A downtown avenue, fought over with batons, rockets and a bulldozer.</summary>
public static partial class ModernAge
{
    /// <summary>
    /// Radius of the bulldozer's wheels, used both to draw them and to set up the wheeled clip. One
    /// constant keeps the rolling in step with the drawn size.
    /// </summary>
    private const float Sprocket = 0.26f;
    private static readonly Color Rubber = "#3A3B52";
    private static readonly Color Glass = "#A8E4F8";
    private static readonly Color Hazard = "#FFC42E";
    /// <summary>
    /// Reads Rubber, and static initialisers run in textual order, so it has to stay below that
    /// field.
    /// </summary>
    private static readonly Outfit Tactical = new() { Gloves = Rubber, Belt = Rubber, Boots = Rubber };

    public static AgeArt Art { get; } = new(
        Landscape.Of(Downtown, 10),
        new Model("Headquarters", Headquarters),
        [
            Troops.Small("Riot Guard", RiotGuard, Attacks.Quick().Swing().StepIn(), WeaponSounds.Club, Impact.Blunt),
            Troops.Medium("Rocketeer", Rocketeer, Launch(), WeaponSounds.Rocket, Impact.Blast)
                .Shooting(Shot.Rocket, new(0.6f, 1.2f, 1.2f)),
            Troops.Large("Bulldozer", Bulldozer, Clips.Wheeled(Sprocket, Ram()), WeaponSounds.Engine, Impact.Stomp)
                with { Height = 2.5f },
        ]);

    /// <summary>
    /// The launcher hangs from the right hand, so aiming the body and right arm carries it along.
    /// Both kicks have negative z, which is backwards for a model facing +z, and so give the
    /// recoil.
    /// </summary>
    private static AnimationClip Launch() => Attacks.Quick().Aim(Rig.Body, new(6, 0, 0), new(-22, 0, 0))
        .Aim(Rig.RightArm, new(-12, 0, 0)).Aim(Rig.LeftArm, new(-50, 60, 0)).Aim(Rig.Head, new(4, 0, -10))
        .Kick(Rig.RightHand, new(0, 0, -0.2f)).Kick(Rig.Root, new(0, 0.05f, -0.22f));

    /// <summary>
    /// The blow turns Rig.Snout, the part on which Bulldozer builds its blade; the tracks and the
    /// driver are outside that part.
    /// </summary>
    private static AnimationClip Ram() => Attacks.Heavy().Gore().Blow(Rig.Snout, new(-38, 0, 0), new(2, 0, 0));

    private static void RiotGuard(Shaper m)
    {
        var man = new Figure(m, Tactical with { Girth = 1.12f }).Cap(Paint.Team, 0.48f);
        man.Head.Ball(Paint.TeamDark, new(0, -0.08f, -0.14f), new Vector3(0.53f, 0.4f, 0.42f), 6);
        man.Hat.At(0, 0.14f, 0.2f).Turned(-8, 0, 0).Scaled(1, 1, 0.85f).Lathe(Glass, [new(0.48f, -0.1f), new(0.42f, 0.14f)], 6);
        man.Body.Box(Palette.Linen, new(0, 0.8f, -0.32f), new(0.5f, 0.14f, 0.06f));
        // The steel tip starts at 0.9, inside the baton that ends at 0.95, and is 0.02 wider, so
        // it covers the end without a gap.
        man.RightHand.Turned(12, 0, -14).Haft(Rubber, 0.2f, 0.95f, 0.1f).At(0, 0.9f, 0).Haft(Palette.Steel, 0, 0.16f, 0.12f);
        // The shield is a nest of boxes, each smaller in outline but thicker than the one behind
        // it: 0.07, 0.1, then 0.13. Every layer therefore shows on both faces, and equal
        // thicknesses would make the surfaces coincide.
        man.LeftHand.Turned(0, -22, 0).At(0.06f, 0, 0.17f).Box(Rubber, Vector3.Zero, new(0.78f, 1.2f, 0.07f))
            .Box(Paint.Team, Vector3.Zero, new(0.66f, 1.08f, 0.1f)).Box(Glass, new(0, 0.34f, 0), new(0.5f, 0.22f, 0.13f))
            .Box(Palette.Linen, new(0, -0.08f, 0), new(0.66f, 0.16f, 0.13f));
    }

    private static void Rocketeer(Shaper m)
    {
        var man = new Figure(m, Tactical with { Skin = Palette.Tan, Sleeves = null, Face = Face.Calm, Girth = 0.95f });
        man.Head.Box(Palette.Ink, new(0, -0.01f, 0.37f), new(0.56f, 0.15f, 0.18f));
        // The band is drawn before the 12 degree turn, so it sits level on the head while the
        // beret slouches to one side.
        man.Hat.Lathe(Rubber, [new(0.47f, 0), new(0.46f, 0.1f)]).Turned(0, 0, 12)
            .Dome(Paint.Team, new(-0.05f, 0.12f, 0), new(0.56f, 0.36f, 0.52f));
        // After the 84 degree turn the local y axis points almost straight ahead. The y values
        // below thus run from the rear flare at -0.92 to the warhead's tip at 1.22, with
        // neighbouring pieces meeting or overlapping.
        man.RightHand.At(0.14f, 0.26f, -0.05f).Turned(84, 0, 0).Lathe("#7C9858", [new(0.19f, -0.7f), new(0.19f, 0.65f)], 6)
            .Lathe(Rubber, [new(0.29f, -0.92f), new(0.19f, -0.68f)], 6).Lathe(Hazard, [new(0.24f, 0.5f), new(0.24f, 0.7f)], 6)
            .Lathe(Palette.Linen, [new(0.14f, 0.7f), new(0.23f, 0.86f), new(0, 1.22f)], 6)
            .Box(Rubber, new(0, 0.12f, 0.25f), new(0.1f, 0.14f, 0.3f));
    }

    private static void Bulldozer(Shaper m)
    {
        // The point given to Part is a pivot and does not move the drawing frame: the tracks below
        // still start at y = 0, on the ground.
        var hull = m.Part(Rig.Hull, new(0, 0.5f, 0));
        // Each track is 0.38 thick around x = 0.62, so its outer face is at 0.81. The wheels start
        // at 0.78 and reach 0.84, which leaves 0.03 of each hub showing. Every wheel is its own
        // Part with the pivot at its centre, so that it can spin in place.
        hull.BothSides(side => side.At(0.62f, 0, -0.15f)
            .Blade(Rubber, [new(-0.75f, 0), new(0.75f, 0), new(0.98f, 0.32f), new(0.75f, 0.64f), new(-0.75f, 0.64f),
                new(-0.98f, 0.32f)], 0.38f)
            .At(0.16f, 0.32f, 0).Along(3, new(0, 0, 0.6f), axle => axle.Part(Rig.Wheel, Vector3.Zero)
                .Rod(Hazard, Vector3.Zero, new(0.06f, 0, 0), Sprocket)));
        // The canopy posts run from 1.15 to 2.05, sinking into the body (top 1.2) and the canopy
        // (underside 2.02). Raising either one means lengthening the posts.
        hull.Box(Paint.Team, new(0, 0.85f, -0.15f), new(1.15f, 0.7f, 1.8f), 0.92f)
            .Box(Rubber, new(0, 0.92f, 0.7f), new(0.7f, 0.4f, 0.06f))
            .Box(Paint.Team, new(0, 2.1f, -0.45f), new(1.25f, 0.16f, 1.2f), 0.85f)
            .Dome(Palette.Flame, new(0, 2.16f, -0.45f), new(0.15f, 0.24f, 0.15f), 6)
            .Rod(Palette.Steel, new(0.34f, 1.1f, 0.4f), new(0.34f, 1.95f, 0.4f), 0.09f, sides: 5)
            .BothSides(side => side.At(0.48f, 0, -0.45f)
                .Along(2, new(0, 0, 0.9f), post => post.Box(Rubber, new(0, 1.6f, 0), new(0.1f, 0.9f, 0.1f))));
        // The driver is built on the hull's frame, so he moves with it, and is scaled to 0.68 to
        // fit beneath the canopy.
        new Figure(hull.At(0, 1.02f, -0.4f).Scaled(0.68f), Tactical with { Seated = true }).Cap(Hazard);
        var blade = hull.Part(Rig.Snout, new(0, 0.55f, 0.35f))
            .Blade(Hazard, [new(1.38f, 0.1f), new(1.12f, 0.4f), new(1.12f, 0.72f), new(1.26f, 1.05f), new(1, 0.95f),
                new(0.92f, 0.2f)], 1.9f)
            .BothSides(side => side.Box(Palette.Steel, new(0.88f, 0.52f, 0.6f), new(0.1f, 0.16f, 0.8f)));
        // Teeth and hazard stripes are drawn through blade, so they swing with it. The stripes
        // span heights 0.4 to 0.72, the upright stretch of the blade's profile at z = 1.12.
        blade.At(0, 0, 1.12f)
            .Along(4, new(0.45f, 0, 0), at => at.Cone(Palette.Steel, new(0, 0.16f, 0.15f), new(0, 0.08f, 0.45f), 0.12f, 3)
            .Slab(Rubber, [new(-0.2f, 0.4f), new(0, 0.4f), new(0.2f, 0.72f), new(0, 0.72f)], 0.03f));
    }

    private static void Headquarters(Shaper m)
    {
        // Each dark box passes right through the building and sticks out 0.02 at both ends (3.34
        // against 3.3), so one box makes a pair of opposite windows.
        m.Box(Palette.Linen, new(0, 0.7f, 0), new(4.4f, 1.4f, 3.3f)).Box(Paint.Team, new(0, 1.45f, 0), new(4.6f, 0.3f, 3.5f))
            .Along(5, new(0.82f, 0, 0), pane => pane.Box(Rubber, new(0, 0.7f, 0), new(0.58f, 0.65f, 3.34f)))
            .Along(3, new(0, 0, 0.95f), pane => pane.Box(Rubber, new(0, 0.7f, 0), new(4.44f, 0.65f, 0.65f)));
        // Around(2) combined with BothSides puts the one corner pillar at all four corners of the
        // glass storey.
        m.Box(Glass, new(0, 2.6f, 0), new(2.9f, 2, 2.4f)).Box(Palette.Linen, new(0, 2.5f, 0), new(3, 0.2f, 2.5f))
            .Around(2, half => half.BothSides(side => side.Box(Paint.Team, new(1.35f, 2.6f, 1.1f), new(0.4f, 2, 0.4f))))
            .Box(Palette.Linen, new(0, 2.6f, 0), new(0.12f, 2, 2.46f)).Box(Palette.Linen, new(0, 2.6f, 0), new(2.96f, 2, 0.12f));
        // The landing pad's layers rise in small steps: disc top at 0.22, marking top at 0.245.
        // Level surfaces would flicker against each other. One crossbar and two mirrored uprights
        // form the H.
        m.At(0, 3.55f, 0).Lathe(Palette.Linen, [new(1.5f, 0), new(1.7f, 0.2f)], 12)
            .Lathe(Paint.Team, [new(1.45f, 0.2f), new(1.45f, 0.22f)], 12)
            .Box(Palette.Linen, new(0, 0.23f, 0), new(0.9f, 0.03f, 0.28f))
            .BothSides(side => side.Box(Palette.Linen, new(0.48f, 0.23f, 0), new(0.28f, 0.03f, 1.5f)))
            .Around(6, side => side.Box(Palette.Lamplight, new(0, 0.26f, 1.55f), new(0.16f)));
        m.At(-1.95f, 1.6f, -1.4f).Flag(Paint.Team, 3.4f, 0.9f);
        m.At(1.95f, 1.6f, -1.3f).Haft(Rubber, 0, 0.5f, 0.08f).At(0, 0.5f, 0).Turned(-50, -20, 0)
            .Lathe(Palette.Steel, [new(0.1f, 0), new(0.45f, 0.2f)]).Cone(Rubber, new(0, 0.2f, 0), new(0, 0.6f, 0), 0.08f, 4);
        // The doors are set 0.05 from the middle on each side, so a 0.1 strip of the pale porch
        // shows between them as a frame.
        m.At(0, 0, 1.68f).Box(Palette.Linen, new(0, 0.6f, 0), new(2.2f, 1.2f, 0.14f))
            .Box(Paint.TeamDark, new(0, 1.2f, 0.1f), new(2.3f, 0.16f, 0.5f))
            .BothSides(side => side.Box(Glass, new(0.36f, 0.52f, 0.04f), new(0.62f, 1, 0.14f)));
    }
}
