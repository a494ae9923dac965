/*
 * Defines the pharaohs' age: its desert landscape, a temple model and three troops, gathered in
 * Art. Each troop joins a drawing method to its attack clip, sound and impact, and the clips find
 * what to move through the Rig parts that the models are built from. Guard, Archer and the
 * chariot's driver start from a Figure in the shared Linen outfit, then hang gear on its head and
 * hands. Headcloth serves both the guard here and the sphinx in the landscape.
 */
namespace Durvane.Content;

/// <summary>Temple guards, archers and chariots among the pyramids.</summary>
public static partial class PharaohsAge
{
    /// <summary>
    /// Radius of the chariot's wheels. It sets their drawn size, the height of their axle and the
    /// rolling of the walk clip, so the wheels touch the ground and turn at a matching rate.
    /// </summary>
    private const float ChariotWheel = 0.45f;

    private static readonly Color Sandstone = "#F0CB86";
    private static readonly Color Turquoise = "#2CC4B4";
    /// <summary>
    /// Within this class the bare name Linen means this outfit, so the pale colour has to be
    /// written Palette.Linen. Trousers share the skin's colour and so look like bare legs.
    /// </summary>
    private static readonly Outfit Linen = new()
    {
        Skin = "#D99A62",
        Sleeves = null,
        Trousers = "#D99A62",
        Belt = null,
        Boots = Palette.Leather
    };

    public static AgeArt Art { get; } = new(
        Landscape.Of(Desert, seed: 2),
        new Model("Temple pylon", Pylon),
        [
            Troops.Small("Temple guard", Guard, Attacks.Quick().Swing().StepIn(), WeaponSounds.Sword, Impact.Slash),
            Troops.Medium("Nile archer", Archer, Attacks.Quick().Loose(), WeaponSounds.Bow, Impact.Pierce).Shooting(Shot.Arrow)
                .BowAcrossChest(),
            Troops.Large("Chariot", Chariot, ChariotClips(), WeaponSounds.Spear, Impact.Pierce),
        ]);

    /// <summary>
    /// The chariot needs both kinds of motion: legs for the horse and rolling for the wheels. It
    /// starts from the legged set and adds rolling to the walk. The result of Rolling is dropped,
    /// so the code counts on the clip being changed in place.
    /// </summary>
    private static UnitClips ChariotClips()
    {
        var clips = Clips.Legged(0.7f, Attacks.Heavy().Gore().Thrust().Blow(Rig.Wheel, new(-32, 0, 0), new(57, 0, 0)));
        clips.Walk.Rolling(ChariotWheel);
        return clips;
    }

    private static void Guard(Shaper m)
    {
        var man = new Figure(m, Linen).Skirt(Palette.Linen);
        Headcloth(man.Head, Paint.Team, Palette.Gold);
        // The blade's outline climbs the outer curve to the tip at 1.25 and returns down the inner
        // one. Points must stay in that order, or the outline crosses itself.
        man.RightHand.Turned(10, 0, -14).Haft(Palette.DarkWood, 0.15f, 0.4f).Blade(Palette.Gold,
            [new(-0.06f, 0.35f), new(0.2f, 0.36f), new(0.42f, 0.62f), new(0.38f, 0.98f), new(0.02f, 1.25f), new(0.18f, 0.88f),
                new(0.16f, 0.64f), new(-0.06f, 0.5f)]);
        // The shield is lowered by 0.42 so that the hand meets it near the middle of its 0.98
        // height. The boss is turned 90 degrees to point its axis forwards.
        man.LeftHand.Turned(0, -40, 0).At(0, -0.42f, 0.15f).Arch(Paint.TeamDark, 0.62f, 0.98f, 0.08f)
            .At(0, 0.6f, 0.03f).Turned(90, 0, 0).Lathe(Palette.Gold, [new(0.19f, 0), new(0, 0.1f)]);
    }

