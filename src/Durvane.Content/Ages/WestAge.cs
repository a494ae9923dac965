/*
 * Builds the troops and saloon of a frontier side and bundles them with the canyon in Art, which
 * passes the builders on as delegates. Gunslinger and BisonRider both start from Cowboy, which
 * adds hat and neckerchief to a Figure and returns it for the caller to arm. BisonRider builds the
 * Beast first, because the rider is drawn in the frame of its saddle. Saloon draws half of most
 * details and mirrors them, and shares Stake between its side and rear fences.
 */
namespace Durvane.Content;

/// <summary>A red canyon with a railway through it, fought over by prospectors, gunslingers and a bison.</summary>
public static partial class WestAge
{
    /// <summary>
    /// The 0.55 given to Clips.Legged has to equal the bison's scaled leg height, 0.5 × 1.1 in
    /// BisonRider.
    /// </summary>
    public static AgeArt Art { get; } = new(
        Landscape.Of(Canyon, 8),
        new Model("Saloon", Saloon),
        [
            Troops.Small("Prospector", Prospector, Attacks.Quick().Swing().StepIn(), WeaponSounds.Axe, Impact.Pierce),
            Troops.Medium("Gunslinger", Gunslinger, Attacks.Quick().Shoot(), WeaponSounds.Pistol, Impact.Pierce)
                .Shooting(Shot.Bullet, new(0.45f, 1.1f, 1)),
            Troops.Large("Bison Rider", BisonRider, Clips.Legged(0.55f, Attacks.Heavy().Gore().Swing()), WeaponSounds.Horn,
                Impact.Stomp),
        ]);

    private static void Prospector(Shaper m)
    {
        var man = new Figure(m, new Outfit { Girth = 1.12f, Face = Face.Calm }).Beard(Palette.Linen, 0.28f);
        // The band is a second, wider shell: at height 0.36 the straw crown is about 0.35 in
        // radius and the band 0.39, so it covers the straw.
        man.Hat.Lathe(Palette.Straw, [new(0.62f, 0), new(0.42f, 0.14f), new(0.3f, 0.5f)], 7, true)
            .Lathe(Paint.Team, [new(0.47f, 0.13f), new(0.39f, 0.36f)], 7, true);
        man.Head.Ball("#F2907A", new(0, -0.1f, 0.46f), 0.1f, 4);
        man.Body.Rod(Paint.TeamLight, new(-0.4f, 0.85f, -0.44f), new(0.4f, 0.85f, -0.44f), 0.19f);
        man.RightHand.Turned(12, 0, -14).Haft(Palette.Wood, 0.2f, 1.1f, 0.07f).Turned(0, 20, 0)
            .Blade(Palette.Rock, [new(-0.6f, 0.75f), new(0, 0.92f), new(0.66f, 0.72f), new(0.32f, 1.06f), new(0, 1.16f),
                new(-0.3f, 1.06f)], 0.13f);
        man.LeftHand.Ball(Palette.Gold, new(0, 0.15f, 0.08f), 0.2f, 4, true);
    }

    private static void Gunslinger(Shaper m)
    {
        var man = Cowboy(m, new Outfit { Girth = 0.9f, Skin = Palette.Tan, Trousers = Palette.Leather, Belt = null }, Paint.Team,
            Paint.TeamDark);
        // A four-sided profile has its flat faces to the front; the 45-degree turn brings a corner
        // forward, giving the poncho its hanging point.
        man.Body.Turned(0, 45, 0).Lathe(Palette.Bone, [new(0.6f, 0.56f), new(0.54f, 0.68f)], 4, true)
            .Lathe(Paint.Team, [new(0.54f, 0.68f), new(0.34f, 1.08f)], 4, true);
        // Both hands get the same pistol, drawn in the hand's own frame so that it follows the
        // arm.
        foreach (var hand in new[] { man.RightHand, man.LeftHand })
        {
            hand.Rod(Palette.Iron, new(0, 0.17f, 0), new(0, 0.17f, 0.28f), 0.13f, sides: 5)
                .Box(Palette.Steel, new(0, 0.22f, 0.42f), new(0.11f, 0.12f, 0.62f));
        }
    }

