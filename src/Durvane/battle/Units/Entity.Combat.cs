namespace Durvane;

public partial class Entity
{
    private const float HitSeconds = 0.15f;
    private const float HitFlash = 1.5f;

    private Routine? _damageFlashColorCoroutine;

    /// <summary>The hit that it deals right now.</summary>
    protected Blow Blow => new(Stats.GetAttackDamage() * _buffDamageValue, this, Template.Splash);

    /// <summary>The moment of the attack clip at which the blow lands.</summary>
    public virtual void ApplyAttack()
    {
        PlaySound(Template.AttackSound);
        StrikeTarget();
    }

    /// <summary>Once the battle is decided, no more hits land, so that its health, score and coins are final.</summary>
    protected static bool TakesNoHits => Game.EndGame;

    public virtual void ApplyDamage(float damage, Entity source)
    {
        if (_buffGodShield || TakesNoHits)
        {
            return;
        }

        Stats.CurrentHealthPoint -= damage;
        _healthBar?.SetValue(Stats.HealthShare);
        _healthBar?.FlashHealthBar();
        _healthBar?.DebugText(Stats.CurrentHealthPoint, Cheating.GetDebugGame());
        Flinch();
        if (RemoteConfigControl.PopDamage == 1)
        {
            var aside = (Scene.Looks.CoinFlip() ? -1 : 1) * (Scene.Looks.Range(0.15f, 0.25f) + 0.1f);
            Cheating.PopDamageNumber(
                Position + new Vector3(0, 3, aside), Constant.ConvertNumber(MathF.Ceiling(damage)), _typeEntity == TypeEntity.Own);
        }
    }

    public virtual void OnAttackVisualEffect()
    {
    }

    public virtual void OnAttackEnd() => _rotationState = RotationState.Manual;

    /// <summary>Starts an attack whether or not one is due, so that it can be looked at.</summary>
    public void RehearseAttack() => PerformAttack();

    protected static float CoinBoost() => 1 + SceneReferences.GetStatModifiers(StatType.GoldGainedMultiplier);

    /// <summary>The number of the running battle from 0, in the event or the campaign.</summary>
    protected static int BattleIndex() =>
        (Game.PlayEvent ? SceneReferences.DataManager.GetCurrentBattleEvent() : SceneReferences.DataManager.Data.CurrentBattle) - 1;

    protected virtual void PerformAttack()
    {
        StartAttackClip();
        _rotationState = RotationState.Disable;
    }

    protected virtual void SendDamage()
    {
        if (_target is not null)
        {
            Blow.Land(_target.Entity.GetModelPosition(), Target?.Entity);
        }
    }

    protected virtual void OnDead()
    {
        OnDieEvent?.Invoke(this);
        (_isValidTarget, _ableMove) = (false, false);
        Game.InstantiateEffectDie().Initialize(Position);
        if (_typeEntity != TypeEntity.Enemy)
        {
            return;
        }

        SceneReferences.Constant.EventOnKillUnit.Invoke(_unitOrder);
        if (!Game.DungeonBattle)
        {
            var stage = SceneReferences.DataManager.Campaign with { Battle = BattleIndex() };
            Game.InstantiateCoinFall()
                .Initialize(Position, Balancing.CoinDropPerKill(stage, _unitOrder) * CoinBoost(), CoinSource.Kill);
        }
    }

    protected void StartAttackClip()
    {
        Animator.SetTrigger(UnitAnimation.AttackNormal);
        _gait.Halt();
        _ableMove = false;
    }

    /// <summary>Hits the target if it is still in reach.</summary>
    protected void StrikeTarget()
    {
        if (ConfirmTarget() is { } target)
        {
            EffectEntity.Show(Template.NonEntity.EffectHitIndex, target.Entity.Position);
            SendDamage();
        }
    }

    private void Flinch()
    {
        Model.KillTweens();
        Model.LocalScale = CacheScale;
        Model.PunchScale(new Vector3(0.3f), HitSeconds);
        _damageFlashColorCoroutine?.Stop();
        SetFlash(HitFlash);
        _damageFlashColorCoroutine = After(Wait.Seconds(HitSeconds), () => SetFlash(Material.RestingFlash));
    }

    private void SetFlash(float flash) => _visualColorChange.Material = _visualColorChange.Material with { ColorFlash = flash };
}
