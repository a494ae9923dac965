namespace Durvane;

/// <summary>A coin that jumps out where it was earned and counts when it reaches the counter. It flies on real time.</summary>
public sealed class CoinFall : PooledWarEntity<CoinFall>
{
    private const float Scatter = 0.6f;
    private const float FarthestSideways = 6;
    private const float SecondsAtRest = 0.5f;
    private const float SecondsToCounter = 0.3f;

    private static readonly AnimatorParameter Play = new("Play");

    private readonly CoinTemplate _template;
    private readonly Animator _animator;
    private readonly ModelView _coinVisual;
    private Vector3 _targetEndPointPosition;
    private CoinSource _source;
    private float _coinAdding;
    private bool _done;

    public CoinFall(CoinTemplate template)
    {
        var spin = new AnimatorState(template.Spin);
        _template = template;
        _animator = new Animator(new AnimatorController(spin).OnTrigger(Play, spin));
        _coinVisual = Add(new ModelView(template.Model, _animator) { AnimatesInRealTime = true });
    }

    public void Initialize(Vector3 launchPoint, float coinAdding, CoinSource source)
    {
        (_coinAdding, _source, _done, Position) = (coinAdding, source, false, launchPoint);
        (_coinVisual.LocalPosition, _coinVisual.ShadowRadius) = (Vector3.Zero, 0.3f);
        _targetEndPointPosition =
            Cheating.GetCamera().CanvasToWorld(SceneReferences.UIManager.TransformTargetCoinCollect.Position.XY());
        JumpOut(launchPoint);
        PlaySound(Sounds.CoinDrop);
    }

    public override bool GameUpdate()
    {
        if (_done)
        {
            Credit();
        }

        return !_done;
    }

    public override void Recycle()
    {
        this.KillTweens();
        _coinVisual.KillTweens();
        base.Recycle();
    }

    private void JumpOut(Vector3 launchPoint)
    {
        var looks = Scene.Looks;
        var sideways = looks.CoinFlip() ? Vector3.UnitX : -Vector3.UnitX;
        var landing = launchPoint + new Vector3(looks.Range(0, Scatter), 0, looks.Range(0, Scatter))
            + sideways * _template.Jump.Offset;
        landing.X = Math.Clamp(landing.X, -FarthestSideways, FarthestSideways);
        Rotation = Geometry.LookRotation((landing - launchPoint).Flat());
        _animator.SetTrigger(Play);
        Leap(_template.Jump, landing, 1).OnComplete(() =>
            Leap(_template.Punch, landing + sideways * _template.Punch.Offset, 2).OnComplete(FlyToCounter));
    }

    private Tween Leap(CoinTemplate.Leap leap, Vector3 to, int jumps) =>
        this.JumpTo(to, leap.Power, jumps, leap.Duration).Eased(_template.Ease).RealTime();

    private void FlyToCounter() => _coinVisual.MoveTo(_targetEndPointPosition, SecondsToCounter).Delayed(SecondsAtRest).RealTime()
        .OnStart(() => _coinVisual.ShadowRadius = 0)
        .OnComplete(() => _done = true);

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
