/*
 * Loads the card back into the shared Icons class.
 */
namespace Durvane;

public static partial class Icons
{
    public static readonly VectorSprite CardBack = Load(nameof(CardBack));
}
