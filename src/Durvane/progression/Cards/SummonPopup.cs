/*
 * Builds a framed popup that starts inactive and is shown by Open with a fade and a sound. The
 * constructor gives Exit no press handler, so a derived class has to connect it to Close.
 */
namespace Durvane;

/// <summary>A popup of the summon screen, hidden until it is opened.</summary>
public abstract class SummonPopup : Widget
{
    protected SummonPopup(string title, string closeName, float height, BoxSprite? ribbon = null)
    {
        Active = false;
        Frame = Add(new PopupFrame(title, 920, height, ribbon));
        Exit = Frame.AddCloseButton(closeName);
    }

    protected PopupFrame Frame { get; }

    protected ChunkyButton Exit { get; }

    public void Open()
    {
        Active = true;
        Frame.PlayAnimationFadeIn();
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.PopupOpen);
    }

    protected void Close() => Active = false;
}
