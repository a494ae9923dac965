namespace Durvane.Content;

/// <summary>All that is drawn for one age. Names and numbers are in ages.json under the age's id.</summary>
/// <param name="Scenery">Builds the battlefield in a season.</param>
/// <param name="Castle">Stands on the origin with its gate toward +z.</param>
/// <param name="Units">Small, Medium and Large.</param>
public sealed record AgeArt(Action<Shaper, Season> Scenery, Model Castle, IReadOnlyList<UnitTemplate> Units);
