/*
 * Pairs an age's name with texts and colours, and makes the backdrop and the pictures of castle
 * and units from them on first use. Each is then kept, so the banner and the full-screen ads,
 * which share the posters, also share the pictures. The order of the units matters, since the ads
 * pick them by index.
 */
using Durvane.Content;

namespace Durvane.Desktop.Services;

/// <summary>What one house ad shows: an age's castle and army in that age's colours, and a tip.</summary>
internal sealed class Poster(string age, string headline, string tip, Sprite icon, Color sky, Color ground)
{
    /// <summary>
    /// The age has to be an id in the catalog; it is looked up only when a picture is first made.
    /// </summary>
    private AgeArt Art => AgeCatalog.ById[age];

    public string Headline => headline;

    public string Tip => tip;

    public Sprite Icon => icon;

    public Color Sky => sky;

    public Color Ground => ground;

    public BoxSprite Backdrop => field ??= new BoxSprite(new BoxStyle(sky.Darker(0.25f), sky.Lighter(0.55f), 0));

    /// <summary>
    /// Keeping the one object matters beyond saving work: drawn pictures are looked up by their
    /// RenderTexture, so a new one on each read would be drawn again.
    /// </summary>
    public RenderTexture Castle => field ??= RenderTexture.Portrait(Art.Castle, TeamMaterials.Own, yaw: 155, pitch: 14, size: 768);

    /// <summary>Small, Medium and Large, cheering.</summary>
    public RenderTexture[] Units => field ??=
    [
        .. Art.Units.Select((unit, order) => RenderTexture.Portrait(
            unit.Model, TeamMaterials.Own, yaw: order == 1 ? 215 : 145, pose: new Pose(unit.Clips.Victory, 0.2f), size: 512)),
    ];

    /// <summary>
    /// Makes new posters on each call, so callers that want to share pictures must share one array.
    /// No picture is made until it is asked for.
    /// </summary>
    public static Poster[] All() =>
    [
        new("Stone", "Strength in numbers", "Save up food, then send your troops as one crowd.", Icons.Food, "#3FB0F0", "#7CCB4E"),
        new("Pharaohs", "Feed the army", "More food per second is the surest way to turn a fight.", Icons.Up, "#FF9147", "#EBC774"),
        new("Knights", "Hold the line", "Put big units in front and let the shooters work behind.", Icons.Swords, "#5B7CF0", "#62BE58"),
        new("Ice", "No march is wasted", "You keep the coins that you collect, even when you lose.", Icons.Coin, "#4C9BE0", "#DDF0FA"),
        new("Samurai", "Play your cards", "Equipped cards keep their boosts through every age.", Icons.Star, "#F0709E", "#84C765"),
        new("Sail", "A new age awaits", "Each age makes your troops three times as strong.", Icons.Stronger, "#1FB9C9", "#F0D896"),
        new("West", "Strike it rich", "Daily missions pay gems, and gems summon cards.", Icons.Gem, "#F0793C", "#D9A05E"),
        new("Star", "Beyond the stars", "Win the last battle of the last age to reach a new timeline.", Icons.Clock, "#6B46D6", "#A67BD9"),
    ];

    /// <summary>Has the pictures drawn ahead of time, so that the ad opens without a hitch.</summary>
    public void Prepare(Scene scene)
    {
        // Reading Castle and Units here is what creates them, ahead of the screen that will show
        // the same objects.
        scene.UpcomingSprites.Enqueue(Castle);
        Array.ForEach(Units, scene.UpcomingSprites.Enqueue);
    }
}
