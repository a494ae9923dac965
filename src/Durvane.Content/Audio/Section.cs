namespace Durvane.Content;

/// <summary>Eight bars of a tune, written as a <see cref="Score"/> reads them. A shorter line repeats.</summary>
/// <param name="Chords">One for each bar.</param>
/// <param name="Melody">Notes, a step to a quaver.</param>
/// <param name="Harmony">Degrees of the bar's <see cref="Chord"/>, a step to a quaver.</param>
/// <param name="Bass">The same, an octave lower.</param>
/// <param name="Beat">Letters of <see cref="Drums"/>, a step to a semiquaver.</param>
internal sealed record Section(string Chords, string Melody, string Harmony, string Bass, string Beat);
