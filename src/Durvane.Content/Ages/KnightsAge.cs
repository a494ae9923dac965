/*
 * Publishes one age's landscape, base and three troops through Art, which receives the builders as
 * method groups and leaves their holders to run them. Swordsman and Knight dress a Figure in
 * variations of Mail, and Longbowman starts from a fresh Outfit. Shield is shared by the two
 * armoured troops and by Keep, so a change to its outline or layering shows on all of them. Keep
 * also calls Turret for its corners. Drawing calls are chained, and a move, turn or scale affects
 * what follows it in the chain.
 */
namespace Durvane.Content;

/// <summary>Meadows and wheat under a windmill, fought over with sword, longbow and lance.</summary>
public static partial class KnightsAge
{
    private static readonly Outfit Mail = new() { Sleeves = Palette.Rock, Gloves = Palette.Steel, Trousers = Palette.Iron };

    /// <summary>
    /// The trailing with copies the finished troop that Troops.Large returns and changes only its
    /// Height.
    /// </summary>
    public static AgeArt Art { get; } = new(
        Landscape.Of(Meadows, 5),
        new Model("Stone keep", Keep),
        [
            Troops.Small("Swordsman", Swordsman, Attacks.Quick().Swing().StepIn(), WeaponSounds.Sword, Impact.Slash),
            Troops.Medium("Longbowman", Longbowman, Attacks.Quick().Loose(), WeaponSounds.Bow, Impact.Pierce).Shooting(Shot.Arrow)
                .BowAcrossChest(),
            Troops.Large("Knight", Knight, Clips.Legged(0.77f, Attacks.Heavy().Gore().Thrust()), WeaponSounds.Spear, Impact.Pierce)
                with { Height = 3 },
        ]);

    private static void Swordsman(Shaper m)
    {
        var man = new Figure(m, Mail with { Girth = 1.05f }).Cape(Paint.Team, 0.75f);
        man.Head.Ball(Palette.Iron, new(0, -0.08f, -0.13f), new Vector3(0.5f, 0.4f, 0.4f), 6);
        man.Hat.Lathe(Palette.Steel, [new(0.51f, 0), new(0.42f, 0.3f), new(0, 0.6f)], 10)
            .Box(Palette.Steel, new(0, -0.1f, 0.47f), new(0.1f, 0.3f, 0.06f));
        // The band's radius of 0.54 clears the helmet's 0.51 rim; a smaller band would sink into
        // the steel.
        man.Band(Paint.Team, 0.54f, 0.17f);
        man.RightHand.Turned(10, 0, -12).Scaled(1.15f).Sword(Palette.Steel, Palette.Gold);
        // The offset follows the turn, so 0.15 is measured along the shield's own facing and not
        // the hand's.
        Shield(man.LeftHand.Turned(0, -30, 0).At(0, 0.05f, 0.15f), Palette.Steel, Palette.Linen);
    }

    private static void Longbowman(Shaper m)
    {
        var man = new Figure(m, new Outfit { Face = Face.Calm, Girth = 0.92f, Sleeves = Palette.Linen, Trousers = Palette.Leather })
            .Skirt(Paint.TeamDark, 0.32f);
        man.Head.Ball("#E0A03C", new(0, -0.06f, -0.15f), new Vector3(0.48f, 0.38f, 0.38f), 6);
        // The z scale stretches the six-sided hat into an oval. The -14 degree turn comes after
        // the brim is drawn, so only the crown tips back.
        man.Hat.At(0, 0, 0.04f).Scaled(1, 1, 1.28f).Lathe(Paint.TeamDark, [new(0.46f, 0), new(0.53f, 0.14f)], 6)
            .Turned(-14, 0, 0).Lathe(Paint.Team, [new(0.46f, 0.1f), new(0.33f, 0.4f), new(0, 0.7f)], 6);
        man.Hat.At(0.42f, 0.12f, 0).Turned(-30, 0, -15)
            .Blade(Palette.Gold, [new(0, 0), new(0.14f, 0.45f), new(0, 0.85f), new(-0.14f, 0.5f)]);
        man.LeftHand.At(0, 0.2f, 0).Bow(Palette.Wood, 0.92f);
        // The quiver hangs behind the back at z -0.4. A last Box argument above 1 widens the top,
        // so 1.8 makes the arrow ends fan out.
        man.Body.At(0, 0.7f, -0.4f).Turned(0, 0, -28).Haft(Palette.Leather, 0.28f, 0.35f, 0.16f)
            .Box(Palette.Linen, new(0, 0.48f, 0), new(0.15f, 0.26f, 0.12f), 1.8f);
    }