    /// <summary>The striped royal headcloth, around a head of radius 0.44.</summary>
    private static void Headcloth(Shaper head, Paint cloth, Paint stripes)
    {
        // Band, dome and the ornament at the brow share a frame tilted back by 20 degrees. The
        // side flaps below start again from the untilted head, so they hang straight.
        head.Turned(-20, 0, 0).At(0, 0.06f, 0).Lathe(stripes, [new(0.51f, 0), new(0.5f, 0.12f)])
            .Dome(cloth, new(0, 0.08f, 0), new(0.5f, 0.38f, 0.5f)).Cone(stripes, new(0, 0.08f, 0.47f), new(0, 0.45f, 0.54f), 0.1f, 3);
        // The flaps narrow upwards to 0.6 of their width, so each stripe needs its own width to
        // show. At -0.28 the cloth is about 1.24 wide and the stripe 1.29; at -0.04 it is about
        // 1.06 and the stripe 1.1.
        head.Box(cloth, new(0, -0.06f, -0.2f), new(1.34f, 0.7f, 0.56f), 0.6f)
            .Box(stripes, new(0, -0.28f, -0.2f), new(1.29f, 0.1f, 0.55f), 0.94f)
            .Box(stripes, new(0, -0.04f, -0.2f), new(1.1f, 0.1f, 0.5f), 0.94f);
    }

    private static void Archer(Shaper m)
    {
        var archer = new Figure(m, Linen with { Face = Face.Calm, Girth = 0.9f }).Skirt(Paint.TeamDark, 0.2f).Cap(Paint.Team)
            .Band(Palette.Gold);
        archer.Head.At(0, 0, -0.17f).Lathe("#33304E", [new(0.44f, -0.36f), new(0.42f, 0)]);
        // The feather stands at the back of the head, z = -0.42, and leans by 4 degrees; its four
        // points form a narrow diamond.
        archer.Hat.At(0, 0.1f, -0.42f).Turned(-4, 0, 0)
            .Slab(Palette.Linen, [new(0, 0), new(0.22f, 0.45f), new(0, 0.85f), new(-0.22f, 0.45f)], 0.07f);
        archer.Torso.Lathe(Palette.Gold, [new(0.4f, 0.86f), new(0.24f, 1.08f)]);
        archer.Body.Rod(Palette.Leather, new(-0.15f, 0.5f, -0.36f), new(0.3f, 1, -0.4f), 0.12f, sides: 4);
        archer.LeftHand.At(0, 0, 0.06f).Turned(0, 0, 6).Bow(Palette.Gold, 0.85f);
    }

    private static void Chariot(Shaper m)
    {
        // The horse is moved forward and shortened to 0.82 of its length to leave room for the car
        // behind it, which is centred at z = -0.7.
        var horse = Beast.Horse(m.At(0, 0, 0.58f).Scaled(1.1f, 1, 0.82f), Palette.Linen, "#4A4260").Blanket(Paint.Team, Palette.Gold);
        horse.Head.At(0, 0.8f, 0.1f).Blade(Paint.Team, [new(0.05f, 0), new(0.16f, 0.4f), new(-0.1f, 0.62f), new(-0.2f, 0.3f)], 0.14f);
        var car = m.At(0, 0, -0.7f);
        // Part sets the wheel's pivot and the At after it moves the drawing frame to the same
        // point; if the two differ, the wheel wobbles instead of spinning. The -90 degree turn
        // lays the disc's axis along the axle. The gold spokes reach 0.04 beyond the outer face,
        // so they show from outside.
        car.Lathe(Paint.Team, [new(0.42f, 0.4f), new(0.54f, 0.95f)]).Lathe(Palette.Gold, [new(0.58f, 0.95f), new(0.58f, 1.05f)])
            .BothSides(side => side.Rod(Palette.DarkWood, new(0.42f, 0.6f, 0.2f), new(0.5f, 0.9f, 1.4f), 0.05f, sides: 3)
                .Part(Rig.Wheel, new(0.6f, ChariotWheel, -0.05f)).At(0.6f, ChariotWheel, -0.05f).Turned(0, 0, -90)
                .Lathe(Palette.DarkWood, [new(ChariotWheel, -0.05f), new(ChariotWheel, 0.05f)])
                .Box(Palette.Gold, new(0, 0.05f, 0), new(0.78f, 0.08f, 0.13f))
                .Box(Palette.Gold, new(0, 0.05f, 0), new(0.13f, 0.08f, 0.78f)));
        // The king is built on the car's frame at 0.88 scale and marked as Carried, with his feet
        // raised to 0.7, inside the car's rim.
        var king = new Figure(car.At(0, 0.7f, 0).Scaled(0.88f), Linen with { Carried = true, Face = Face.Calm });
        king.Hat.Lathe(Paint.Team, [new(0.49f, 0), new(0.56f, 0.42f)])
            .Lathe(Palette.Linen, [new(0.42f, 0.42f), new(0.3f, 0.72f), new(0, 0.92f)], 6);
        king.RightHand.Spear(Palette.Gold, 1.45f);
    }

