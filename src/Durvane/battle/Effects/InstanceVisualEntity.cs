/*
 * Keeps a remnant at the place of death until a timer sets _done, after which GameUpdate returns
 * false.
 */
namespace Durvane;

/// <summary>Something left where a unit died, which fades away.</summary>
public sealed class InstanceVisualEntity(float disapearTime, ModelView? visual = null) : WarEntity
{
    private const int Fades = 4;
    private const float FadeSeconds = 0.2f;

    private bool _done;

    public void Initialize(Vector3 position)
    {
        Position = position;
        if (visual is not null)
        {
            // The fade starts after a quarter of disapearTime: for 2 seconds it runs from 0.5 to
            // 0.7, and the entity ends at 2.2.
            Add(visual)
                .TweenValue(1, 0, FadeSeconds, alpha => visual.Material = visual.Material with { Tint = Color.White.WithAlpha(alpha) })
                .Delayed(disapearTime / Fades);
        }

        After(Wait.Seconds(disapearTime + (visual is null ? 0 : FadeSeconds)), () => _done = true);
    }

    public override bool GameUpdate() => !_done;
}
