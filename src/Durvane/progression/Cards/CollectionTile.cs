namespace Durvane;

/// <summary>What the tiles of owned cards and skills share; each kind places the parts its own way.</summary>
public abstract class CollectionTile : ButtonAnimation
{
    private const float BarHeight = 44;

    private static readonly BoxSprite Seal = new(Theme.Outlined(Color.White, "#DDE3F0", 100));

    protected CollectionTile(CardFace face)
    {
        Face = face;
        EquippedMark = Face.Add(new Image(Seal).At(Anchor.TopRight, -22, -22, 60, 60).Named("Equipped mark"))
            .With(Kit.Icon(Icons.Check).Inset(9));
    }

    protected CardFace Face { get; }

    protected PieceBar Bar { get; } = new(BarHeight) { SizeDelta = new(0, BarHeight) };

    protected Widget EquippedMark { get; }
}
