namespace Durvane.Playtest;

/// <summary>The widget kit and the icons, for judging the theme.</summary>
internal static class KitStages
{
    public static IEnumerable<Stage> All =>
    [
        new("kit", () => Show(ShowKit)),
        new("kit-popup", () => Show(ShowIcons)),
    ];

    private static TestGame Show(Action<Scene> build)
    {
        var game = TestGame.Blank();
        build(game.Scene);
        return game.Wait(0.6f);
    }

    private static void ShowKit(Scene scene)
    {
        var man = new Model("Man", m =>
        {
            m.BothSides(s => s.Rod(Paint.TeamDark, new(0.16f, 0, 0), new(0.16f, 0.5f, 0), 0.13f));
            m.Rod(Paint.Team, new(0, 0.45f, 0), new(0, 1.1f, 0), 0.36f, 0.3f, 8).Ball("#FFD2A6", new(0, 1.45f, 0), 0.42f, 10)
                .Dome("#D8DCE8", new(0, 1.55f, 0), new(0.47f), 10).BothSides(s => s.Box("#22203A", new(0.15f, 1.42f, 0.38f), new(0.07f, 0.14f, 0.06f)));
            m.Part("arm", new(0.4f, 1, 0)).Box("#FFFFFF", new(0.45f, 1.3f, 0.3f), new(0.06f, 1, 0.16f));
        });
        var swing = new AnimationClip("swing", 1, true).Turn("arm", (0, new(0, 0, 0)), (0.5f, new(70, 0, 0)), (1, new(0, 0, 0)));
        for (var i = 0; i < 20; i++)
        {
            scene.World.Add(new ModelView(man, Animator.Playing(swing)) { ShadowRadius = 0.6f, LocalPosition = new(i % 4 * 1.4f - 2, 0, i / 4 * 1.5f - 3), LocalRotation = Geometry.Euler(0, i > 9 ? 180 : 0, 0), Material = new("#21A5EE", "#1362D6", "#59D8FD") });
        }

        scene.World.Add(new ModelView(new Model("Land", m =>
        {
            m.Patch("#8ED45E", [new(-60, -60), new(60, -60), new(60, 60), new(-60, 60)]).Patch("#E8CF8E", [new(-3, -12), new(3, -12), new(3, 12), new(-3, 12)]);
            for (var i = 0; i < 6; i++)
            {
                m.At(-7, 0, i * 3 - 8).Cone("#36A860", new(0, 0.5f, 0), new(0, 3, 0), 1.3f, 7, true).Cone("#36A860", new(0, 1.8f, 0), new(0, 4, 0), 1f, 7, true).Ball("#55B848", new(-4, 2, 0), 1.3f).Rod("#8A5630", new(-4, 0, 0), new(-4, 2, 0), 0.3f);
            }

            m.Box("#D0CCC4", new(0, 1, 10), new(3, 2, 3)).Cone("#F14D28", new(0, 2, 10), new(0, 4, 10), 2.4f, 4, true);
        }))
        { IsScenery = true });
        scene.World.Add(new ParticleSystem(
            new Emitter { Count = 8, Loops = true, Life = 1, Velocity = new(0, 2, 0), Scatter = new(1), Radius = (0.2f, 0.5f, 0) },
            new Emitter { Shape = ParticleShape.Spark, Color = Theme.Gold, Count = 12, Loops = true, Scatter = new(5) },
            new Emitter { Shape = ParticleShape.GroundRing, Loops = true, Life = 1, Radius = (0, 1, 2) })
        { LocalPosition = new(0, 0, -7) });
        var portraits = new Row(20).Across(Anchor.Top, -260, 260, 30);
        foreach (var face in new[] { Theme.Blue, Theme.Green, Theme.Grey })
        {
            portraits.Add(new ChunkyButton(face, RenderTexture.Portrait(man, new("#21A5EE", "#1362D6", "#59D8FD"))));
        }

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
        foreach (var icon in Icons.All)
        {
            grid.Add(Kit.Tile().With(Kit.Icon(icon).Inset(16, 12, 16, 20)));
        }

        popup.AddCloseButton("Close").OnPress(() => popup.Active = false);
        popup.Body.With(
            Kit.Well().Inset(0, 0, 0, 300).With(new ScrollView(grid)),
            Kit.Paragraph("Text wraps between words and <color=#FFD54A>shrinks to fit</color> its box, whatever the window's size.", 38)
                .Across(Anchor.Bottom, 210, 130),
            Kit.Well().Across(Anchor.Bottom, 60, 100).With(new TextInput(Kit.Text("", 42, TextAlign.Left).Inset(24)) { Text = "Type here" }));
        popup.PlayAnimationFadeIn();
    }
}
