/*
 * Loads the unlit star, a drawing separate from Star.
 */
namespace Durvane;

public static partial class Icons
{
    public static readonly VectorSprite StarUnlit = Load(nameof(StarUnlit));
}
