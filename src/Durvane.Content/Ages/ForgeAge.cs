/*
 * Gathers the forge age's art: the landscape, the hall and three troops, each given as a method
 * that draws on a shaper. The two dwarves start from Dwarf, which returns a Figure, and then add
 * their hat and gear to its Hat, Body and hands. Golem dresses a Figure of its own, while Hall is
 * drawn straight on the shaper. What is drawn on a figure's part belongs to that part, so gear
 * must go on the one it should move with.
 */
namespace Durvane.Content;

/// <summary>The dwarves' hall among rivers of lava, with crossbows, bombs and a statue that walks.</summary>
public static partial class ForgeAge
{
    /// <summary>
    /// Used for both the golem's model and its clips; they must share one value, or the movement
    /// would be made for a figure of another size.
    /// </summary>
    private const float GolemScale = 1.5f;

    /// <summary>
    /// Keep these colours above Art. Static initialisers run in the order written, and Art's hands
    /// out methods that read them.
    /// </summary>
    private static readonly Color Granite = "#A49CB0";
    private static readonly Color Basalt = "#54485E";

    public static AgeArt Art { get; } = new(
        Landscape.Of(Cavern, 5),
        new Model("Mountain hall", Hall),
        [
            Troops.Small("Crossbow Dwarf", Crossbowman, Attacks.Quick().Shoot(), WeaponSounds.Bow, Impact.Pierce)
                .Shooting(Shot.Bolt, new(0.4f, 0.9f, 1)),
            Troops.Medium("Bombardier", Bombardier, Attacks.Quick().Throw(), WeaponSounds.Throw, Impact.Blast)
                .Shooting(Shot.Grenade),
            Troops.Large("Golem", Golem, Clips.Soldier(Attacks.Heavy().Swing().StepIn(), GolemScale), WeaponSounds.Stomp,
                Impact.Stomp),
        ]);

    /// <summary>
    /// Shortens the figure to 0.9 and widens it. The outfit's face is blank, so the eyes, nose and
    /// beard are added here, and callers supply only what tells one dwarf from another.
    /// </summary>
    private static Figure Dwarf(Shaper m, Color beard)
    {
        var dwarf = new Figure(m.Scaled(1, 0.9f, 1), new Outfit { Girth = 1.25f, Belt = Palette.Gold, Face = Face.Blank })
            .Eyes(Palette.Ink);
        // The beard is a lathe with its point at the bottom; the turn of -18 swings that point
        // forward, clear of the chest.
        dwarf.Head.Ball("#F8A888", new(0, -0.12f, 0.44f), 0.11f, 4)
            .At(0, 0, 0.22f).Turned(-18, 0, 0).Scaled(1, 1, 0.7f)
            .Lathe(beard, [new(0, -0.9f), new(0.4f, -0.45f), new(0.42f, -0.2f)], 6);
        return dwarf;
    }

    private static void Crossbowman(Shaper m)
    {
        var dwarf = Dwarf(m, "#F07C2C").Cap(Paint.Team).Band(Palette.Steel);
        dwarf.Hat.BothSides(side => side.Tube(Palette.Bone, [new(0.38f, 0.2f, 0), new(0.7f, 0.32f, 0), new(0.74f, 0.75f, 0)],
            0.15f, 0));
        // The pale cones are the string, running from z 0.1 on the stock to the tips of the bow
        // arms near z 0.5, so the bow is drawn. The bolt's point at 1.05 stands out beyond the
        // stock, which ends at 0.8.
        dwarf.RightHand.Box(Palette.Wood, new(0, 0.14f, 0.3f), new(0.16f, 0.16f, 1))
            .Cone(Palette.Steel, new(0, 0.25f, 0.5f), new(0, 0.25f, 1.05f), 0.09f, 3)
            .BothSides(side => side.Rod(Palette.Steel, new(0, 0.18f, 0.72f), new(0.56f, 0.18f, 0.48f), 0.09f, 0.05f, 3)
                .Cone(Palette.Linen, new(0, 0.23f, 0.1f), new(0.6f, 0.18f, 0.5f), 0.04f, 3));
    }

    private static void Bombardier(Shaper m)
    {
        var dwarf = Dwarf(m, Palette.Linen).Cap(Paint.TeamDark);
        dwarf.Hat.BothSides(side => side.Rod(Palette.Gold, new(0.18f, 0.14f, 0.3f), new(0.22f, 0.2f, 0.52f), 0.17f, sides: 5)
            .Cone(Paint.Glow("#B4F8FF"), new(0.22f, 0.2f, 0.52f), new(0.23f, 0.21f, 0.58f), 0.12f, 5));
        // The keg is on the body, so it moves with the back. Its team band has radius 0.35 against
        // 0.34 at the widest stave, just enough to show.
        dwarf.Body.At(0, 0.55f, -0.58f).Lathe(Palette.Wood, [new(0.28f, 0), new(0.34f, 0.35f), new(0.28f, 0.7f)], 5)
            .Lathe(Paint.Team, [new(0.35f, 0.22f), new(0.35f, 0.48f)], 5);
        // The spark is a cone with its wide end up and its point towards the bomb.
        dwarf.RightHand.At(0.1f, 0.28f, 0.1f).Ball("#3A3850", Vector3.Zero, 0.31f, 6).At(0, 0.3f, 0)
            .Cone(Palette.Lamplight, new(0, 0.25f, 0), Vector3.Zero, 0.13f, 4);
    }

