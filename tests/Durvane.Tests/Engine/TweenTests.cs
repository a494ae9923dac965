/*
 * One node is moved by tweens while frames are played, and the notes of its callbacks are compared
 * together with its position along X. In those tuples Play runs before X is read, so the position
 * is the one after the frames. Delays, pauses, loops and kills are told apart by stopping the
 * clock partway through a tween.
 */
namespace Durvane.Tests;

public sealed class TweenTests : BareScene
{
    private readonly Node _node;

    public TweenTests() => _node = Scene.World.Add(new Node());

    private float X => _node.Position.X;

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayEasesOutAndCompletesOnce()
    {
        MoveTo(12, seconds: 1).Delayed(1).OnStart(() => Note("start")).OnComplete(() => Note("done"));
        Assert.Equal("", Play(0.5f));

        _node.Position = 4 * Vector3.UnitX;
        // The tween is halfway after its delay and eases out: from 4 to 12 it has covered three
        // quarters, 4 + 0.75 * 8 = 10. A start read before the delay would have been 0.
        Assert.Equal(("start", 10), (Play(1), X));
        Assert.Equal(("done", 12), (Play(2), X));
    }

    [Theory]
    [InlineData("killed", "", 4)]
    [InlineData("destroyed", "", 4)]
    [InlineData("hidden", "done", 8)]
    public void ATweenOutlastsHidingButNeverCompletesOnceKilled(string fate, string noted, float x)
    {
        MoveTo(8, seconds: 1).Eased(Ease.Linear).OnComplete(() => Note("done"));
        // Half of a linear second puts the node at 4, where it must stay if the tween is killed or
        // the node destroyed.
        Play(0.5f);

        Action befall = fate switch { "killed" => _node.KillTweens, "destroyed" => _node.Destroy, _ => () => _node.Hidden() };
        befall();

        Assert.Equal((noted, x), (Play(1), X));
        Assert.Equal(0, Scene.Tweens.Count);
    }

    [Fact]
    public void OnlyRealTimeTweensRunInAPause()
    {
        MoveTo(8, seconds: 1).OnComplete(() => Note("game"));
        _node.ScaleTo(2, 1).RealTime().OnComplete(() => Note("real"));

        Scene.Time.Scale = 0;
        Assert.Equal(("real", 0), (Play(2), X));
        // Half a second at double speed is the whole game second that the paused tween still
        // needs.
        Scene.Time.Scale = 2;
        Assert.Equal("game", Play(0.5f));
    }

    [Theory]
    [InlineData(3, false, 1.25f, 2, true)]
    [InlineData(3, false, 4, 8, false)]
    [InlineData(2, true, 1.25f, 6, true)]
    [InlineData(2, true, 3, 0, false)]
    [InlineData(Tween.Forever, true, 9.25f, 6, true)]
    public void LoopsRestartOrTurnBack(int rounds, bool backAndForth, float seconds, float x, bool isPlaying)
    {
        // After 1.25 seconds a restarting tween is a quarter into its second round, at 2, and one
        // turning back is at 8 - 2 = 6. After 9.25 the tenth round, also a way back, gives 6
        // again.
        var tween = MoveTo(8, seconds: 1).Eased(Ease.Linear).Looped(rounds, backAndForth);
        Play(seconds);
        Assert.Equal((x, isPlaying), (X, tween.IsPlaying));
    }

    [Fact]
    public void ATweenAtSpeedTakesAsLongAsItsWayIs()
    {
        _node.MoveTo(12 * Vector3.UnitX, 4).AtSpeed().Eased(Ease.Linear).OnComplete(() => Note("far"));
        // The world already stands at its target, so this tween has no way to go and must complete
        // without waiting.
        Scene.World.MoveTo(Vector3.Zero, 4).AtSpeed().OnComplete(() => Note("already there"));

        Assert.Equal(("already there", 6), (Play(1.5f), X));
        Assert.Equal(("far", 12), (Play(1.5f), X));
    }

    [Fact]
    public void ASequencePlaysInTurnLoopsAndRestartsAfterAKill()
    {
        // A round lasts three seconds: out, pause, back. The moves are passed as functions so that
        // each round makes new tweens.
        var sequence = new Sequence(_node) { Loops = true }
            .Then(() => MoveTo(8, seconds: 1).OnComplete(() => Note("out")))
            .Pause(1)
            .Then(() => MoveTo(0, seconds: 1).OnComplete(() => Note("back")))
            .Restart();
        Assert.Equal(("out", 8), (Play(1.9f), X));
        Assert.Equal("back, out", Play(2.5f));

        // At 4.4 seconds the second round is in its pause, so the kill must end the sequence
        // itself and not just a running move.
        _node.KillTweens();
        Assert.Equal("", Play(5));
        sequence.Restart();
        Assert.Equal("out", Play(1));
    }

    private Tween MoveTo(float x, float seconds) => _node.MoveTo(x * Vector3.UnitX, seconds);
}
