/*
 * Composes the title picture in its constructor, from back to front: sky, sunburst, clouds and
 * hills, then a castle and four soldiers for each side, and the logo last. One loop builds both
 * armies, with the sign of side choosing team, position and facing. The tweens run on real time
 * and need no further calls.
 */
namespace Durvane;

/// <summary>The game's name over two armies, from every age, marching at each other.</summary>
public sealed class TitlePicture : Widget
{
    private static readonly BoxSprite Sky = new(new BoxStyle("#2E8BE6", "#D9F6FF", 0));

    /// <summary>One side's soldiers from back to front; the other side mirrors them with the ages in reverse.</summary>
    private static readonly (int Age, UnitOrder Order, float X, float Y, float Size)[] Army =
    [
        (0, UnitOrder.Large, 370, -200, 400),
        (3, UnitOrder.Medium, 130, -250, 270),
        (1, UnitOrder.Medium, 420, -460, 320),
        (2, UnitOrder.Small, 175, -500, 370),
    ];

    /// <summary>
    /// Needs at least four ages, since Army reaches index 3 from either end.
    /// </summary>
    public TitlePicture(IReadOnlyList<AgeConfig> ages)
    {
        this.With(
            new Image(Sky),
            Kit.Sunburst(Color.White.WithAlpha(0.4f)).At(0, 470, 1900, 1900),
            Drifting(Kit.Icon(Icons.TitleCloud).At(-400, 800, 340, 170), 70),
            Drifting(Kit.Icon(Icons.TitleCloud).At(430, 690, 260, 130), -50),
            Kit.Icon(Icons.TitleHills).At(Anchor.Bottom, 0, 600, 1080, 1200));
        foreach (var side in (int[])[-1, 1])
        {
            var team = side < 0 ? TeamMaterials.Own : TeamMaterials.Enemy;
            // With six ages, the left castle comes from index 2 and the right one from index 4.
            var castle = ages[side < 0 ? 2 : ^2].CastlePrefab;
            Add(Kit.Icon(RenderTexture.Portrait(castle, team, 180 + 30 * side, size: 512)).At(340 * side, 110, 430, 430));
            foreach (var (age, order, x, y, size) in Army)
            {
                // Counts from the end for the right side: age 0 becomes ^1, the last age, and age
                // 3 becomes ^4.
                var unit = ages[side < 0 ? age : ^(age + 1)].Units[(int)order].UnitPrefab;
                var stride = new Pose(unit.Clips.Walk, 0.1f);
                AddSoldier(RenderTexture.Portrait(unit.Model, team, 180 + 52 * side, pose: stride, size: 448), x * side, y, size);
            }
        }

        AddLogo();
    }

    private static Image Drifting(Image cloud, float distance)
    {
        // Seven seconds outlast the loading bar's six and the short pause after it, so the clouds
        // don't stop in view.
        cloud.MoveLocalTo(new Vector3(distance, 0, 0), 7).Eased(Ease.Linear).RealTime();
        return cloud;
    }

    private void AddSoldier(Sprite picture, float x, float y, float size)
    {
        // The shadow is added first to lie beneath the soldier, and stays still while the soldier
        // bobs. For size 400 it is 340 by 96, set 168 below the centre.
        Add(Kit.Icon(Icons.Glow).Tinted(Theme.Ink.WithAlpha(0.5f)).At(x, y - size * 0.42f, size * 0.85f, size * 0.24f));
        // A random duration for each soldier keeps them from bobbing in step.
        Add(Kit.Icon(picture).At(x, y, size, size)).MoveLocalTo(new Vector3(0, 18, 0), Scene.Looks.Range(0.24f, 0.34f))
            .Eased(Ease.OutSine).Looped(backAndForth: true).RealTime();
    }

    private void AddLogo()
    {
        // The name is added twice, and the dark copy 18 lower shows as an edge under the gold one.
        var logo = Add(new Widget().At(0, 540, 1000, 260)).With(
            Kit.Icon(Icons.TitleCrest).At(0, 205, 380, 380),
            Kit.Text("Durvane", 216).Colored(Theme.Ink).At(0, -18, 1020, 280),
            Kit.Text("Durvane", 216).Colored(Theme.Gold).At(0, 0, 1020, 280),
            new Image(Theme.Red).At(0, -172, 680, 96).With(Kit.Text("Battle through the ages", 46).Inset(24, 6, 24, 18)));
        logo.LocalScale = new Vector3(0.7f);
        logo.ScaleTo(1, 0.6f).Eased(Ease.OutBack).RealTime();
    }
}
