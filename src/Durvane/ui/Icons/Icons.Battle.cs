/*
 * Loads these drawings when the Icons class is initialised. The name of a field picks its embedded
 * SVG, so the two must be renamed together; if a drawing is missing, Load throws and the whole
 * class becomes unusable, not just that icon.
 */
namespace Durvane;

// The battle screen, its results and zombie rush.
public static partial class Icons
{
    public static readonly VectorSprite BrokenShield = Load(nameof(BrokenShield));
    public static readonly VectorSprite Confetti = Load(nameof(Confetti));
    public static readonly VectorSprite LongSword = Load(nameof(LongSword));
    public static readonly VectorSprite Needle = Load(nameof(Needle));
    public static readonly VectorSprite NightSky = Load(nameof(NightSky));
    public static readonly VectorSprite OfferGift = Load(nameof(OfferGift));
    public static readonly VectorSprite OfferNoAds = Load(nameof(OfferNoAds));
    public static readonly VectorSprite RewardWheel = Load(nameof(RewardWheel));
    public static readonly VectorSprite VictoryCup = Load(nameof(VictoryCup));
    public static readonly VectorSprite WhiteFlag = Load(nameof(WhiteFlag));
    public static readonly VectorSprite ZombieHead = Load(nameof(ZombieHead));
}
