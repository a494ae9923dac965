/*
 * Shows a unit as a buying button with its price, or as a shadow with a lock. Show sets the card
 * up for a battle; after that CheckAbleClick compares the cost with the food and changes the look
 * when the answer changes. The card takes no payment itself: the toolbar listens to Button, reads
 * Cost and raises Total.
 */
namespace Durvane;

/// <summary>One of the toolbar's three places: a unit and its food cost, or its shadow while it is locked.</summary>
public sealed class UnitCard : Widget
{
    private static readonly BoxSprite LockedFace = new(new BoxStyle(Constant.HideUnitInnerColor, Constant.HideUnitColor, 32));
    private static readonly BoxSprite TooDearFace = FaceOf(Constant.NotAbleInnerBuyEntityColor, Constant.NotAbleBuyEntityColor);
    private static readonly BoxSprite PriceTag = new(new BoxStyle(Constant.AbleInnerBuyEntityColor, Constant.AbleBuyEntityColor, 100));

    private readonly Image _icon;
    private readonly Pill _price;
    private readonly Widget _locked;
    private readonly Image _shadow;

    public UnitCard(BoxSprite face, string name)
    {
        _locked = Add(new Image(LockedFace));
        _shadow = _locked.Add(Kit.Icon(null).Tinted(Color.Black.WithAlpha(0.35f)).At(0, 22, 210, 210));
        _locked.With(
            Kit.Icon(Icons.Lock).At(0, 14, 84, 84),
            Kit.Text("Unlock in Upgrade", 31).Colored(Theme.Muted).Across(Anchor.Bottom, 40, 44, 12));

        Button = Add(new ChunkyButton(face).Named(name));
        var grey = Button.Add(new Image(TooDearFace));
        // This class doesn't switch the grey face itself; it leaves that to the button's list.
        Button.DisableSpecialObject.Add(grey);
        _icon = Button.Add(Kit.Icon(null).At(0, 34, 236, 236));
        _price = Button.Add(new Pill(Icons.Food, 60) { Sprite = PriceTag }.At(Anchor.Bottom, 0, 54, 176, 60));
    }

    public ChunkyButton Button { get; }

    public float Cost { get; private set; }

    /// <summary>How many of these the player has paid for in this battle.</summary>
    public int Total { get; set; }

    /// <summary>
    /// Derives the third colour by darkening the second, so the toolbar's faces and the grey one
    /// are built alike.
    /// </summary>
    public static BoxSprite FaceOf(Color inner, Color color) => Theme.Chunky(inner, color, color.Darker(0.3f));

    public void Show(float cost, Sprite icon, bool isUnlocked, bool isAffordable)
    {
        (Cost, _price.Label.Text) = (cost, cost.ToString());
        // The locked look shows the same picture, tinted to a shadow.
        _icon.Sprite = _shadow.Sprite = icon;
        (Button.Active, _locked.Active) = (isUnlocked, !isUnlocked);
        // Applied without comparing first, so the price's colour is right even if the button's
        // state stays the same.
        ShowAffordable(isAffordable);
    }

    public void CheckAbleClick(int food)
    {
        // Exactly enough counts: a cost of 5 is affordable with 5 food.
        var isAffordable = Cost <= food;
        // The button's own state is the record of what is shown, so no second flag can drift from
        // it.
        if (isAffordable != Button.GetAbleClick())
        {
            ShowAffordable(isAffordable);
        }
    }

    private void ShowAffordable(bool isAffordable)
    {
        Button.AbleClickBuyUnit(isAffordable);
        _price.Label.Color = isAffordable ? Constant.WhiteColor : Constant.NotEnoughFoodColor;
    }
}
