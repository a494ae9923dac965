/*
 * Lays out a tab from the pieces its owner passes in: the grid of tiles, the hint for an empty
 * collection, the altar's look and the summon buttons. The owner puts its slots in `Slots` and
 * calls `Fill` whenever the collection changes. `Fill` also decides whether the hint shows, and
 * `ShowAffordability` passes the call on to the buttons.
 */
namespace Durvane;

/// <summary>The shape that both tabs share: slots at the top, the collection in the middle, the summons at the bottom.</summary>
public sealed class GachaPage : Widget
{
    private const float SlotsHeight = 384;
    private const float AltarHeight = 232;

    private readonly Widget _emptyHint;
    private readonly SummonButton[] _summons;

    public GachaPage(
        Grid tiles, string emptyHint, BoxSprite altarFace, IEnumerable<Widget> samples, params SummonButton[] summons)
    {
        (Tiles, _summons) = (tiles, summons);
        // `Across` takes the centre of the strip, so half the height, -192, sets the 384 high
        // panel flush with the top edge. The altar does the same from the bottom.
        Slots = Add(Kit.Panel().Across(Anchor.Top, -SlotsHeight / 2, SlotsHeight));
        Slots.Add(Kit.Text("Equipped", 44, TextAlign.Left).At(Anchor.TopLeft, 190, -52, 300, 60));

        var list = Add(Kit.Well().Inset(0, SlotsHeight + 12, 0, AltarHeight + 12));
        Heading = list.Add(Kit.Text("", 36).Across(Anchor.Top, -32, 52, 30));
        list.Add(new ScrollView(tiles).Inset(0, 60, 0, 4));
        _emptyHint = list.Add(new Widget()).With(
            Kit.Icon(Icons.Glow).Tinted("#8A5CF588").At(0, 50, 640, 420),
            Fan(Enumerable.Range(0, 3).Select(_ => Kit.Icon(Icons.CardBack).At(0, 0, 190, 236)), spread: 130).At(0, 60, 0, 0),
            Kit.Paragraph(emptyHint, 40).At(0, -180, 860, 130));

        Altar = Add(new Image(altarFace).Across(Anchor.Bottom, AltarHeight / 2, AltarHeight));
        Altar.With(
            Kit.Icon(Icons.Glow).At(Anchor.Left, 176, 6, 340, 220),
            Fan(samples, spread: 80).At(Anchor.Left, 176, 26, 0, 0),
            new ParticleWidget(Glitters.Twinkle(new(140, 90, 0))).At(Anchor.Left, 170, 0, 0, 0),
            new Row(16).Inset(350, 26, 24, 34).With(summons));
    }

    public Widget Slots { get; }

    public Label Heading { get; }

    public Grid Tiles { get; }

    public Widget Altar { get; }

    /// <summary>Has one tile for each owned item, in order, and shows the item on it.</summary>
    public void Fill<TTile, TItem>(List<TTile> tiles, IEnumerable<TItem> owned, Func<TTile> create, Action<TTile, TItem> show)
        where TTile : Widget
    {
        foreach (var (position, item) in owned.Index())
        {
            // Tiles are used again by position and created only at the end. With three tiles and
            // four items, positions 0 to 2 are shown anew and position 3 gets a new tile. None is
            // ever removed, so this counts on a collection that doesn't shrink.
            if (position == tiles.Count)
            {
                tiles.Add(Tiles.Add(create()));
            }

            show(tiles[position], item);
        }

        _emptyHint.Active = tiles.Count == 0;
    }

    public void ShowAffordability() => Array.ForEach(_summons, static button => button.ShowAffordability());

    /// <summary>Holds up to three cards like a hand, the last in front.</summary>
    private static Widget Fan(IEnumerable<Widget> cards, float spread)
    {
        var fan = new Widget();
        // The sides pair up with the cards in order, and `Zip` drops any card after the third. The
        // middle comes last so that it lies in front.
        foreach (var (card, side) in cards.Zip([-1, 1, 0]))
        {
            // With a spread of 130, the first card leans 16 degrees and sits at (-130, -20.8), the
            // second mirrors it at (130, -20.8), and the third stays upright in the centre.
            fan.Add(card.Tilted(-16 * side)).Offset = new Vector2(side, -0.16f * Math.Abs(side)) * spread;
        }

        return fan;
    }
}
