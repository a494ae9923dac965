namespace Durvane.Engine.Timing;

internal sealed class RoutineRunner(Scene scene)
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        routine.Resume();
        _routines.Add(routine);
    }

    public void Step() => ForEachRunning(static routine => routine.Tick(routine.Owner.Scene.Time));

    public void StepEndOfFrame()
    {
        ForEachRunning(static routine =>
        {
            if (routine.WaitsForEndOfFrame)
            {
                routine.Resume();
            }
        });
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void ForEachRunning(Action<Routine> step)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsRunning && scene.IsAwake(routine.Owner) && !scene.Guard(step, routine))
            {
                routine.Stop();
            }
        }
    }
}
