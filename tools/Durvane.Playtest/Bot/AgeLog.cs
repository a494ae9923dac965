namespace Durvane.Playtest;

/// <summary>What happened in one age of a campaign. Timeline and age count from 0.</summary>
public sealed class AgeLog(int timeline, int age, double startSeconds)
{
    /// <summary>After this many easier battles the furthest gets another try.</summary>
    private const int BattlesBetweenTries = 2;

    /// <summary>The time that a battle costs in menus.</summary>
    private const float MenuSeconds = 12;

    private readonly float?[] _coinsPerSecond = new float?[GameLimits.Battles + 1];
    private int _easierInARow;

    public int Timeline => timeline;

    public int Age => age;

    public List<BattleOutcome> Battles { get; } = [];

    public int Wins => Battles.Count(battle => battle.IsWon);

    public double Minutes { get; private set; }

    /// <summary>The furthest battle, unless the one before it has been paying better.</summary>
    public int ChooseBattle(int furthest)
    {
        var goesBack = _coinsPerSecond[furthest - 1] > _coinsPerSecond[furthest] && _easierInARow < BattlesBetweenTries;
        _easierInARow = goesBack ? _easierInARow + 1 : 0;
        return goesBack ? furthest - 1 : furthest;
    }

    public void Add(int battle, BattleOutcome outcome)
    {
        Battles.Add(outcome);
        _coinsPerSecond[battle] = outcome.Coins / (outcome.Seconds + MenuSeconds);
    }

    public void Time(double nowSeconds) => Minutes = (nowSeconds - startSeconds) / 60;
}