    private static void Knight(Shaper m)
    {
        var horse = Beast.Horse(m.Scaled(1.1f), "#A8683C", "#4A3028");
        horse.Body.Scaled(0.6f, 1, 1).Lathe(Palette.Linen, [new(0.94f, -0.32f), new(0.93f, -0.17f)], 10)
            .Lathe(Paint.Team, [new(0.92f, -0.17f), new(0.86f, 0.24f), new(0.55f, 0.47f)], 10);
        // After the 115 degree turn, local y runs forward and 25 degrees down along the muzzle,
        // and negative z points up. That puts the plate, at z -0.18, on top of the nose.
        horse.Head.Rod(Paint.TeamDark, new(0, 0, -0.04f), new(0, 0.4f, 0.16f), 0.33f, 0.26f)
            .At(0, 0.66f, 0.12f).Turned(115, 0, 0).Box(Palette.Steel, new(0, 0.36f, -0.18f), new(0.24f, 0.56f, 0.1f), 0.6f);
        // Face.Headless goes with the closed helm built on the next lines. Mail still supplies the
        // sleeves, gloves and trousers.
        var knight = new Figure(horse.Saddle.Scaled(0.8f),
            Mail with { Seated = true, Face = Face.Headless, Shirt = Paint.TeamDark });
        knight.Head.Lathe(Palette.Steel, [new(0.43f, -0.38f), new(0.47f, 0.2f), new(0.25f, 0.44f)])
            .Box(Palette.Ink, new(0, 0.04f, 0.33f), new(0.66f, 0.12f, 0.24f))
            .Box(Palette.Gold, new(0, -0.08f, 0.43f), new(0.1f, 0.56f, 0.08f))
            .Ball(Paint.Team, new(0, 0.6f, -0.18f), new Vector3(0.19f, 0.27f, 0.45f), 6);
        // The lance is made of segments laid end to end: grip to 0.8, team colour to 1.4, point to
        // 2.2. Changing one length means moving every start after it.
        knight.RightHand.Turned(6, 0, -16).Cone(Palette.Steel, new(0, 0.12f, 0), new(0, 0.42f, 0), 0.26f)
            .Rod(Palette.Linen, new(0, -0.35f, 0), new(0, 0.8f, 0), 0.11f, sides: 4)
            .Rod(Paint.Team, new(0, 0.8f, 0), new(0, 1.4f, 0), 0.12f, 0.09f, 4)
            .Cone(Palette.Steel, new(0, 1.4f, 0), new(0, 2.2f, 0), 0.1f, 4);
        Shield(knight.LeftHand.Turned(0, -55, 0).At(0, 0.1f, 0.15f), Palette.Gold, Palette.Gold);
    }

    /// <summary>
    /// Draws a shield facing +z, centred on the shaper, so callers must turn it to face outwards.
    /// </summary>
    private static void Shield(Shaper at, Paint rim, Paint cross)
    {
        Vector2[] outline = [new(-0.36f, 0.38f), new(0.36f, 0.38f), new(0.33f, -0.12f), new(0, -0.5f), new(-0.33f, -0.12f)];
        // The same outline is drawn twice. The inner copy is shrunk to 0.82 but is twice as thick,
        // so it stands proud of the rim; the cross bars reach z 0.08 and stand proud of both.
        at.Slab(rim, outline, 0.06f).Scaled(0.82f).Slab(Paint.Team, outline, 0.12f)
            .Box(cross, new(0, -0.02f, 0.04f), new(0.14f, 0.76f, 0.08f)).Box(cross, new(0, 0.1f, 0.04f), new(0.66f, 0.14f, 0.08f));
    }

    private static void Keep(Shaper m)
    {
        Color stone = "#CFCDD6";
        m.Box(stone.Darker(0.08f), new(0, 0.85f, 0), new(3.8f, 1.7f, 3));
        // BothSides gives two turrets and a row of battlements at the front, and the half turn
        // repeats them at the back, making four turrets.
        foreach (var turn in new[] { 0, 180 })
        {
            m.Turned(0, turn, 0).BothSides(side => Turret(side.At(1.8f, 0, 1.25f), stone))
                .At(0, 1.85f, 1.38f).Along(3, new(0.8f, 0, 0), at => at.Box(stone, Vector3.Zero, new(0.46f, 0.4f, 0.3f)));
        }

        // The four-sided roof measures 1.55 to its corners, so its edges lie 1.55 * cos 45 = 1.10
        // out. That just covers the crown below, which flares to 1.8 * 1.15 / 2 = 1.04.
        m.Box(stone, new(0, 2.5f, 0), new(1.7f, 2, 1.7f)).Box(stone.Lighter(0.35f), new(0, 3.5f, 0), new(1.8f, 0.35f, 1.8f), 1.15f)
            .Lathe(Paint.Team, [new(1.55f, 3.68f), new(0, 4.9f)], 4, true)
            .Around(4, side => side.At(0, 2.45f, 0.85f).Arch(Palette.Ink, 0.4f, 0.68f, 0.06f))
            .At(0, 4.7f, 0).Flag(Paint.Team, 0.85f, 0.8f);
        m.At(0, 0, 1.6f).Arch(stone.Lighter(0.4f), 1.7f, 1.75f, 0.4f).Arch(Palette.Ink, 1.2f, 1.48f, 0.46f)
            .At(0, 0.85f, 0.24f).Along(3, new(0.32f, 0, 0), bar => bar.Box(Palette.Wood, Vector3.Zero, new(0.1f, 1, 0.05f)))
            .Box(Palette.Wood, Vector3.Zero, new(1.16f, 0.1f, 0.05f));
        // Without the half turn the cross would face into the wall. The side shields need a
        // quarter turn for the same reason.
        Shield(m.At(0, 0.95f, -1.54f).Turned(0, 180, 0).Scaled(1.6f), Palette.Gold, Palette.Linen);
        m.BothSides(side => Shield(side.At(1.94f, 1, 0).Turned(0, 90, 0).Scaled(1.25f), Palette.Gold, Palette.Linen));
    }

    /// <summary>
    /// Each dark box passes right through the shaft and marks two opposite slits. Its 1.16 length
    /// is fitted to the shaft's radius of about 0.6 at height 1.4, so a thicker shaft would bury
    /// it.
    /// </summary>
    private static void Turret(Shaper at, Color stone) => at
        .Lathe(stone, [new(0.7f, 0), new(0.56f, 1.9f), new(0.72f, 2.15f), new(0.72f, 2.4f)])
        .Lathe(Paint.Team, [new(0.84f, 2.4f), new(0, 3.6f)], 8, true)
        .Box(Palette.Ink, new(0, 1.4f, 0), new(0.13f, 0.45f, 1.16f)).Box(Palette.Ink, new(0, 1.4f, 0), new(1.16f, 0.45f, 0.13f));
}