    /// <summary>
    /// Takes the hat colours from the caller, so the gunslinger wears team felt while the rider
    /// wears pale felt with a team band.
    /// </summary>
    private static Figure Cowboy(Shaper m, Outfit outfit, Paint felt, Paint band)
    {
        var man = new Figure(m, outfit);
        // The brim is drawn upright and laid flat by the 90-degree turn. Its outer strip is hinged
        // at 0.43, just inside the 0.44 edge, and curls up by 35 degrees without leaving a crack.
        man.Hat.Lathe(band, [new(0.43f, 0.08f), new(0.4f, 0.24f)], 6).Lathe(felt, [new(0.39f, 0.24f), new(0.3f, 0.62f)], 6)
            .BothSides(side => side.At(0, 0.08f, 0).Turned(90, 0, 0)
                .Slab(felt, [new(0, -0.68f), new(0.44f, -0.52f), new(0.44f, 0.52f), new(0, 0.68f)], 0.06f)
                .At(0.43f, 0, 0).Turned(0, 35, 0)
                .Slab(felt, [new(0, -0.52f), new(0.34f, -0.25f), new(0.34f, 0.25f), new(0, 0.52f)], 0.06f));
        man.Head.Turned(12, 0, 0).Lathe(band, [new(0, -0.6f), new(0.45f, -0.2f), new(0.47f, -0.1f)], 6);
        return man;
    }

    private static void BisonRider(Shaper m)
    {
        (Color hide, Color wool) = ("#BC8450", "#7E5034");
        // Scaling comes before the move here, so the shift of -0.15 becomes -0.165 in the model.
        var bison = new Beast(m.Scaled(1.1f).At(0, 0, -0.15f), hide, new(0.54f, 0.5f, 0.92f), 0.5f, 0.17f, Palette.Ink)
            .Blanket(Paint.Team, Palette.Bone);
        bison.Body.Ball(wool, new(0, 0.18f, 0.52f), new Vector3(0.66f, 0.72f, 0.55f), 7, true);
        // The base is the lower, rear point and the tip is at the tail's origin, so the tuft
        // widens away from the body.
        bison.Tail.Cone(wool, new(0, -0.45f, -0.3f), Vector3.Zero, 0.12f, 4);
        bison.Head.Ball(hide, new(0, -0.05f, 0.5f), new Vector3(0.38f, 0.4f, 0.38f), 6)
            .Dome(wool, new(0, 0.14f, 0.48f), new(0.38f, 0.3f, 0.38f), 6, true)
            .Box("#3A2C30", new(0, -0.2f, 0.84f), new(0.34f, 0.24f, 0.2f))
            .Cone(wool, new(0, -0.3f, 0.55f), new(0, -0.72f, 0.5f), 0.22f, 4)
            .BothSides(side => side
                .Tube(Palette.Bone, [new(0.28f, 0.16f, 0.5f), new(0.64f, 0.24f, 0.58f), new(0.62f, 0.65f, 0.74f)], 0.14f, 0.01f)
                .Box(Palette.Ink, new(0.2f, 0.03f, 0.76f), new(0.1f, 0.12f, 0.1f)));
        // The rider's scale multiplies the animal's: 0.78 × 1.1 = 0.858 of a foot soldier's size.
        var saddle = bison.Saddle.At(0, 0.08f, -0.25f).Scaled(0.78f);
        var rider = Cowboy(saddle, new Outfit { Seated = true }, Palette.Linen, Paint.Team);
        // The last point repeats the second, (0, 0.55, 0), which closes the lasso's loop above the
        // piece of rope in the hand.
        rider.RightHand.Turned(0, 0, -20).Tube(
            Palette.Straw, [Vector3.Zero, new(0, 0.55f, 0), new(0, 0.85f, 0.34f), new(0, 1.25f, 0.1f), new(0, 1, -0.3f),
                new(0, 0.55f, 0)], 0.06f, sides: 3);
    }

