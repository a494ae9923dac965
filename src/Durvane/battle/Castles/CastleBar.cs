namespace Durvane;

/// <summary>The bar over a castle, with its health as a number.</summary>
internal sealed class CastleBar : Pin
{
    private const float SpeedHealthDown = 0.25f;

    private readonly Label _textHealth;
    private float _shown = float.NaN;

    public CastleBar(Color color)
    {
        SizeDelta = new Vector2(230, 50);
        Bar = Add(new TrailingBar(color, thin: false));
        _textHealth = Add(Kit.Text("", 38).Inset(10, -4, 10, -4));
    }

    public TrailingBar Bar { get; }

    /// <summary>One frame of the battle.</summary>
    public void Show(float health)
    {
        Bar.Drain(SpeedHealthDown * Time.Delta);
        if (MathF.Ceiling(health) != _shown)
        {
            _shown = MathF.Ceiling(health);
            _textHealth.Text = Constant.ConvertNumber(_shown);
        }
    }
}
