/*
 * Loads these drawings along with the rest of Icons: the first use of any icon reads and builds
 * them all. A drawing added here therefore adds to that one delay, even if its screen is never
 * opened.
 */
namespace Durvane;

// The tab bar, the settings, the tutorial and the title screen.
public static partial class Icons
{
    public static readonly VectorSprite Anvil = Load(nameof(Anvil));
    public static readonly VectorSprite Buzz = Load(nameof(Buzz));
    public static readonly VectorSprite CardFan = Load(nameof(CardFan));
    public static readonly VectorSprite Cog = Load(nameof(Cog));
    public static readonly VectorSprite DungeonGate = Load(nameof(DungeonGate));
    public static readonly VectorSprite Hand = Load(nameof(Hand));
    /// <summary>
    /// Needs a name other than Plus, since both are fields of one class. HeaderCounter puts it on
    /// the corner of its icon.
    /// </summary>
    public static readonly VectorSprite MorePlus = Load(nameof(MorePlus));
    public static readonly VectorSprite Notes = Load(nameof(Notes));
    public static readonly VectorSprite Ripple = Load(nameof(Ripple));
    public static readonly VectorSprite Speaker = Load(nameof(Speaker));
    public static readonly VectorSprite Stall = Load(nameof(Stall));
    public static readonly VectorSprite TitleCloud = Load(nameof(TitleCloud));
    public static readonly VectorSprite TitleCrest = Load(nameof(TitleCrest));
    public static readonly VectorSprite TitleHills = Load(nameof(TitleHills));
    /// <summary>
    /// Marked as soft, like Glow and Rays; Load passes the mark on to the sprite's IsSoft.
    /// </summary>
    public static readonly VectorSprite Vignette = Load(nameof(Vignette), isSoft: true);
    public static readonly VectorSprite WayOut = Load(nameof(WayOut));
}