    private static void Golem(Shaper m)
    {
        // The outfit has no head, but golem.Head is still there to draw on, and the stone head
        // below is built on it.
        var golem = new Figure(m.Scaled(GolemScale), new Outfit
        {
            Skin = Granite,
            Shirt = Basalt,
            Sleeves = Basalt,
            Belt = Palette.Flame,
            Trousers = Basalt,
            Boots = Granite,
            Girth = 1.4f,
            Face = Face.Headless,
        });
        golem.Body.Box(Granite, new(0, 1, 0), new(0.9f, 0.6f, 0.8f), 1.15f)
            .Ball(Palette.Flame, new(0, 1, 0), new Vector3(0.3f, 0.3f, 0.6f), 4)
            .BothSides(side => side.Ball(Paint.Team, new(0.6f, 1.22f, 0), new Vector3(0.36f, 0.3f, 0.38f), 6, true)
                .Cone(Palette.Gold, new(0.66f, 1.42f, 0), new(0.8f, 1.72f, 0), 0.11f, 4))
            .Box(Paint.Team, new(0, 0.42f, 0), new(0.5f, 0.36f, 0.92f));
        golem.Head.Box(Granite, new(0, 0.06f, 0.1f), new(0.56f, 0.46f, 0.52f), 0.9f)
            .Box(Paint.TeamDark, new(0, 0.28f, 0.1f), new(0.6f, 0.14f, 0.58f), 0.8f)
            .BothSides(side => side.Box(Palette.Lamplight, new(0.12f, 0.1f, 0.35f), new(0.14f, 0.09f, 0.04f)))
            .Box(Palette.Flame, new(0, -0.06f, 0.36f), new(0.3f, 0.05f, 0.04f));
        golem.LeftHand.Ball(Granite, new(-0.06f, -0.05f, 0.05f), 0.32f, 6, true);
        // The turn comes after the fist, so it tilts only the hammer. The flame box is 0.04 larger
        // than the iron head in two directions and much shorter in the third, which makes it a
        // glowing band.
        golem.RightHand.Ball(Granite, Vector3.Zero, 0.28f, 6, true).Turned(25, 0, -24).Haft(Palette.DarkWood, 0.3f, 0.9f, 0.07f)
            .Box(Palette.Iron, new(0, 1, 0), new(0.4f, 0.42f, 0.72f)).Box(Palette.Flame, new(0, 1, 0), new(0.44f, 0.46f, 0.16f));
    }

    private static void Hall(Shaper m)
    {
        // Each tier starts slightly below the top of the last, so no gap shows: the upper storey
        // begins at 2.2, while the team course under it ends at 2.275. The roof ends at 3.725, and
        // the anvil is set at 3.7.
        m.Box(Granite, new(0, 1, 0), new(4.1f, 2, 3.3f), 0.88f).Box(Paint.Team, new(0, 2.1f, 0), new(3.9f, 0.35f, 3.2f))
            .Box(Granite.Lighter(0.15f), new(0, 2.6f, 0), new(2.6f, 0.8f, 2.1f), 0.92f)
            .Box(Palette.Gold, new(0, 3.02f, 0), new(2.75f, 0.14f, 2.25f))
            .Box(Paint.Team, new(0, 3.4f, 0), new(2.7f, 0.65f, 2.2f), 0.5f);
        Anvil(m.At(0, 3.7f, 0).Turned(0, Field.FacingViewer, 0).Scaled(0.85f), Palette.Gold);
        m.Box(Palette.Gold, new(0, 0.9f, 1.6f), new(1.9f, 1.8f, 0.4f), 0.75f)
            .Box(Paint.TeamDark, new(0, 0.78f, 1.7f), new(1.4f, 1.55f, 0.35f), 0.75f);
        // BothSides gives two towers and Around(2) repeats them half a turn away, which makes the
        // four corners.
        m.Around(2, end => end.BothSides(side => side.At(1.85f, 0, 1.35f)
            .Box(Granite.Darker(0.15f), new(0, 1.15f, 0), new(1.1f, 2.3f, 1), 0.75f)
            .Box(Paint.TeamDark, new(0, 2.45f, 0), new(0.8f, 0.35f, 0.75f), 1.25f).At(0, 2.6f, 0).Fire(0.95f)));
        // Shields for three walls; turn 0 is left out because the door is there. Reach is larger
        // on the sides since the hall is wider than it is deep, and the lean of 6 degrees follows
        // the narrowing walls.
        foreach (var (turn, reach) in new[] { (90, 1.95f), (180, 1.56f), (270, 1.95f) })
        {
            m.Turned(0, turn, 0).At(0, 1.2f, reach).Turned(-6, 0, 0)
                .Slab(Paint.Team, [new(-0.55f, 0.75f), new(0.55f, 0.75f), new(0.55f, -0.5f), new(0, -0.9f), new(-0.55f, -0.5f)],
                    0.1f)
                .Slab(Palette.Gold, [new(0, -0.45f), new(0.34f, 0.05f), new(0, 0.5f), new(-0.34f, 0.05f)], 0.16f);
        }
    }

    /// <summary>
    /// One outline for both the smithy's anvil and the gold one on the hall roof. It stands on y 0,
    /// its top is at 1.05 and the horn points to +x; both callers place things by these heights.
    /// </summary>
    private static void Anvil(Shaper at, Paint metal) => at.Slab(metal,
        [new(-0.65f, 0), new(0.55f, 0), new(0.25f, 0.35f), new(0.3f, 0.6f), new(0.8f, 0.72f), new(1.3f, 1.05f),
            new(-0.95f, 1.05f), new(-0.9f, 0.72f), new(-0.35f, 0.6f), new(-0.3f, 0.35f)],
        0.7f);
}