    private static void Saloon(Shaper m)
    {
        Color boards = "#D9A868";
        // The five seams are centred on 1.3 and so fall at 0.3 to 2.3. They are 0.03 larger than
        // the walls, just enough to show as lines between boards.
        m.Box(Palette.DarkWood, new(0, 0.1f, 0), new(4.2f, 0.2f, 3.6f)).At(0, 0, -0.35f)
            .House(boards, Paint.Team, new(3.3f, 2.6f, 2.3f), 0.7f)
            .At(0, 1.3f, 0).Along(5, new(0, 0.5f, 0), seam => seam
                .Box(boards.Darker(0.2f), Vector3.Zero, new(3.33f, 0.05f, 2.33f)));
        // Half of the false front's outline, starting on the centre line at x 0; mirroring
        // completes it, with the peak of 4.4 in the middle.
        Vector2[] front = [new(0, 0), new(1.85f, 0), new(1.85f, 3.5f), new(1.15f, 3.5f), new(1.15f, 4), new(0.5f, 4.35f),
            new(0, 4.4f)];
        // At z 0.95 the front stands just ahead of the house wall at -0.35 + 1.15 = 0.8. Each door
        // leaf starts at x 0.03, so mirroring leaves a 0.06 gap between the two. The awning
        // stripes are slightly thicker and deeper than the board they lie on, so they show from
        // above, below and in front.
        m.At(0, 0, 0.95f).BothSides(side => side.Slab(Paint.Team, front, 0.22f)
                .Box(Palette.Bone, new(1.52f, 3.55f, 0), new(0.85f, 0.14f, 0.36f))
                .Box(Palette.Bone, new(1, 2.5f, 0.1f), new(0.7f, 0.8f, 0.08f))
                .Box(Palette.Lamplight, new(1, 2.5f, 0.12f), new(0.48f, 0.6f, 0.08f))
                .Box(Palette.Wood, new(1.8f, 0.9f, 0.75f), new(0.18f, 1.6f, 0.18f))
                .Box(Palette.Lamplight, new(1.2f, 0.9f, 0.1f), new(0.55f, 0.6f, 0.08f))
                .Slab(Palette.Straw, [new(0.03f, 0.45f), new(0.52f, 0.45f), new(0.52f, 1.25f), new(0.03f, 1)], 0.36f))
            .Box(Palette.Ink, new(0, 0.85f, 0.1f), new(1.1f, 1.3f, 0.08f))
            .At(0, 1.85f, 0.45f).Turned(18, 0, 0).Box(Palette.Bone, Vector3.Zero, new(4, 0.1f, 0.85f))
            .Along(4, new(1, 0, 0), stripe => stripe.Box(Paint.TeamDark, Vector3.Zero, new(0.5f, 0.14f, 0.89f)));
        // The outer turn stands the ring of five points upright, so they spread around the facade
        // as a star and not flat on the ground.
        m.At(0, 3.6f, 0.95f).Turned(-90, 0, 0).Around(5, point => point.Turned(-90, 0, 0)
            .Slab(Palette.Gold, [new(-0.2f, 0), new(0.2f, 0), new(0, 0.58f)], 0.34f));
        m.At(0, 0, -0.35f).BothSides(side => side.Box(Palette.Bone, new(0.8f, 1.8f, -1.15f), new(0.75f, 0.85f, 0.1f))
            .Box(Palette.Lamplight, new(0.8f, 1.8f, -1.17f), new(0.52f, 0.62f, 0.1f))
            .Box(Palette.Lamplight, new(1.65f, 1.6f, 0), new(0.1f, 0.65f, 0.6f))
            .At(2.1f, 0, -0.2f).Along(6, new(0, 0, 0.42f), Stake));
        // The stakes run from 0.83 to 1.67 on each side, which keeps the middle open for the back
        // door, 0.375 to either side of centre.
        m.BothSides(side => side.At(1.25f, 0, -1.8f).Along(3, new(0.42f, 0, 0), Stake))
            .Box(Paint.TeamDark, new(0, 0.7f, -1.5f), new(0.75f, 1.1f, 0.12f)).At(0, 4.3f, 0.95f).Flag(Paint.Team, 0.95f, 0.85f);
        // The four-sided roof of radius 0.9 is 0.9 × cos 45° = 0.64 deep to its faces, so it
        // overhangs the 0.45 half-width of the turret. Two crossed dark boxes, each 0.04 longer
        // than the turret, give all four walls an opening.
        m.At(0, 3.1f, -0.9f).Box(boards, new(0, 0.45f, 0), new(0.9f))
            .Lathe(Paint.TeamDark, [new(0.9f, 0.9f), new(0, 1.45f)], 4, true)
            .Box(Palette.Ink, new(0, 0.6f, 0), new(0.94f, 0.34f, 0.5f)).Box(Palette.Ink, new(0, 0.6f, 0), new(0.5f, 0.34f, 0.94f));
    }

    /// <summary>
    /// Kept as a method so that Saloon can pass it to Along for both fences; the final radius of 0
    /// gives the sharpened top.
    /// </summary>
    private static void Stake(Shaper at) => at.Lathe(Palette.Wood, [new(0.22f, 0), new(0.22f, 0.85f), new(0, 1.2f)], 4, true);
}
