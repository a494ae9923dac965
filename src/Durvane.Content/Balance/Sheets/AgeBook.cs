/*
 * Turns ages.json into age configs that other content files look up by id. The constructor checks
 * each age once and keeps, under its id, a function from season to config, because the scenery
 * depends on the season and the rest does not. Find runs that function for one id, and
 * ReadTimelines does so for the ages of each timeline, with that timeline's season.
 */
namespace Durvane.Content;

/// <summary>The ages of ages.json, joined with their art and music.</summary>
internal sealed class AgeBook
{
    // With less, a unit can stand at a castle's wall and never reach its gate.
    private const float ShortestRange = 0.6f;

    private readonly Dictionary<string, Func<Season, AgeConfig>> _ages;

    public AgeBook(ContentFile file) =>
        _ages = file.Read(BalanceJson.Default.Ages).ToDictionary(age => age.Key, age => Build(file, age.Key, age.Value));

    /// <summary>The age that a field of another file names.</summary>
    public AgeConfig Find(ContentFile file, string id, string field, Season season = Season.Summer) => file.Find(_ages, id, field)(season);

    public List<EvolveConfig> ReadTimelines(ContentFile file)
    {
        var timelines = file.Read(BalanceJson.Default.Timelines);
        file.RequireCount(timelines, GameLimits.Timelines, "$");
        return file.Each(timelines, "$", (timeline, field) =>
        {
            file.RequireCount(timeline.Ages, GameLimits.Ages, $"{field}.Ages");
            file.Require(Enum.IsDefined(timeline.Season), $"{field}.Season", "is not a season");
            // The season is the timeline's own, so one age can stand in two timelines with
            // different scenery.
            return new EvolveConfig(file.Each(timeline.Ages, $"{field}.Ages", (id, ageField) => Find(file, id, ageField, timeline.Season)));
        });
    }

    private static Func<Season, AgeConfig> Build(ContentFile file, string id, Age age)
    {
        // The id itself is the key into both tables, so a new age in the JSON needs an entry in
        // each.
        var (art, music) = (file.Find(AgeCatalog.ById, id, id), file.Find(Music.Themes, id, id));
        file.RequireCount(age.Units, GameLimits.Units, $"{id}.Units");
        file.RequireCount(age.FoodProduceEntity, GameLimits.Units, $"{id}.FoodProduceEntity");
        file.Each(age.FoodProduceEntity, $"{id}.FoodProduceEntity", file.RequirePositive);
        file.Each(age.Units, $"{id}.Units", (unit, field) => Check(file, unit, field));
        // Units and art are paired by position, so the JSON must list the units in the order of
        // art.Units. Zip stops at the shorter list without an error, so the art needs a template
        // for each unit.
        var units = age.Units.Zip(art.Units, (unit, template) => new UnitConfig(
            unit.UnitName, unit.HealthPoint, unit.Damage, unit.AttackRange, unit.AttackDuration, template, IconOf(template))).ToList();
        // Each call makes a new config and scenery model, but the units with their icons are built
        // once and shared by all seasons.
        return season => new AgeConfig(
            age.Name, age.Description, units, new Model($"{id} in {season}", land => art.Scenery(land, season)), art.Castle,
            age.FoodProduceEntity, music);
    }

    private static void Check(ContentFile file, Unit unit, string field)
    {
        file.RequirePositive(unit.HealthPoint, $"{field}.HealthPoint");
        file.RequirePositive(unit.Damage, $"{field}.Damage");
        file.RequirePositive(unit.AttackDuration, $"{field}.AttackDuration");
        file.Require(unit.AttackRange >= ShortestRange, $"{field}.AttackRange", "is too short to reach a castle's gate");
    }

    private static RenderTexture IconOf(UnitTemplate unit) =>
        RenderTexture.Portrait(unit.Model, TeamMaterials.Own, yaw: 135, pose: new Pose(unit.Clips.Idle, 0), size: 320);

    public sealed record Age(string Name, string Description, float[] FoodProduceEntity, Unit[] Units);

    public sealed record Unit(string UnitName, float HealthPoint, float Damage, float AttackRange, float AttackDuration);

    public sealed record Timeline(Season Season, string[] Ages);
}
