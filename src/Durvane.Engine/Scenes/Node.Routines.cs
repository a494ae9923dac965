namespace Durvane.Engine.Scenes;

public partial class Node
{
    private List<Routine>? _routines;

    /// <summary>Runs <paramref name="steps"/> up to their first wait now and the rest in later frames, until the node is hidden.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps.GetEnumerator());
        if (!ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(earlier => !earlier.IsRunning);
        _routines.Add(routine);
        Scene.Routines.Start(routine);
        return routine;
    }

    /// <summary>Runs <paramref name="action"/> once <paramref name="wait"/> is over, unless the node is hidden first.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => _routines?.ForEach(routine => routine.Stop());
}
