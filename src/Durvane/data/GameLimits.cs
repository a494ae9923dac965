namespace Durvane;

/// <summary>The sizes of the game's tables, which the rules and the screens rely on.</summary>
public static class GameLimits
{
    public const int Timelines = 15;
    public const int Ages = 6;
    public const int Battles = 6;
    public const int Units = 3;
    public const int EventAges = 3;
    public const int EventBattles = 3;
    public const int DailyMissions = 5;
    public const int ZombieRushStages = 10;
}
