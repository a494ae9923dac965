namespace Durvane.Content;

internal sealed record ZombieRushSheet(ZombieRushSheet.Bracket[] Brackets, ScenarioSheet[] Stages)
{
    public ZombieRushConfig Build(ContentFile file, AgeBook ages)
    {
        // A win only unlocks a stage while there is a further bracket.
        file.RequireAtLeast(Brackets, 2, nameof(Brackets));
        file.RequireCount(Stages, GameLimits.ZombieRushStages, nameof(Stages));
        file.Each(Stages, nameof(Stages), (stage, field) =>
        {
            stage.Check(file, field);
            file.Require(stage.Waves.Length == 1 && stage.Cycles == 1, field, "needs one wave and one cycle, which the kill counter counts");
        });
        return new ZombieRushConfig(file.Each(Brackets, nameof(Brackets), (bracket, field) =>
        {
            var theme = ages.Find(file, bracket.Theme, $"{field}.Theme");
            return new ZombieRushContainer(
                theme with { Units = ages.Find(file, bracket.PlayerUnits, $"{field}.PlayerUnits").Units }, theme.Units);
        }));
    }

    /// <summary>The theme is the age that gives the scenery, castle, music, food costs and zombies.</summary>
    public sealed record Bracket(string PlayerUnits, string Theme);
}
