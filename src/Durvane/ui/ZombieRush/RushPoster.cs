/*
 * Builds a layered picture from a night sky, the bracket's castle and five swaying zombies with a
 * glow behind each. The constructor renders a portrait of every enemy unit first, then places the
 * horde from those portraits in table order. ShowLocked later recolours the zombie images kept
 * from that step, and Portraits offers the same pictures for use elsewhere.
 */
namespace Durvane;

/// <summary>The horde shambling out of a moonlit graveyard; while the mode is locked, only its shadows.</summary>
public sealed class RushPoster : Widget
{
    // From back to front.
    private static readonly (UnitOrder Zombie, float X, float Y, float Size)[] Horde =
    [
        (UnitOrder.Small, 400, -20, 230), (UnitOrder.Medium, -410, -40, 240), (UnitOrder.Large, 20, 40, 560),
        (UnitOrder.Medium, 300, -170, 370), (UnitOrder.Small, -260, -180, 380),
    ];

    private readonly List<Image> _zombies = [];

    public RushPoster(ZombieRushContainer bracket)
    {
        Add(Kit.Icon(Icons.NightSky).At(0, 0, 2400, 2400));
        var castle = RenderTexture.Portrait(bracket.PlayerAge.CastlePrefab, TeamMaterials.Own, yaw: 150, size: 384);
        Add(Kit.Icon(castle).Tinted("#9AA0D8").At(-330, 230, 380, 380));
        // EnemyUnits must come in UnitOrder, because the enum's value is the index into this list.
        Portraits = [.. bracket.EnemyUnits.Select(zombie => PortraitOf(zombie.UnitPrefab))];
        foreach (var (zombie, x, y, size) in Horde)
        {
            Add(Kit.Icon(Icons.Glow).Tinted("#6BF0A055").At(x, y - size * 0.3f, size * 1.2f, size * 1.2f));
            // A widget of no size stands at the feet, half the zombie's size below its centre, and
            // the picture hangs that much above it, so the sway turns about the feet. The tilt of
            // -3 and the turn by 6 swing it evenly to 3 and back.
            var feet = Add(new Widget().At(x, y - size / 2, 0, 0).Tilted(-3));
            feet.RotateBy(new Vector3(0, 0, 6), 0.7f + size / 600).Eased(Ease.InOutSine).Looped(backAndForth: true).RealTime();
            _zombies.Add(feet.Add(Kit.Icon(Portraits[(int)zombie]).At(0, size / 2, size, size)));
        }

        foreach (var picture in Portraits.Append(castle).Append(Icons.NightSky))
        {
            Scene.UpcomingSprites.Enqueue(picture);
        }
    }

    /// <summary>The zombies, by <see cref="UnitOrder"/>.</summary>
    public IReadOnlyList<Sprite> Portraits { get; }

    public void ShowLocked(bool isLocked) => _zombies.ForEach(zombie => zombie.Color = isLocked ? "#2A2850" : Color.White);

    private static RenderTexture PortraitOf(UnitTemplate zombie) =>
        RenderTexture.Portrait(zombie.Model, TeamMaterials.Enemy, yaw: 205, pose: new Pose(zombie.Clips.Idle, 0), size: 512);
}
