/*
 * Keeps the ranking in the event record and draws it. RecalculateLeaderBoard changes the record:
 * it fills up the rivals, moves the player, swaps two rivals, lowers the boss's health and saves.
 * UpdateLeaderBoard draws the rows, and runs the recalculation first only if rivals are missing. A
 * rival's score is not stored but derived from the player's score and the distance in rows.
 */
namespace Durvane;

// The other players are simulated: the player's rank follows the battles played, and their scores follow the player's.
public sealed partial class EventPopup
{
    private const int Rows = 20;
    private const int BattlesToBeFirst = 100;
    private const int LastBossHealthStep = 19;
    private const string You = "You";

    public bool OverOneDayNotPlay() =>
        Time.Now - Store.Dates.Read(PreferenceKeys.LastTimePlayBattleEvent, "EventPopup.OverOneDayNotPlay") >= TimeSpan.FromDays(1);

    /// <summary>Moves the ranks on after an event battle, lets the others hit the boss, and saves.</summary>
    public void RecalculateLeaderBoard()
    {
        // Read once, so that the lost ranks and the extra damage rest on the same answer.
        var idle = OverOneDayNotPlay();
        FillWithRivals();
        MovePlayerTo(EarnedRank(idle));
        SwapTwoRivals();
        // The index stops at 19: after 25 battles the entry for 19 still applies.
        var damage = _config.HealthBossUpgrade[Math.Min(Record.BattleCount, LastBossHealthStep)];
        Record.CurrentBossHealth -= damage.X + (idle ? damage.Y : 0);
        Store.SaveData();
    }

    public void UpdateLeaderBoard()
    {
        if (Record.PlayerRankData.Count < Rows)
        {
            RecalculateLeaderBoard();
        }

        for (var row = 0; row < Rows; row++)
        {
            // A row without a rival falls back on the first nickname.
            var name = row == Record.PlayerRank ? You : _config.PlayerNickname[RivalOn(row)?.ID ?? 0].Nickname;
            // Rows above the player get a positive lead and rows below a negative one. With the
            // player on row 10 with 100 points, row 5 gets 1.12^15 * 5 / 5 = 5.5 more, and row 12
            // gets 1.12^8 * -2 / 5 = 1 less.
            var lead = MathF.Pow(1.12f, Rows - row) * (Record.PlayerRank - row) / 5;
            Draw(_boxLeaderBoards[row], name, MathF.Max(0, Record.PlayerScore + lead), row);
        }

        Draw(_boxLeaderBoardPlayerHighlight, You, Record.PlayerScore, Math.Min(Record.PlayerRank, Rows - 1));
    }

    private static PlayerRankData? RivalOn(int row) => Record.PlayerRankData.Find(rival => rival.Rank == row);

    // Those whom a falling player drops behind move up a row.
    private static void MovePlayerTo(int rank)
    {
        // Falling from 5 to 8 moves the rivals on 6, 7 and 8 to 5, 6 and 7. A rising player moves
        // nobody: the rival on the new row keeps its rank, and the player is drawn in its place.
        foreach (var rival in Record.PlayerRankData.Where(rival => Record.PlayerRank < rival.Rank && rival.Rank <= rank))
        {
            rival.Rank--;
        }

        Record.PlayerRank = Record.BattleCount >= BattlesToBeFirst ? 0 : rank;
    }

    private static void Move(PlayerRankData? rival, int row, string whenMissing)
    {
        if (rival is null)
        {
            Log.Info(whenMissing);
        }
        else
        {
            rival.Rank = row;
        }
    }

    private void Draw(BoxLeaderBoard box, string name, float score, int rewardRank) =>
        box.UpdateBox(name, Constant.ConvertNumber(score), Constant.ConvertNumber(_config.GemRewards[rewardRank]));

    private void FillWithRivals()
    {
        var rivals = Record.PlayerRankData;
        var unused = Enumerable.Range(0, _config.PlayerNickname.Count).Except(rivals.Select(rival => rival.ID)).ToList();
        while (rivals.Count < Rows)
        {
            // Rank takes the count before the addition, so an empty list gets the ranks 0 to 19 in
            // order.
            rivals.Add(new PlayerRankData { ID = Scene.Chance.Draw(unused), Rank = rivals.Count });
        }
    }

    // Battles beyond the end of the table gain nothing, and before the first there is nothing to lose.
    private int EarnedRank(bool idle)
    {
        // Each battle fought earns its entry's X, and idling costs the Y of the latest one. With X
        // of 3 and 2 and a last Y of 1, an idle player lands on LastRank - 5 + 1.
        var steps = _config.RankUpgrade.Take(Record.BattleCount).ToList();
        var lost = idle && steps.Count > 0 ? steps[^1].Y : 0;
        return Math.Clamp(DataGameEvent.LastRank - steps.Sum(step => step.X) + lost, 0, DataGameEvent.LastRank);
    }

    private void SwapTwoRivals()
    {
        // The two ranges in each pair do not overlap, so the rows always differ.
        var (one, other) = Record.BattleCount % 2 == 1
            ? (RowBetween(9, 13), RowBetween(0, 3))
            : (RowBetween(4, 8), RowBetween(14, 18));
        // Both rivals are looked up before either moves; otherwise the second search could find
        // the first rival on its new row.
        var (first, second) = (RivalOn(one), RivalOn(other));
        Move(first, other, "Not have id STAGE 1");
        Move(second, one, "Not have id STAGE 2");
    }

    /// <summary>
    /// Both ends can be drawn: for 9 and 13 the offset is below 5, so 0 to 4.
    /// </summary>
    private int RowBetween(int first, int last) => first + Scene.Chance.Below(last - first + 1);
}
