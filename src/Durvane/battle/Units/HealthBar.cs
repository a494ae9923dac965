/*
 * Shows a unit's health after a hit. ApplyDamage calls SetValue, which reveals the bar and
 * restarts its countdown, then FlashHealthBar and DebugText; Update drains the bar and hides it
 * when the time is up.
 */
using System.Globalization;

namespace Durvane;

/// <summary>The bar over a unit, which shows for a while after each hit.</summary>
public sealed class HealthBar : Pin, IUpdate
{
    /// <summary>
    /// Counted in real time, so the game speed doesn't change how long the bar stays, though it
    /// does change the draining.
    /// </summary>
    private const float RealSecondsShown = 2;
    private const float DrainPerSecond = 0.8f;

    private readonly TrailingBar _visual;
    private readonly Label _debugText;
    private float _timeHide;

    public HealthBar(Entity unit, Color color)
    {
        (Target, WorldOffset) = (unit, Vector3.UnitY * (unit.Template.Height + 0.45f));
        // Wider for bigger units: a radius of 0.35 gives 68.
        SizeDelta = new Vector2(40 + 80 * unit.BodySize, 20);
        _visual = Add(new TrailingBar(color, thin: true).Hidden());
        _debugText = _visual.Add(Kit.Text("", 30).At(0, 34, 220, 40).Hidden());
    }

    /// <param name="value">The share of health that is left.</param>
    public void SetValue(float value) => (_visual.Value, _visual.Active, _timeHide) = (value, true, RealSecondsShown);

    public void FlashHealthBar()
    {
        // Ends a punch still under way and restores the scale, so that quick hits don't build on a
        // half-finished one.
        this.KillTweens();
        (LocalScale, _visual.IsFlashing) = (Vector3.One, true);
        this.PunchScale(new Vector3(0.3f), 0.15f).OnComplete(() => _visual.IsFlashing = false);
    }

    public void DebugText(float value, bool isActive)
    {
        _debugText.Active = isActive;
        _debugText.Text = isActive ? value.ToString(CultureInfo.CurrentCulture) : "";
    }

    public void DisableVisual() => _visual.Active = false;

    void IUpdate.Update()
    {
        _visual.Drain(DrainPerSecond * Time.Delta);
        // The countdown runs only while above 0, so the bar is hidden once, as the time crosses 0.
        if (_timeHide > 0 && (_timeHide -= Time.RealDelta) <= 0)
        {
            DisableVisual();
        }
    }
}
