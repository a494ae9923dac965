namespace Durvane.Content;

/// <summary>Which enemies come when, in a battle or a zombie-rush stage. Each wave is a list of sequences.</summary>
public sealed record ScenarioSheet(
    float SpawnTime, float LoopCooldownTime, int Cycles, float CycleSpeedUp, ScenarioSheet.Spawns[][] Waves)
{
    // Shorter waves, cycled for ever, or larger ones would spawn without end within one frame.
    private const float ShortestCooldown = 0.05f;
    private const int MostInSequence = 200;

    internal void Check(ContentFile file, string field)
    {
        file.RequireNotNegative(SpawnTime, $"{field}.SpawnTime");
        file.RequireNotNegative(LoopCooldownTime, $"{field}.LoopCooldownTime");
        file.RequireNotNegative(CycleSpeedUp, $"{field}.CycleSpeedUp");
        file.Require(Cycles > 0 || CycleSpeedUp == 0, $"{field}.CycleSpeedUp", "must be 0 when the cycles never end");
        file.RequireAtLeast(Waves, 1, $"{field}.Waves");
        file.Each(Waves, $"{field}.Waves", (wave, waveField) =>
        {
            file.RequireAtLeast(wave, 1, waveField);
            file.Each(wave, waveField, (spawns, spawnsField) => Check(file, spawns, spawnsField));
        });
    }

    private static void Check(ContentFile file, Spawns spawns, string field)
    {
        file.Require(Enum.IsDefined(spawns.Type), $"{field}.Type", "is not a unit slot");
        file.Require(spawns.Amount is > 0 and <= MostInSequence, $"{field}.Amount", $"must be from 1 to {MostInSequence}");
        file.Require(spawns.Cooldown >= ShortestCooldown, $"{field}.Cooldown", "is so short that a frame could hang");
    }

    /// <summary>Units of one slot, with a pause after each, also after the last.</summary>
    public sealed record Spawns(UnitOrder Type, int Amount, float Cooldown);
}
