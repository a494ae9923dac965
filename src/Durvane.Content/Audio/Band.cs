namespace Durvane.Content;

/// <summary>Who plays a tune. When a section comes round again, the second lead takes the melody and the pad joins in.</summary>
internal sealed record Band(Instrument Lead, Instrument SecondLead, Instrument Harmony, Instrument Pad, Instrument Bass);
