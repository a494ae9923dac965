namespace Durvane.Content;

/// <summary>What a season leaves lying on the ground.</summary>
internal enum Litter
{
    None,
    Leaves,
    Drifts,
    Puddles,
    Cracks,
    Sparks,
    Ribbons,
}
