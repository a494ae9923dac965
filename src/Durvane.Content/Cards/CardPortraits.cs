/*
 * Maps the listed card types to finished portrait sprites. Methods such as Pontiff or Knight each
 * draw one figure on a Shaper; Photograph wraps the method in a mirrored model and has
 * RenderTexture turn it into a sprite. The table of sprites is filled once, when the class
 * initialises, and Of only reads from it.
 */
namespace Durvane.Content;

/// <summary>The picture on each card. A portrait's model is meshed when it is first drawn.</summary>
public static partial class CardPortraits
{
    private const int Pixels = 384;

    /// <summary>
    /// Photograph reads this while Portraits is being filled, and static fields initialise from top
    /// to bottom, so it must stay above that table.
    /// </summary>
    private static readonly Rect Frame = new(new(0, 0.03f), new(2));

    /// <summary>
    /// The names need not match: CardType.Fighter is drawn by Boxer. A new card type needs an entry
    /// here before Of can serve it.
    /// </summary>
    private static readonly Dictionary<CardType, Sprite> Portraits = new Dictionary<CardType, Action<Shaper>>
    {
        [CardType.Pope] = Pontiff,
        [CardType.Caveman] = Caveman,
        [CardType.Triceratops] = Triceratops,
        [CardType.Philosopher] = Philosopher,
        [CardType.Minotaur] = Minotaur,
        [CardType.Prince] = Prince,
        [CardType.Angel] = Angel,
        [CardType.Thor] = ThunderGod,
        [CardType.Sheriff] = Sheriff,
        [CardType.Artist] = Painter,
        [CardType.Demon] = Demon,
        [CardType.President] = President,
        [CardType.Composer] = Composer,
        [CardType.Poet] = Poet,
        [CardType.General] = General,
        [CardType.Emperor] = Emperor,
        [CardType.Knight] = Knight,
        [CardType.Soldier] = Soldier,
        [CardType.King] = King,
        [CardType.Pharaoh] = Pharaoh,
        [CardType.Fighter] = Boxer,
        [CardType.SpaceExplorer] = SpaceExplorer,
        [CardType.Judge] = Judge,
        [CardType.Alien] = Alien,
        [CardType.Scientist] = Scientist,
        [CardType.Shinobi] = Shinobi,
        [CardType.Android] = Android,
        [CardType.Indian] = Chieftain,
        [CardType.Police] = Constable,
        [CardType.Dragon] = Dragon,
    }.ToDictionary(card => card.Key, card => Photograph(card.Key, card.Value));

    private static Color Crimson => "#DE3B45";

    private static Color Navy => "#33407F";

    private static Color Charcoal => "#3D3A55";

    private static Color Silver => "#EEF0F8";

    private static Color Chestnut => "#7A4526";

    private static Color Mahogany => "#96603F";

    /// <summary>
    /// Throws KeyNotFoundException for a card type that has no entry in the table.
    /// </summary>
    public static Sprite Of(CardType type) => Portraits[type];

    // Mirrored, so that in every portrait +x is the viewer's right and +z is toward the viewer; the frame runs from −1 to 1.
    private static Sprite Photograph(CardType type, Action<Shaper> build) => RenderTexture.Portrait(
        new Model(type.ToString(), shaper => build(shaper.Scaled(-1, 1, 1))), TeamMaterials.Own, 180, 5, frame: Frame,
        size: Pixels);
}
