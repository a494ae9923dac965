/*
 * Builds the rating prompt once, in the constructor: a hidden root that holds a star page and a
 * thank-you page. The buttons lead into ClosePopup and ButtonStar, and nothing shows until
 * OpenPopUp activates the root.
 */
namespace Durvane;

public sealed partial class RateGame
{
    public RateGame(IAppStore store)
    {
        // The first prompt stays the shared one; another built while it lives doesn't take its
        // place.
        _instance ??= this;
        _store = store;
        main = Add(new Widget().Named("Rating").Hidden());

        PopupRate = main.Add(new PopupFrame("Rate Durvane", 920, 1010, Theme.Orange));
        _OkRateBtn = new ChunkyButton(Theme.Slate, "Not now", 46).At(Anchor.Bottom, 0, 62, 380, 120).Named("Close rating");
        _OkRateBtn.Clicked += () => ClosePopup(1);
        PopupRate.Body.With(
            Picture(Icons.Emblem, Theme.Gold),
            Kit.Text("Enjoying the campaign?", 58).Across(Anchor.Top, -390, 76),
            Kit.Paragraph("Tap a star to tell us how we are doing.", 38).Across(Anchor.Top, -458, 54),
            Kit.Well().Across(Anchor.Bottom, 258, 200).With(Stars().Inset(24)),
            _OkRateBtn);

        // Hidden separately from the root, so that activating the root alone would show just the
        // star page.
        PopupThank = main.Add(new PopupFrame("Thank you!", 920, 900, Theme.Green).Hidden());
        _OkBackBtn = new ChunkyButton(Theme.Green, "Back to battle").At(Anchor.Bottom, 0, 72, 520, 140).Named("Close thanks");
        _OkBackBtn.Clicked += () => ClosePopup(2);
        PopupThank.Body.With(
            Picture(Icons.Heart, Theme.Warning),
            Kit.Text("We hear you, commander", 58).Across(Anchor.Top, -390, 76),
            Kit.Paragraph("Every age starts out rough.\nWe will keep sharpening this one.", 38).Across(Anchor.Top, -500, 120),
            _OkBackBtn);
    }

    private static Widget Picture(Sprite icon, Color light) => new Widget().At(Anchor.Top, 0, -180, 270, 270).With(
        Kit.Icon(Icons.Glow).Tinted(light.WithAlpha(0.55f)).Inset(-110),
        Kit.Sunburst(light.WithAlpha(0.5f)).Inset(-80),
        Kit.Icon(icon).Pulsing());

    private Row Stars()
    {
        // Fills the star array that LightStars recolours, so the row has to be built before the
        // prompt can be used.
        var row = new Row(spacing: 8);
        // Each pass of a foreach has its own index for the handler to capture; the shared variable
        // of a for loop would make each star report 5.
        foreach (var index in Enumerable.Range(0, star.Length))
        {
            var button = row.Add(new Button().Named($"Star {index + 1}"));
            star[index] = button.Add(Kit.Icon(Icons.StarUnlit));
            button.Clicked += () => ButtonStar(index);
        }

        return row;
    }
}
