namespace Durvane;

public sealed class CurrencyCollectAnimation : Widget
{
    public CurrencyCollectAnimation(HeaderUI header) { }
    public void PlayAnimation(Vector3 targetEndingPosition, float amountCoin) { }
    public void PlayAnimation(float amountCoin, bool gem) { }
    public void PlayForLook(bool gem) { }
}
