namespace Durvane.Engine.Animation;

/// <summary>A state machine that many animators share. The first transition that applies is taken.</summary>
public sealed class AnimatorController(AnimatorState entry)
{
    private readonly List<Transition> _transitions = [];

    public AnimatorState Entry { get; } = entry;

    /// <summary>Goes from one state, or from any other if null, while the condition holds.</summary>
    public AnimatorController When(AnimatorState? from, AnimatorState to, Func<Animator, bool> condition) =>
        Add(new(from, to, animator => animator.State != to && condition(animator)));

    /// <summary>Goes from any state, or starts the same one again, when the trigger was set; this uses the trigger up.</summary>
    public AnimatorController OnTrigger(AnimatorParameter trigger, AnimatorState to, Func<Animator, bool>? condition = null) =>
        Add(new(null, to, animator => (condition?.Invoke(animator) ?? true) && animator.TakeTrigger(trigger)));

    public AnimatorController AtEnd(AnimatorState from, AnimatorState to) => Add(new(from, to, animator => animator.HasFinished));

    internal AnimatorState? NextState(Animator animator)
    {
        foreach (var transition in _transitions)
        {
            if ((transition.From is null || transition.From == animator.State) && transition.Applies(animator))
            {
                return transition.To;
            }
        }

        return null;
    }

    private AnimatorController Add(Transition transition)
    {
        _transitions.Add(transition);
        return this;
    }

    private sealed record Transition(AnimatorState? From, AnimatorState To, Func<Animator, bool> Applies);
}
