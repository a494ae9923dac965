/*
 * Numbers the haptic effects from Selection at 0 to None at 9.
 */
namespace Durvane;

public enum HapticPreset
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}
