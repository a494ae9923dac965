namespace Durvane;

/// <summary>
/// What a screen writes on the timed boost: before one is taken, in front of the time left, and once it has run out.
/// </summary>
public sealed record BoostCaptions(string Idle, string BeforeTime, string Expired)
{
    public const string Normal = "x1 <sprite name=\"Rewind\">";
    public const string Fast = "x1.5 <sprite name=\"Rewind\">";

    public static readonly BoostCaptions Battle = new(Normal, "", Fast);
    public static readonly BoostCaptions ZombieRush = new(Fast, "<sprite name=\"Rewind\">", "<sprite name=\"Ads\"> x1.5");
}
