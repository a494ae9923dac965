/*
 * Builds two sample screens directly on a blank game, without playing through any menus. Show
 * creates the game, lets a builder fill its scene and then waits. ShowKit lays out a field,
 * particles and the common widgets; ShowIcons calls it first and puts a popup on top, so a change
 * to the kit shows in both stages.
 */
using Durvane.Content;

namespace Durvane.Playtest;

/// <summary>The widget kit and the icons, for judging the theme.</summary>
internal static class KitStages
{
    public static IEnumerable<Stage> All =>
    [
        new("kit", () => Show(ShowKit)),
        new("kit-popup", () => Show(ShowIcons)),
    ];

    /// <summary>
    /// The wait comes after the build, giving fades and particles time to run before the stage is
    /// handed over.
    /// </summary>
    private static TestGame Show(Action<Scene> build)
    {
        var game = TestGame.Blank();
        build(game.Scene);
        return game.Wait(0.6f);
    }

    private static void ShowKit(Scene scene)
    {
        ArtStages.ShowField(scene, StoneAge.Art, Season.Summer);
        // Each emitter loops, so the effects keep going however long the stage is looked at.
        scene.World.Add(new ParticleSystem(
            new Emitter { Count = 8, Loops = true, Life = 1, Velocity = new(0, 2, 0), Scatter = new(1), Radius = (0.2f, 0.5f, 0) },
            new Emitter { Shape = ParticleShape.Spark, Color = Theme.Gold, Count = 12, Loops = true, Scatter = new(5) },
            new Emitter { Shape = ParticleShape.GroundRing, Loops = true, Life = 1, Radius = (0, 1, 2) })
        { LocalPosition = new(0, 0, -7) });
        var portraits = new Row(20).Across(Anchor.Top, -260, 260, 30);
        // Zip stops at the shorter list, so there are at most three portraits, one per button
        // colour, even if the age has more units.
        foreach (var (face, unit) in new[] { Theme.Blue, Theme.Green, Theme.Grey }.Zip(StoneAge.Art.Units))
        {
            portraits.Add(new ChunkyButton(face, RenderTexture.Portrait(unit.Model, TeamMaterials.Own)));
        }

        // The bar and the portraits are made ahead because the panel at the end of the canvas list
        // takes them as its children.
        var bar = Kit.Bar(Theme.Gold).Across(Anchor.Top, -76, 60, 40).With(Kit.Text("11", 46));
        bar.Value = 0.6f;
        scene.Canvas.With(
            new Pill(Icons.Coin, 72, "1.23k").At(Anchor.TopLeft, 190, -84, 280, 72),
            new Pill(Icons.Gem, 72, "240").At(Anchor.TopLeft, 510, -84, 280, 72),
            new ChunkyButton(Theme.Slate, Icons.Pause).At(Anchor.TopRight, -94, -90, 124, 128),
            Kit.Text("Battle 3", 80).At(Anchor.Top, 0, -236, 420, 100),
            new ChunkyButton(Theme.Purple, "x1 <sprite name=\"Rewind\">").At(Anchor.TopRight, -140, -240, 216, 120),
            new ChunkyButton(Theme.Orange, "<sprite name=\"Ads\"> +24<sprite name=\"Food\">").Shining(300)
                .At(Anchor.BottomRight, -180, 520, 300, 128).With(Kit.Badge()),
            Kit.Panel().Across(Anchor.Bottom, 190, 480, -Theme.Line).With(bar, portraits));
    }

    private static void ShowIcons(Scene scene)
    {
        ShowKit(scene);
        var popup = scene.Canvas.Add(new PopupFrame("Icons", 940, 1560));
        var grid = new Grid(6, new Vector2(124), spacing: 14, padding: 20);
        // Walks the whole icon set, so a new icon appears here by itself; the scroll view below
        // takes whatever doesn't fit.
        foreach (var icon in Icons.All)
        {
            grid.Add(Kit.Tile().With(Kit.Icon(icon).Inset(16, 12, 16, 20)));
        }

        popup.AddCloseButton("Close").OnPress(() => popup.Active = false);
        // The first well is inset by 300 to leave room for the paragraph and the text input, which
        // are anchored to the bottom.
        popup.Body.With(
            Kit.Well().Inset(0, 0, 0, 300).With(new ScrollView(grid)),
            Kit.Paragraph("Text wraps between words and <color=#FFD54A>shrinks to fit</color> its box, whatever the window's size.", 38)
                .Across(Anchor.Bottom, 210, 130),
            Kit.Well().Across(Anchor.Bottom, 60, 100).With(new TextInput(Kit.Text("", 42, TextAlign.Left).Inset(24)) { Text = "Type here" }));
        popup.PlayAnimationFadeIn();
    }
}
