namespace Durvane;

/// <summary>The shapes in which offers are shown, in the shop and on the pack popups.</summary>
internal static class OfferCards
{
    public static BoxSprite Face(Color top, Color bottom) =>
        new(Theme.Outlined(top, bottom, 40) with { Lip = bottom.Darker(0.35f), LipHeight = 14 });

    /// <summary>A full-width card: a large picture on the left; its name, contents and button on the right.</summary>
    public static CardPurchaseShop AsFeature(this CardPurchaseShop card, Sprite art, string note, Widget contents)
    {
        card.At(0, 0, 0, 400).AddArt(Showpiece(art).At(Anchor.Left, 200, 6, 330, 330));
        card.Add(Kit.Text(card.Name, 62, TextAlign.Left).At(Anchor.TopRight, -326, -62, 580, 80));
        card.Add(contents.At(Anchor.TopRight, -326, -180, 590, 140));
        card.Add(Kit.Paragraph(note, 32, TextAlign.Left).Colored(Color.White).At(Anchor.BottomRight, -470, 84, 292, 96));
        card.Add(card.PurchaseBtn.At(Anchor.BottomRight, -170, 82, 280, 108));
        return card;
    }

    /// <summary>An upright card that stands beside others: its amount or name, a picture and the button.</summary>
    public static CardPurchaseShop AsTile(this CardPurchaseShop card, Sprite art, string? note = null)
    {
        var heading = card.Add(Kit.Text(card.Name, 54).Across(Anchor.Top, -52, 70, margin: 20));
        if (note is null)
        {
            card.TextAmountReward = heading;
            card.AddArt(Lit(art).At(0, 22, 250, 250));
        }
        else
        {
            card.AddArt(Lit(art).At(Anchor.Left, 130, 26, 180, 180));
            card.Add(Kit.Paragraph(note, 34, TextAlign.Left).Colored(Color.White).Inset(240, 96, 20, 146));
        }

        card.Add(card.PurchaseBtn.Across(Anchor.Bottom, 78, 100, margin: 26));
        return card;
    }

    /// <summary>A low, full-width card for a free offer.</summary>
    public static CardPurchaseShop AsStrip(this CardPurchaseShop card, Sprite art)
    {
        card.At(0, 0, 0, 210).AddArt(Lit(art).At(Anchor.Left, 130, 10, 176, 176));
        card.Add(Kit.Text(card.Name, 42, TextAlign.Left).Colored("#FFF6C8").Inset(260, 26, 400, 126));
        card.TextAmountReward = card.Add(Kit.Text("", 76, TextAlign.Left).Inset(260, 80, 400, 36));
        card.Add(card.PurchaseBtn.At(Anchor.Right, -200, 6, 330, 128));
        return card;
    }

    /// <summary>A picture before turning sunbeams.</summary>
    public static Widget Showpiece(Sprite art) =>
        new Widget().With(Kit.Sunburst(Color.White.WithAlpha(0.6f)).Inset(-30), Lit(art));

    /// <summary>A row with one chip for each thing that a pack holds.</summary>
    public static Row Contents(params (Sprite Icon, string Text)[] items)
    {
        var row = new Row(spacing: 14);
        foreach (var (icon, text) in items)
        {
            row.Add(new Image(Theme.Rounded).Tinted(Theme.Ink.WithAlpha(0.35f)))
                .With(Kit.Icon(icon).Inset(8, 8, 8, 52), Kit.Text(text, 38).Across(Anchor.Bottom, 30, 48, margin: 8));
        }

        return row;
    }

    public static Row StartPackContents(CardPurchaseShop pack) => Contents(
        (Icons.Coin, $"{pack.AmountCoin:#,##0}"), (Icons.Gem, $"{pack.AmountGem:#,##0}"), (Icons.Ticket, $"{pack.AmountTicket}"));

    public static Pill SaleTimer()
    {
        var timer = new Pill(Icons.Clock, 56);
        timer.Add(new CooldownTimeUI(CooldownTimeUI.CooldownType.StartPack, 34).Inset(60, 0, 14, 0));
        return timer;
    }

    private static Widget Lit(Sprite art) =>
        new Widget().With(Kit.Icon(Icons.Glow).Tinted(Color.White.WithAlpha(0.6f)).Inset(-24), Kit.Icon(art));

    private static void AddArt(this CardPurchaseShop card, Widget art) =>
        card.PackOwns.Add(card.Add(art).Add(Kit.Icon(Icons.Check).At(Anchor.BottomRight, -40, 44, 110, 110).Hidden()));
}
