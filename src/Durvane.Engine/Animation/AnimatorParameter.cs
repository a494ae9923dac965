namespace Durvane.Engine.Animation;

/// <summary>A named input of animators, resolved once to a slot so that setting it every frame costs no look-up.</summary>
public sealed class AnimatorParameter
{
    private static readonly Dictionary<string, int> Slots = [];

    public AnimatorParameter(string name)
    {
        lock (Slots)
        {
            Slots.TryAdd(name, Slots.Count);
            Slot = Slots[name];
        }
    }

    internal int Slot { get; }
}
