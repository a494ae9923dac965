/*
 * Builds the stages that show the game's art: fields with both armies, boss attacks, shot origins
 * and sheets of portraits. All lists them, and each entry goes through Stage, which wraps a
 * scene-building action in a function that makes a blank game, builds the scene and waits. Sheet
 * is a Stage that lays out tiles in a grid, and the Tile overloads turn a model or sprite into a
 * captioned picture. Nothing is rendered until a stage's function is called.
 */
using Durvane.Content;

namespace Durvane.Playtest;

/// <summary>Every age's field and units, and contact sheets of all the art.</summary>
internal static class ArtStages
{
    /// <summary>
    /// The list is built anew on each read. Seasons are paired with ages by position through AgeAt,
    /// so reordering either one changes which field a season is shown on.
    /// </summary>
    public static IEnumerable<Stage> All =>
    [
        .. AgeCatalog.ById.Select(age => Stage($"art-{age.Key}", scene => ShowField(scene, age.Value, Season.Summer))),
        .. AgeCatalog.ById.Select(age => Sheet($"art-units-{age.Key}", 3, () => Studies(age.Value))),
        .. Enum.GetValues<Season>()
        .Select((season, index) => Stage($"season-{season}", scene => ShowField(scene, AgeAt(index), season))),
        .. EventBoss.Template.Attacks.Select(attack => Stage($"art-boss-{attack.Clip.Name}",
            scene => ShowBossAttack(scene, attack), 0.5f)),
        Stage("art-muzzles", ShowMuzzles, seconds: 0.3f),
        Sheet("art-boss", 3, BossStudies),
        Sheet("sheet-units", 6, () => AgeCatalog.ById.Values.SelectMany(age => age.Units).Select(unit => Tile(unit.Model, 145))),
        Sheet("sheet-castles", 4, () => AgeCatalog.ById.Values.SelectMany(age => new[] { Tile(age.Castle, 220, 30),
            Tile(age.Castle, 40, 30) })),
        Sheet("sheet-cards", 5, () =>
            GameContent.Standard.Records.CardDataHolder.ListCardData.Select(card => Tile(card.Icon, card.Name))),
    ];

    /// <summary>An age's scenery and castles as the battle frames them under the banner, with both sides' units busy on the lane.</summary>
    public static void ShowField(Scene scene, AgeArt age, Season season)
    {
        scene.Camera.Rig.LocalPosition = scene.Camera.Rig.LocalPosition with { Z = -24.4f };
        scene.Camera.OrthographicSize = 19;
        scene.World.Add(new ModelView(new Model("Scenery", shaper => age.Scenery(shaper, season))) { IsScenery = true });
        foreach (var (material, turn) in new[] { (TeamMaterials.Own, 0), (TeamMaterials.Enemy, 180) })
        {
            // The enemy's node is turned by half a circle, so both sides share one set of local
            // positions: a castle at z -10 ends up at +10 for the enemy.
            var side = scene.World.Add(new Node { LocalRotation = Geometry.Euler(0, turn, 0) });
            // In these three ages the boss stands in for the whole enemy side. It is added to the
            // world and not to the turned node, as AddBoss already turns it round.
            if (turn > 0 && (age == GroveAge.Art || age == ForgeAge.Art || age == ArcaneAge.Art))
            {
                AddBoss(scene, EventBoss.Template.Unit.Clips.Walk);
                continue;
            }

            // The graveyard's enemy gets no castle but still gets its units.
            if (turn == 0 || age != GraveyardAge.Art)
            {
                side.Add(new ModelView(age.Castle) { Material = material, LocalPosition = new(0, 0, -10), ShadowRadius = 3 });
            }

            // Each entry is an index into the age's units and a place on the lane, so an age needs
            // at least three units. Only the last, at z -5.8, lies behind -5 and walks, while the
            // others attack.
            foreach (var (order, x, z) in new[] { (0, -2f, -0.8f), (2, 0.2f, -1.6f), (0, 2.2f, -1), (1, -1.8f, -4), (1, 2, -4.4f),
                (0, 0, -5.8f) })
            {
                var unit = age.Units[order];
                side.Add(new ModelView(unit.Model, Repeating(z < -5 ? unit.Clips.Walk : unit.Clips.Attack))
                {
                    Material = material,
                    LocalPosition = new(x, 0, z),
                    ShadowRadius = unit.BodyRadius * 1.6f,
                });
            }
        }
    }

