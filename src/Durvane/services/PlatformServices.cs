namespace Durvane;

/// <summary>What the game needs from the machine that it runs on.</summary>
public sealed record PlatformServices(IHaptics Haptics, ICrashReporter CrashReporter);
