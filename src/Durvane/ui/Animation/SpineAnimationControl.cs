/*
 * Keeps graphics and clips in two arrays matched by index, and plays the pairs side by side.
 */
namespace Durvane;

/// <summary>Plays one-shot skeletal animations on the interface; each is shown only while it plays.</summary>
public sealed class SpineAnimationControl : Widget
{
    private readonly SkeletonGraphic[] _skeletonGraphics;
    private readonly AnimationClip[] _animationReferenceAssets;

    public SpineAnimationControl(params (SkeletonGraphic Graphic, AnimationClip Clip)[] animations)
    {
        _skeletonGraphics = [.. animations.Select(each => Add(each.Graphic.Hidden()))];
        _animationReferenceAssets = [.. animations.Select(each => each.Clip)];
    }

    public void PlayAnimation()
    {
        foreach (var (graphic, clip) in _skeletonGraphics.Zip(_animationReferenceAssets))
        {
            graphic.Active = true;
            // Empties the tracks first, so a repeated call doesn't add to what an earlier one left
            // there.
            graphic.ClearTracks();
            // Each graphic hides when its own clip ends, without waiting for longer ones.
            graphic.Play(clip, () => graphic.Active = false);
        }
    }
}