    private static ModelView AddBoss(Scene scene, AnimationClip clip) => scene.World.Add(
        new ModelView(EventBoss.Template.Unit.Model, Repeating(clip))
        {
            Material = TeamMaterials.Enemy,
            LocalPosition = new(0, 0, 3),
            LocalRotation = Geometry.Euler(0, 180, 0),
            ShadowRadius = 2,
        });

    private static void ShowBossAttack(Scene scene, BossAttack attack)
    {
        // The cue's time is a fraction of the clip, so a cue at 0.25 in a clip of 2 seconds gives
        // a delay of 0.5 seconds. A clip without the cue makes First throw.
        var delay = attack.Clip.Events.First(cue => cue.Name == UnitClips.VisualEffectEvent).Time * attack.Clip.Duration;
        scene.World.Add(new ModelView(new Model("Scenery",
            shaper => GroveAge.Art.Scenery(shaper, Season.Summer)))
        { IsScenery = true });
        var boss = AddBoss(scene, attack.Clip);
        if (attack.Effect is { } effect)
        {
            // The delay is added to each emitter's own, which keeps their order among themselves.
            // The with expression makes copies, so the shared template keeps its values.
            boss.Add(new ParticleSystem([.. effect.Select(emitter => emitter with { Delay = emitter.Delay + delay })]));
        }
    }

    /// <summary>Every shooter from the side as its shot leaves, with a dot where the shot starts.</summary>
    private static void ShowMuzzles(Scene scene)
    {
        var dot = new Model("Dot", shaper => shaper.Ball(Paint.Glow("#FF00FF"), Vector3.Zero, 0.12f, 6));
        // Takes the camera's pose, so that the positions below are across, up and away from the
        // viewer, however the camera is tilted.
        var view = scene.World.Add(new Node { Position = scene.Camera.Position, Rotation = scene.Camera.Rotation });
        var shooters = AgeCatalog.ById.Values.SelectMany(age => age.Units).Where(unit => unit.Category == UnitCategory.Range);
        foreach (var (i, unit) in shooters.Index())
        {
            // Four to a row, by whole-number division: shooter 5 is in column 1 of row 1, at x
            // -3.1 and y 9.6. After the quarter turn a unit's X runs along the line of sight, so
            // setting the dot's X to 2 leaves its height and reach in the picture unchanged.
            view.Add(new ModelView(unit.Model, Repeating(unit.Clips.Attack))
            {
                Material = TeamMaterials.Own,
                LocalPosition = new(i % 4 * 4.9f - 8, 14 - i / 4 * 4.4f, 30),
                LocalRotation = Geometry.Euler(0, 90, 0),
            }).Add(new ModelView(dot) { LocalPosition = unit.AttackPoint with { X = 2 } });
        }
    }

    private static IEnumerable<Widget> BossStudies()
    {
        // One frame serves every attack portrait, so that poses can be compared at the same scale.
        var (model, frame) = (EventBoss.Template.Unit.Model, new Rect(new(-0.5f, 3), new(10)));
        float[] moments = [0.28f, 0.44f, 0.62f];
        // Three still views come first and then three moments of each attack, so on a sheet of
        // three columns every attack has a row to itself.
        return new[] { Tile(model, 180), Tile(model, 220, 38), Tile(model, 60) }.Concat(EventBoss.Template.Attacks
            .SelectMany(attack => moments.Select(seconds => Tile(
                RenderTexture.Portrait(model, TeamMaterials.Enemy, 220, 38, new(attack.Clip, seconds), frame, 400),
                    attack.Clip.Name))));
    }

