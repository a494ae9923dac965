/*
 * Holds an animation as up to four curves per named part, plus a list of timed events. The
 * building methods change the clip itself and return it for chaining, and those for curves go
 * through Edit. Sample turns elapsed seconds into the pose of one part, while Animator keeps the
 * time and fires the events.
 */
namespace Durvane.Engine.Animation;

/// <summary>Poses named parts over time and fires named events. Key times run from 0 to 1 over the clip's duration.</summary>
public sealed class AnimationClip(string name, float duration, bool loops = false)
{
    private readonly Dictionary<string, Track> _tracks = [];
    private readonly List<(float Time, string Name)> _events = [];

    public string Name { get; } = name;

    public float Duration { get; } = duration;

    public bool Loops { get; } = loops;

    public IReadOnlyList<(float Time, string Name)> Events => _events;

    /// <summary>
    /// A second call for the same part replaces its earlier curve. Turn and Spin share one curve in
    /// this way, as do Stretch and Scale.
    /// </summary>
    public AnimationClip Move(string part, params (float Time, Vector3 Offset)[] keys) =>
        Edit(part, track => track with { Offset = new Curve(keys) });

    public AnimationClip Turn(string part, params (float Time, Vector3 Degrees)[] keys) =>
        Edit(part, track => track with { Angles = new Curve(keys) });

    /// <summary>Turns a part at constant speed by <paramref name="degrees"/> over the clip.</summary>
    public AnimationClip Spin(string part, Vector3 degrees) =>
        Edit(part, track => track with { Angles = new Curve((0, Vector3.Zero), (1, degrees)) { IsLinear = true } });

    public AnimationClip Stretch(string part, params (float Time, Vector3 Scale)[] keys) =>
        Edit(part, track => track with { Scale = new Curve(keys) });

    public AnimationClip Scale(string part, params (float Time, float Scale)[] keys) =>
        Edit(part, track => track with { Scale = Curve.Of(keys) });

    /// <summary>Fades a widget; the parts of a model are always solid.</summary>
    public AnimationClip Fade(string part, params (float Time, float Alpha)[] keys) =>
        Edit(part, track => track with { Alpha = Curve.Of(keys) });

    public AnimationClip Event(float time, string eventName)
    {
        _events.Add((time, eventName));
        // Kept in time order, so that Animator fires several events due in one step in sequence.
        // The sort is not stable, so events at equal times have no fixed order.
        _events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    public PartPose Sample(string part, float seconds)
    {
        if (!_tracks.TryGetValue(part, out var track))
        {
            return PartPose.Rest;
        }

        // In a clip of 2 seconds, 3 seconds give 0.5 if it loops and 1.5 if it does not, so a
        // curve can be asked for a time past its end.
        var t = Loops ? seconds / Duration % 1 : seconds / Duration;
        // A missing curve leaves its channel at rest: no offset, no turn, full size, opaque. Alpha
        // travels in the X of a vector curve.
        return new PartPose(
            track.Offset?.At(t) ?? Vector3.Zero,
            track.Angles?.At(t) ?? Vector3.Zero,
            track.Scale?.At(t) ?? Vector3.One,
            track.Alpha?.At(t).X ?? 1);
    }

    private AnimationClip Edit(string part, Func<Track, Track> change)
    {
        // An unknown part starts from the default Track, in which all four curves are null.
        _tracks[part] = change(_tracks.GetValueOrDefault(part));
        return this;
    }

    private readonly record struct Track(Curve? Offset, Curve? Angles, Curve? Scale, Curve? Alpha);
}
