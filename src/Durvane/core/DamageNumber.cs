namespace Durvane;

/// <summary>A number that pops up over a unit, rises and fades.</summary>
public sealed class DamageNumber : Pin
{
    private const float Seconds = 0.7f;

    public DamageNumber(Vector3 position, string text, Color color)
    {
        (WorldOffset, SizeDelta, LocalScale) = (position, new Vector2(220, 60), new Vector3(0.4f));
        Add(Kit.Text(text, 44).Colored(color));
        this.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        this.MoveLocalTo(new Vector3(0, 70, 0), Seconds);
        this.FadeTo(0, Seconds).Eased(Ease.InCubic).OnComplete(Destroy);
    }
}