    /// <summary>
    /// Wraps round after twelve, so index 13 gives the second age. The catalog must hold an entry
    /// for each remainder that is asked for, or ElementAt throws.
    /// </summary>
    private static AgeArt AgeAt(int index) => AgeCatalog.ById.Values.ElementAt(index % 12);

    /// <summary>
    /// The state leads back to itself at its end, so the clip loops for as long as the stage runs.
    /// </summary>
    private static Animator Repeating(AnimationClip clip)
    {
        var state = new AnimatorState(clip);
        return new Animator(new AnimatorController(state).AtEnd(state, state));
    }

    private static IEnumerable<Widget> Studies(AgeArt age)
    {
        // Frames grow with the unit: a height of 2 gives 1.04 and 3.2. A unit's posed views share
        // its frame, so its size doesn't jump between them.
        var frames = age.Units.Select(unit => new Rect(new(0, unit.Height * 0.52f), new(unit.Height * 1.6f))).ToList();
        (float Yaw, float Pitch, Func<UnitClips, Pose> Pose)[] views =
        [
            (40, 35, clips => new(clips.Walk, 0)),
            (80, 10, clips => new(clips.Attack, 0.19f)),
            (100, 10, clips => new(clips.Attack, 0.28f)),
            (220, 30, clips => new(clips.Victory, 0.2f)),
        ];
        // The order is view by view and not unit by unit, so with three units and three columns
        // each row shows one pose.
        return age.Units.Select(unit => Tile(unit.Model, 145)).Concat(views.SelectMany(view => age.Units.Select((unit, i) => Tile(
            RenderTexture.Portrait(unit.Model, SideSeenFrom(view.Yaw), view.Yaw, view.Pitch, view.Pose(unit.Clips), frames[i],
                400), ""))));
    }

    /// <summary>
    /// Yaw also chooses the team's colours: 220 shows the enemy's, while 40 and 145 show the
    /// player's own.
    /// </summary>
    private static Material SideSeenFrom(float yaw) => yaw > 180 ? TeamMaterials.Enemy : TeamMaterials.Own;

    private static Widget Tile(Model model, float yaw, float pitch = 12) =>
        Tile(RenderTexture.Portrait(model, SideSeenFrom(yaw), yaw, pitch, size: 400), $"{model.Name} {model.Mesh.TriangleCount}");

    private static Widget Tile(Sprite picture, string caption) => new Image(BoxSprite.Solid).Tinted("#B9C7A0")
        .With(Kit.Icon(picture).Inset(4), Kit.Text(caption, 30).Across(Anchor.Bottom, 18, 36));

    private static Stage Sheet(string name, int columns, Func<IEnumerable<Widget>> tiles) => Stage(name, scene =>
    {
        var all = tiles().ToList();
        // Rounds up, so 7 tiles in 3 columns take 3 rows. The smaller of the two sizes keeps the
        // tiles square and the whole grid on the canvas.
        var rows = (all.Count + columns - 1) / columns;
        var size = MathF.Min(Canvas.Width / columns, Canvas.Height / rows);
        scene.Canvas.Add(Kit.ScreenBackground());
        for (var i = 0; i < all.Count; i++)
        {
            // Offsets are counted from the middle of the grid: 3 columns give -1, 0 and 1, and 4
            // give -1.5 to 1.5. The 2f keeps the halves, while i / columns must stay a
            // whole-number division to give the row.
            scene.Canvas.Add(all[i].At((i % columns - (columns - 1) / 2f) * size, ((rows - 1) / 2f - i / columns) * size,
                size - 6, size - 6));
        }
    });

    /// <summary>
    /// Each call of the function gets its own blank game, so stages share no scene. The wait lets
    /// animations and effects reach the moment to be shown, which is why the muzzles ask for 0.3
    /// seconds.
    /// </summary>
    private static Stage Stage(string name, Action<Scene> build, float seconds = 0.7f) => new(name.ToLowerInvariant(), () =>
    {
        var game = TestGame.Blank();
        build(game.Scene);
        return game.Wait(seconds);
    });
}
