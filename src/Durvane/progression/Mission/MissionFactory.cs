namespace Durvane.Mission;

/// <summary>The day's missions, in the order in which they are taken.</summary>
public sealed record MissionFactory(IReadOnlyList<Mission> DailyMission);
