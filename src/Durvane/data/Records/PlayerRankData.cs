namespace Durvane;

/// <summary>A simulated player of the event's leaderboard.</summary>
public sealed class PlayerRankData
{
    /// <summary>An index into the event's nicknames.</summary>
    public int ID;
    public int Rank;
}
