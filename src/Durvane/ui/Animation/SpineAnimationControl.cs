namespace Durvane;

/// <summary>Plays one-shot skeletal animations on the interface; each is shown only while it plays.</summary>
public sealed class SpineAnimationControl : Widget
{
    private readonly (SkeletonGraphic Graphic, AnimationClip Clip)[] _skeletonGraphics;

    public SpineAnimationControl(params (SkeletonGraphic Graphic, AnimationClip Clip)[] skeletonGraphics)
    {
        _skeletonGraphics = skeletonGraphics;
        Array.ForEach(skeletonGraphics, each => Add(each.Graphic.Hidden()));
    }

    public void PlayAnimation()
    {
        foreach (var (graphic, clip) in _skeletonGraphics)
        {
            graphic.Active = true;
            graphic.ClearTracks();
            graphic.Play(clip, () => graphic.Active = false);
        }
    }
}