    private static void Pylon(Shaper m)
    {
        m.Box(Sandstone.Darker(0.08f), new(0, 0.12f, 0), new(4.8f, 0.24f, 3.7f))
            .Box(Sandstone.Darker(0.35f), new(0, 0.9f, -0.6f), new(3, 1.6f, 1.6f))
            .Box(Palette.Linen, new(0, 1.8f, -0.65f), new(4, 0.3f, 2.2f), 1.08f)
            .Box(Paint.Team, new(0, 2.08f, -0.65f), new(4.1f, 0.26f, 2.2f), 0.85f)
            .At(0, 2.2f, -0.7f).Lathe(Paint.TeamDark, [new(1.2f, 0), new(0.45f, 0.8f)], 4, true)
            .Lathe(Palette.Gold, [new(0.45f, 0.8f), new(0, 1.3f)], 4, true);
        m.Box(Palette.Linen, new(0, 1.2f, 1.25f), new(1.7f, 2.2f, 1)).Box(Palette.Ink, new(0, 0.95f, 1.73f), new(0.95f, 1.5f, 0.1f))
            .Box(Paint.Team, new(0, 2.4f, 1.25f), new(1.7f, 0.3f, 1.05f), 1.15f)
            .Ball(Palette.Gold, new(0, 2.95f, 1.4f), new Vector3(0.42f, 0.42f, 0.18f));
        // One side is described and mirrored, giving two towers and six columns. The columns end
        // at 1.65, exactly the underside of the roof slab, so their height depends on it.
        m.BothSides(side =>
        {
            Tower(side.At(1.5f, 0, 1.05f));
            foreach (var (x, z) in new[] { (0.6f, -1.55f), (1.8f, -1.55f), (1.8f, -0.55f) })
            {
                side.At(x, 0, z).Lathe(Palette.Linen, [new(0.22f, 0.2f), new(0.2f, 1.3f)], 6)
                    .Lathe(Turquoise, [new(0.2f, 1.3f), new(0.33f, 1.65f)], 6);
            }
        });
    }

    /// <summary>
    /// The walls lean inwards: half the depth falls from 0.75 to 0.54 over a height of 3.3, an
    /// angle of about 3.6 degrees. The banners are turned by -3.7 to lie along that slope, so a new
    /// height or taper needs a new angle. Around(2) hangs one on the front and one on the back.
    /// </summary>
    private static void Tower(Shaper at)
    {
        at.Box(Sandstone, new(0, 1.65f, 0), new(1.8f, 3.3f, 1.5f), 0.72f)
            .Box(Paint.Team, new(0, 3.5f, 0), new(1.3f, 0.45f, 1.1f), 1.25f)
            .Box(Palette.Gold, new(0, 3.22f, 0), new(1.38f, 0.14f, 1.17f))
            .Box(Turquoise, new(0, 0.55f, 0), new(1.78f, 0.24f, 1.5f), 0.98f)
            .Around(2, face => face.At(0, 3.1f, 0.58f).Turned(-3.7f, 0, 0)
                .Slab(Paint.Team, [new(-0.36f, 0), new(0.36f, 0), new(0.36f, -1.6f), new(0, -2), new(-0.36f, -1.6f)], 0.08f)
                .Box(Palette.Gold, new(0, -1.1f, 0.05f), new(0.12f, 0.7f, 0.05f))
                .Box(Palette.Gold, new(0, -0.85f, 0.05f), new(0.5f, 0.12f, 0.05f))
                .Ball(Palette.Gold, new(0, -0.58f, 0.05f), new Vector3(0.16f, 0.22f, 0.04f), 6));
    }
}
