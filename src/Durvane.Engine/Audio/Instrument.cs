namespace Durvane.Engine.Audio;

/// <summary>The tones of one note, given its pitch and how long it is held.</summary>
public delegate Tone[] Instrument(float hertz, float seconds);
