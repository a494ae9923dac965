/*
 * Builds a summon button from an offer, which decides its color, caption, currency icon and price.
 * It doesn't watch the balance itself, so its owner has to keep calling ShowAffordability.
 */
namespace Durvane;

/// <summary>Shows an offer, and whether the player can afford it.</summary>
public sealed class SummonButton : ChunkyButton
{
    private readonly SummonOffer _offer;
    private readonly Label _textPrice;

    public SummonButton(SummonOffer offer, Action summon)
        : base(offer.Count == 1 ? Theme.Green : Theme.Orange, $"Summon x{offer.Count}", 42)
    {
        (_offer, Name) = (offer, $"Summon {(offer.IsSkill ? "skill" : "card")} x{offer.Count}");
        Caption.Across(Anchor.Top, -34, 56);
        // The last Add returns the label and not the pill, so _textPrice is the text that
        // ShowAffordability recolors.
        _textPrice = Content.Add(new Image(Theme.Pill).Tinted(Color.White.WithAlpha(0.55f)).Across(Anchor.Bottom, 36, 62, 16))
            .Add(Kit.Text($"<sprite name=\"{(offer.IsSkill ? "Blue" : "Gem")}\"> {offer.Price}", 44));
        OnPress(summon);
    }

    public void ShowAffordability()
    {
        AbleClickUpgrade(_offer.IsAffordable);
        _textPrice.Color = _offer.IsAffordable ? Color.White : Theme.Warning;
    }
}
