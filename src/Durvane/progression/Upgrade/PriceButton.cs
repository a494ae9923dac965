namespace Durvane;

/// <summary>A button that shows a price in coins, and turns grey with a red price while it can't be afforded.</summary>
public sealed class PriceButton(BoxSprite face, float fontSize = 50) : ChunkyButton(face, "", fontSize)
{
    private static readonly Color EnoughCoinTextColor = Color.White;
    private static readonly Color NotEnoughCoinTextColor = Theme.Warning;

    private float? _shownPrice;

    public void ShowPrice(float price, float coins)
    {
        if (_shownPrice != price)
        {
            (_shownPrice, Caption.Text) = (price, "<sprite name=\"Coin\"> " + Constant.ConvertNumber(price));
        }

        ShowAble(price <= coins);
    }

    public void ShowText(string text, bool able)
    {
        (_shownPrice, Caption.Text) = (null, text);
        ShowAble(able);
    }

    private void ShowAble(bool able)
    {
        Caption.Color = able ? EnoughCoinTextColor : NotEnoughCoinTextColor;
        AbleClickUpgrade(able);
    }
}
