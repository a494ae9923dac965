namespace Durvane;

/// <summary>Marks a place; passing it does nothing.</summary>
public sealed class TriggerPassPoint(float radius) : Trigger(radius);
