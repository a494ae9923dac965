/*
 * Flies a pooled coin from where it was earned to the counter on screen, then pays it out.
 * Initialize must run each time a coin is taken, since it resets the clock and picks the landing
 * points. GameUpdate then works out the position from the seconds flown, and once Fly has set
 * _done the next update calls Credit and returns false.
 */
namespace Durvane;

/// <summary>A coin that jumps out where it was earned and counts when it reaches the counter. It flies on real time.</summary>
public sealed class CoinFall : PooledWarEntity<CoinFall>
{
    private const float Scatter = 0.6f;
    private const float FarthestAlongTheLane = 6;
    private const float SecondsAtRest = 0.5f;
    private const float SecondsToCounter = 0.3f;

    private static readonly AnimatorParameter Play = new("Play");

    private readonly CoinTemplate _template;
    private readonly Animator _animator;
    private readonly ModelView _coinVisual;
    private Vector3 _launchPoint;
    private Vector3 _landing;
    private Vector3 _restingPlace;
    private Vector3 _targetEndPointPosition;
    private float _secondsFlown;
    private CoinSource _source;
    private float _coinAdding;
    private bool _done;

    public CoinFall(CoinTemplate template)
    {
        var spin = new AnimatorState(template.Spin);
        _template = template;
        _animator = new Animator(new AnimatorController(spin).OnTrigger(Play, spin));
        // The model is animated on real time because Fly counts Time.RealDelta; the spin and the
        // flight thus share one clock.
        _coinVisual = Add(new ModelView(template.Model, _animator) { AnimatesInRealTime = true });
    }

    public void Initialize(Vector3 launchPoint, float coinAdding, CoinSource source)
    {
        (_coinAdding, _source, _done, _secondsFlown) = (coinAdding, source, false, 0);
        (Position, _launchPoint, _coinVisual.ShadowRadius) = (launchPoint, launchPoint, 0.3f);
        // Worked out once per launch, so a camera that moves in mid-flight does not change where
        // the coin ends.
        _targetEndPointPosition =
            Cheating.GetCamera().CanvasToWorld(SceneReferences.UIManager.TransformTargetCoinCollect.Position.XY());
        ChooseLandings();
        Rotation = Geometry.LookRotation((_landing - launchPoint).Flat());
        _animator.SetTrigger(Play);
        PlaySound(Sounds.CoinDrop);
    }

    public override bool GameUpdate()
    {
        if (_done)
        {
            Credit();
            return false;
        }

        Fly();
        return true;
    }

    private void ChooseLandings()
    {
        var looks = Scene.Looks;
        var along = looks.CoinFlip() ? Vector3.UnitZ : -Vector3.UnitZ;
        // Both scatters run from 0 to 0.6, so only the jump's offset can point either way along Z.
        _landing = _launchPoint + new Vector3(looks.Range(0, Scatter), 0, looks.Range(0, Scatter)) + along * _template.OffsetJump;
        _landing.Z = Math.Clamp(_landing.Z, -FarthestAlongTheLane, FarthestAlongTheLane);
        // Built on the clamped landing but not clamped itself, so the second hop may carry the
        // coin past 6.
        _restingPlace = _landing + along * _template.OffsetJumpPunch;
    }

    // Worked out from the time flown, since a tween for each leg would allocate in mid-flight.
    private void Fly()
    {
        _secondsFlown += Time.RealDelta;
        var sinceLanding = _secondsFlown - _template.DurationJump;
        // Share of the last leg covered, negative until hops and rest are over. With hops of 0.5
        // and 0.3 seconds it passes 0 at 1.3 seconds and reaches 1 at 1.6.
        var wayHome = (sinceLanding - _template.DurationJumpPunch - SecondsAtRest) / SecondsToCounter;
        if (wayHome > 0)
        {
            Position = Vector3.Lerp(_restingPlace, _targetEndPointPosition, Ease.OutQuad.At(MathF.Min(wayHome, 1)));
            (_coinVisual.ShadowRadius, _done) = (0, wayHome >= 1);
        }
        else if (sinceLanding > 0)
        {
            // Also covers the rest: Leap caps progress at 1, which holds the coin at the resting
            // place until wayHome turns positive.
            Leap(_landing, _restingPlace, _template.JumpPowerPunch, jumps: 2, sinceLanding / _template.DurationJumpPunch);
        }
        else
        {
            Leap(_launchPoint, _landing, _template.JumpPower, jumps: 1, _secondsFlown / _template.DurationJump);
        }
    }

    private void Leap(Vector3 from, Vector3 to, float power, int jumps, float progress) =>
        Position = Geometry.Jump(from, to, power, jumps, _template.Ease.At(MathF.Min(progress, 1)));

    /// <summary>
    /// The full amount goes to the game and the event, but the tallies by source get it rounded
    /// down: 2.7 adds 2.7 and counts as 2.
    /// </summary>
    private void Credit()
    {
        var game = SceneReferences.Game;
        PlaySound(Sounds.CoinCollect);
        game.AddCoinToCollect(_coinAdding);
        if (_source == CoinSource.Kill)
        {
            game.AddCoinCollectedFromEnemy(MathF.Floor(_coinAdding));
        }
        else
        {
            game.AddCoinCollectedFromBase(MathF.Floor(_coinAdding));
        }

        SceneReferences.Constant.EventOnEarnCoin.Invoke(_coinAdding);
    }
}
