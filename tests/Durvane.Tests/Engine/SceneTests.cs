/*
 * Nodes are put into a scene, frames are played, and the diary is compared as one string, so the
 * order of callbacks counts as much as their presence. Probe notes each of its callbacks and can
 * run an action during its update, which lets a test destroy nodes or throw in mid-frame. Routines
 * and tweens are tested the same way, with the time scale and the foreground deciding which of
 * them move on.
 */
namespace Durvane.Tests;

public sealed class SceneTests : BareScene
{
    [Fact]
    public void NodesStartAndUpdateInOrderOfCreationAndOnlyWhileShown()
    {
        // The nodes are created as a, b, c but added in reverse, so the expected order can only
        // come from creation.
        var (a, b, c) = (new Probe("a", Note).Hidden(), new Probe("b", Note), new Probe("c", Note));
        Scene.Root.With(c, b, a);
        Assert.Equal("b start, c start, b update, c update, b late, c late", Play());

        (a.Active, b.Active) = (true, false);
        // The "b off" is noted when Active is set, before the frame begins. Shown again later, b
        // updates without a second start.
        Assert.Equal("b off, a start, a update, c update, a late, c late", Play());

        (b.Active, c.Active) = (true, false);
        Assert.Equal("c off, a update, b update, a late, b late", Play());
    }

    [Fact]
    public void ADestroyedNodeStopsAtOnceAndIsRemovedOnceAtTheEndOfTheFrame()
    {
        var killer = Scene.Root.Add(new Probe("killer", Note));
        var child = new Probe("child", Note);
        var parent = Scene.World.Add(new Probe("parent", Note).With(child));
        Play();

        // The child is destroyed directly and again through its parent, and the parent twice, yet
        // each may note its end only once. Neither updates in this frame, though both come after
        // the killer.
        killer.Updating = () => Array.ForEach([parent, child, parent], node => node.Destroy());

        Assert.Equal("killer update, child off, parent off, killer late, child gone, parent gone", Play());
        Assert.Empty(Scene.World.Children);
    }

    [Fact]
    public void RoutinesWaitOnTheirOwnClockAndEndForGoodWhenHidden()
    {
        var parent = Scene.Root.Add(new Node());
        var node = parent.Add(new Node());
        node.After(Wait.Seconds(1), () => Note("game"));
        node.After(Wait.RealSeconds(1), () => Note("real"));
        node.After(Wait.EndOfFrame, () => Note("end"));
        node.After(Wait.Seconds(3), () => Note("cut short"));

        Scene.Time.Scale = 0;
        Assert.Equal("end", Play(0.9f));
        Assert.Equal("real", Play(1));
        // At double speed, half a second of play is the one game second that the first routine
        // still waits for.
        Scene.Time.Scale = 2;
        Assert.Equal("game", Play(0.5f));

        parent.Active = false;
        node.After(Wait.NextFrame, () => Note("begun while hidden"));
        parent.Active = true;
        // Five seconds at double speed would be ample for the routine cut short, so silence shows
        // that showing the parent again revives nothing.
        Assert.Equal("", Play(5));
    }

    [Fact]
    public void OnlyTheForegroundRunsWhileThereIsOne()
    {
        var front = Scene.Root.Add(new Node());
        front.After(Wait.RealSeconds(0.5f), () => Note("front"));
        Scene.World.After(Wait.RealSeconds(0.25f), () => Note("behind"));

        Scene.Foreground = front;
        // A second is four times what the routine behind needs, so it was held back and not merely
        // late.
        Assert.Equal("front", Play(1));
        Scene.Foreground = null;
        Assert.Equal("behind", Play(0.25f));
    }

    [Fact]
    public void AFaultIsReportedOnceAndTheFrameGoesOn()
    {
        var (faults, updates) = (new List<string>(), 0);
        // BareScene makes faults throw, which would end the test at the first of them.
        Scene.ThrowOnFault = false;
        Scene.Faulted += fault => faults.Add(fault.Message);
        Scene.Root.Add(new Probe("broken", Note) { Updating = () => throw new InvalidOperationException("update") });
        Scene.Root.Add(new Probe("sound", Note) { Updating = () => updates++ });
        Scene.Root.After(Wait.NextFrame, () => throw new InvalidOperationException("routine"));
        var tween = Scene.Root.TweenValue(0, 1, 5, _ => throw new InvalidOperationException("tween"));

        Play(1);

        Assert.Equal(["update", "routine", "tween"], faults);
        // One second of play is 64 frames, and the sound node misses none of them although the
        // broken one updates before it.
        Assert.Equal(64, updates);
        Assert.False(tween.IsPlaying);
    }

    private sealed class Probe(string name, Action<string> note) : Node, IUpdate, ILateUpdate
    {
        public Action? Updating { get; set; }

        public void Update()
        {
            note($"{name} update");
            Updating?.Invoke();
        }

        public void LateUpdate() => note($"{name} late");

        protected override void Start() => note($"{name} start");

        protected override void OnDisable() => note($"{name} off");

        protected override void OnDestroy() => note($"{name} gone");
    }
}
