/*
 * Shows the summed card bonuses as one block of text, or a hint when there are none. Opening does
 * not refresh the text, so RecalculateTotalBoosts has to run whenever the equipped cards have
 * changed.
 */
namespace Durvane;

/// <summary>Lists what the equipped cards add up to.</summary>
public sealed class TotalBoostsPopup : SummonPopup
{
    private readonly Label _textTotalBoosts;
    private readonly Label _emptyHint;

    public TotalBoostsPopup()
        : base("Total Boosts", "Close boosts", 760)
    {
        var list = Frame.Body.Add(Kit.Well().Inset(0, 0, 0, 110));
        _textTotalBoosts = list.Add(Kit.Text("", 58, TextAlign.Left).Inset(56, 20, 30, 20).Named("Boost list"));
        _emptyHint = list.Add(Kit.Paragraph("No boosts yet.\nPut a card in a slot to get its bonus.", 44).Inset(40));
        Frame.Body.Add(Kit.Paragraph("Equipped cards boost every battle, and their bonuses multiply.", 34)
            .Across(Anchor.Bottom, 44, 96));
        Exit.OnPress(Close);
    }

    public void RecalculateTotalBoosts()
    {
        _textTotalBoosts.Text = StatTexts.TotalBoosts();
        // TotalBoosts leaves out stats that are not above 0, so an empty string means no boost at
        // all.
        _emptyHint.Active = _textTotalBoosts.Text.Length == 0;
    }
}
