/*
 * Plays the clips of a shared AnimatorController with time, parameters and blending of its own.
 * Advance first lets the controller choose a transition, then moves the clock and fires the events
 * passed on the way. Conditions read the parameters through the getters, and triggers are used up
 * through TakeTrigger. Pose only packs the current and the earlier clip with their times.
 */
namespace Durvane.Engine.Animation;

/// <summary>Runs a state machine and fires its clips' events. Poses are only worked out when something is drawn.</summary>
public sealed class Animator(AnimatorController controller)
{
    private const float BlendSeconds = 0.12f;

    /// <summary>
    /// Holds all kinds of parameters as floats, indexed by slot; booleans and triggers are 0 or 1.
    /// SetFloat grows it when needed, and a slot beyond its end reads as 0.
    /// </summary>
    private float[] _parameters = new float[16];
    private float _seconds;
    private float _blendLeft;
    private Pose _earlier;

    public event Action<string>? EventFired;

    public AnimatorState State { get; private set; } = controller.Entry;

    /// <summary>Multiplies the speed of every state; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    public bool HasFinished => !State.Clip.Loops && _seconds >= State.Clip.Duration;

    /// <summary>
    /// The last value is the earlier clip's share of the blend: 1 on entering a state, 0.5 with
    /// 0.06 seconds left, 0 when done.
    /// </summary>
    public Pose Pose => new(State.Clip, _seconds, _earlier.Clip, _earlier.Seconds, _blendLeft / BlendSeconds);

    /// <summary>An animator that only ever plays one clip.</summary>
    public static Animator Playing(AnimationClip clip) => new(new AnimatorController(new AnimatorState(clip)));

    public float GetFloat(AnimatorParameter parameter) => parameter.Slot < _parameters.Length ? _parameters[parameter.Slot] : 0;

    public bool GetBool(AnimatorParameter parameter) => GetFloat(parameter) != 0;

    public int GetInteger(AnimatorParameter parameter) => (int)GetFloat(parameter);

    public void SetFloat(AnimatorParameter parameter, float value)
    {
        if (parameter.Slot >= _parameters.Length)
        {
            Array.Resize(ref _parameters, parameter.Slot + 1);
        }

        _parameters[parameter.Slot] = value;
    }

    public void SetBool(AnimatorParameter parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetInteger(AnimatorParameter parameter, int value) => SetFloat(parameter, value);

    /// <summary>
    /// The trigger stays set until a transition takes it, even over many steps.
    /// </summary>
    public void SetTrigger(AnimatorParameter parameter) => SetFloat(parameter, 1);

    public void Advance(float delta)
    {
        // At most one transition is taken per step, before time moves on. A clip that reaches its
        // end in this step is therefore left in the next one at the earliest.
        if (controller.NextState(this) is { } next)
        {
            Enter(next);
        }

        var clip = State.Clip;
        var before = _seconds;
        // The blend follows Speed but not the state's own speed parameter.
        _blendLeft = MathF.Max(0, _blendLeft - delta * Speed);
        _seconds += delta * Speed * (State.Speed is null ? 1 : GetFloat(State.Speed));
        FireEvents(clip, before, _seconds);
        // With a 1-second loop, a step from 0.9 to 1.1 fires events in that span, wraps to 0.1,
        // and then fires those from 0 to 0.1.
        if (clip.Loops && _seconds >= clip.Duration)
        {
            _seconds %= clip.Duration;
            FireEvents(clip, 0, _seconds);
        }
    }

    internal bool TakeTrigger(AnimatorParameter trigger)
    {
        var wasSet = GetBool(trigger);
        SetBool(trigger, false);
        return wasSet;
    }

    /// <summary>
    /// Pose must be read before State and _seconds change, as it captures the clip being left. Only
    /// that clip is kept, so a blend still under way loses its older half. OnExit runs last and
    /// already sees the new state.
    /// </summary>
    private void Enter(AnimatorState next)
    {
        var left = State;
        (_earlier, _blendLeft) = (Pose, BlendSeconds);
        (State, _seconds) = (next, 0);
        left.OnExit?.Invoke(this);
    }

    private void FireEvents(AnimationClip clip, float from, float to)
    {
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var (time, name) = clip.Events[i];
            var due = time * clip.Duration;
            // The start is excluded, so that an event on the border of two steps fires once; a
            // start of 0 is included for events at time 0. Requiring from < to keeps a halted clip
            // from firing them repeatedly.
            if ((from < due || from == 0) && due <= to && from < to)
            {
                EventFired?.Invoke(name);
            }
        }
    }
}
