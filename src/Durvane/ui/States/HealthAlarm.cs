namespace Durvane;

/// <summary>A red glow round the screen's edges while the player's castle is being knocked down.</summary>
public sealed class HealthAlarm() : Image(Icons.Vignette), IUpdate
{
    private const float LingerSeconds = 0.3f;
    private const float BeatsPerSecond = 2.5f;

    private float _recoveryFlashHealthAlarm;
    private float _beat;

    public void Flash(bool active) => (Active, _recoveryFlashHealthAlarm) = (active, active ? LingerSeconds : 0);

    void IUpdate.Update()
    {
        Active = _recoveryFlashHealthAlarm > 0;
        _recoveryFlashHealthAlarm -= Time.RealDelta;
        _beat = (_beat + Time.RealDelta * BeatsPerSecond) % 1;
        Alpha = 0.8f + 0.2f * MathF.Cos(_beat * MathF.Tau);
    }
}
