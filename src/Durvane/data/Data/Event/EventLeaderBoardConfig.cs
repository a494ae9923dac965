namespace Durvane.Data.Event;

/// <summary>The simulated leaderboard.</summary>
/// <param name="GemRewards">Gems by rank.</param>
/// <param name="RankUpgrade">By event battle, the ranks gained and the ranks lost after an idle day.</param>
/// <param name="PlayerNickname">The simulated players' names.</param>
/// <param name="HealthBossUpgrade">By battles played, the others' damage to the boss, and the extra after an idle day.</param>
public sealed record EventLeaderBoardConfig(
    IReadOnlyList<float> GemRewards,
    IReadOnlyList<IntPair> RankUpgrade,
    IReadOnlyList<ListPlayerNickname> PlayerNickname,
    IReadOnlyList<IntPair> HealthBossUpgrade);
