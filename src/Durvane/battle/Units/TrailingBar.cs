/*
 * Stacks three fills on a track: a slow one at the back, a hidden flash in a lighter tint, and the
 * bar itself in front. Setting the value moves the front two at once, which uncovers the slow fill
 * until repeated drains close the gap.
 */
namespace Durvane;

/// <summary>A bar whose loss shows in white for a moment before it drains away.</summary>
public sealed class TrailingBar : Image
{
    private static readonly BoxSprite ThinTrack = new(Theme.Outlined("#403F5E", "#4E4D70", 100) with { OutlineWidth = 5 });

    private readonly Image _sliderHealthSlow;
    private readonly Image _sliderHealthFlash;
    private readonly Image _sliderHealth;

    public TrailingBar(Color color, bool thin)
        : base(thin ? ThinTrack : Theme.BarTrack)
    {
        var padding = thin ? ThinTrack.Style.OutlineWidth : Theme.Line;
        _sliderHealthSlow = Add(new Image(Theme.BarFill).Inset(padding));
        _sliderHealthFlash = Add(new Image(Theme.BarFill).Tinted(color.Lighter(0.7f)).Inset(padding).Hidden());
        _sliderHealth = Add(new Image(Theme.BarFill).Tinted(color).Inset(padding));
    }

    public float Value
    {
        get => _sliderHealth.FillAmount;
        set => _sliderHealth.FillAmount = _sliderHealthFlash.FillAmount = value;
    }

    public bool IsFlashing
    {
        get => _sliderHealthFlash.Active;
        set => (_sliderHealthFlash.Active, _sliderHealth.Active) = (value, !value);
    }

    public void Refill() => Value = _sliderHealthSlow.FillAmount = 1;

    /// <summary>
    /// Value is the floor: with the bar at 0.5, a trail at 0.55 and an amount of 0.1, the trail
    /// stops at 0.5, not 0.45.
    /// </summary>
    public void Drain(float amount) => _sliderHealthSlow.FillAmount = MathF.Max(Value, _sliderHealthSlow.FillAmount - amount);
}
