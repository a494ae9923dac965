namespace Durvane;

public sealed class CooldownTimeUI : Label
{
    public enum CooldownType { Event, StartPack }
    public CooldownTimeUI(CooldownType cooldownType, float fontSize) : base("", fontSize) { }
}
