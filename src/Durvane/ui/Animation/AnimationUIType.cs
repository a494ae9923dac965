/*
 * Selects the branch of UIAnimation.Play; the four directional fades share one.
 */
namespace Durvane;

public enum AnimationUIType
{
    FadeOnly,
    FadeAndDown,
    FadeAndUp,
    FadeAndLeft,
    FadeAndRight,
    MoveTo,
    PunchScale,
}
