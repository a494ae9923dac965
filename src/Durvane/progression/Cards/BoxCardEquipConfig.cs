/*
 * Shows one page of card slots and slides to another with two boxes that swap roles. BoxIndex
 * tells which box is in view and Page what it shows. ChangePage with the present page slides
 * nothing and only refills the box, which is how changed slots are redrawn.
 */
namespace Durvane;

/// <summary>The window onto the card slots. Two boxes take turns: one shows the page, the other slides in with the next.</summary>
public sealed class BoxCardEquipConfig : Widget
{
    public const int Pages = DataGame.CardSlots / BoxCardEquipObject.Slots;

    private const float SlideSeconds = 0.3f;

    private static readonly Vector3 Aside = new(1000, 0, 0);

    private readonly BoxCardEquipObject[] _boxCardEquipObjects;

    public BoxCardEquipConfig(GachaUIState screen)
    {
        ClipsChildren = true;
        _boxCardEquipObjects = [Add(new BoxCardEquipObject(screen).Inset(10)), Add(new BoxCardEquipObject(screen).Inset(10))];
    }

    public int BoxIndex { get; private set; }

    public int Page { get; set; }

    public void ChangePage(int index)
    {
        var (current, other) = (_boxCardEquipObjects[BoxIndex], _boxCardEquipObjects[1 - BoxIndex]);
        // From page 0 to 1 the new box starts at x 1000 and the old one leaves to -1000; going
        // back, both signs turn round.
        var entrance = index < Page ? -Aside : Aside;
        // An earlier slide left running could end by hiding a box that is now coming in.
        current.KillTweens();
        other.KillTweens();
        (current.LocalPosition, other.LocalPosition) = (Vector3.Zero, entrance);
        other.Active = index != Page;
        if (index != Page)
        {
            other.MoveLocalTo(Vector3.Zero, SlideSeconds);
            current.MoveLocalTo(-entrance, SlideSeconds).OnComplete(() => current.Active = false);
            (BoxIndex, Page) = (1 - BoxIndex, index);
        }

        // Comes after the swap, so the incoming box is the one filled.
        _boxCardEquipObjects[BoxIndex].Fill(Page);
    }
}
