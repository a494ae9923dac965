/*
 * A sealed widget type that declares no members of its own.
 */
namespace Durvane;

public sealed class AnimationUIOverlayControl : Widget
{
}
