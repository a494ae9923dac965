/*
 * Picks one of three attacks by how many opponents stand near, then uses that choice for the
 * animation, sound, effect and damage. PerformAttack makes the choice and closes the gate that
 * IsReadyToAttack reads; ApplyAttack and OnAttackVisualEffect act on it, and OnAttackEnd opens the
 * gate again. Hits taken are also written to the event's record and drop coins.
 */
namespace Durvane.Boss;

/// <summary>The event's boss. It answers a crowd with a wide attack, and every hit on it counts toward the event.</summary>
public sealed class Zuviduvuv : Entity
{
    private const float AreaRadius = 6;
    private const float SweepAhead = 3;
    private const float SweepRadius = 4;
    private const int SinglesAfterWideAttack = 3;
    private const float CoinsPerDamage = 12;

    private readonly IReadOnlyList<BossAttack> _attacks;
    /// <summary>
    /// Runs parallel to the attacks, with null where one has no effect. Both lists are indexed by
    /// AttackKind, so the template must list its attacks in that order.
    /// </summary>
    private readonly ParticleSystem?[] _attackVisualEffect;
    private int _cooldownWideRangeAttack;
    /// <summary>
    /// Holds the kind of the current attack, not a count.
    /// </summary>
    private AttackKind _attackHitCount;
    private bool _endAttack;

    public Zuviduvuv(BossTemplate template)
        : base(template.Unit, onAttackLeft => Controller(template, onAttackLeft))
    {
        _attacks = template.Attacks;
        _attackVisualEffect =
            [.. _attacks.Select(attack => attack.Effect is { } effect ? Add(new ParticleSystem(effect).Hidden()) : null)];
    }

    private enum AttackKind
    {
        Single,
        Area,
        Frontal,
    }

    protected override float WalkAnimationSpeed => 0.8f;

    protected override bool IsReadyToAttack => _endAttack;

    public override void Initialize(InitStatEntityData data)
    {
        base.Initialize(data);
        // Without this the first attack would never start, as the gate is closed until an attack
        // ends.
        _endAttack = true;
    }

    public override void ApplyAttack()
    {
        PlaySound(_attacks[(int)_attackHitCount].Sound);
        if (_attackHitCount == AttackKind.Single)
        {
            StrikeTarget();
        }
        else
        {
            SendDamage();
        }
    }

    public override void ApplyDamage(float damage, Entity source)
    {
        if (TakesNoHits)
        {
            return;
        }

        base.ApplyDamage(damage, source);
        // Read after the base has applied the hit, so the record gets the health that is left. The
        // score grows by the damage passed in, whatever health was left.
        var record = SceneReferences.DataManager.DataEvent;
        record.CurrentBossHealth = Stats.CurrentHealthPoint;
        record.PlayerScore += damage;
        var stage = new FormularData(0, record.CurrentAge, record.CurrentBattle - 1, CoinBoost(), 1);
        var coins = Balancing.CoinDropPerCastleHit(stage, damage, Stats.InitiationHealthPoint) * CoinsPerDamage;
        Game.InstantiateCoinFall().Initialize(Model.Position, coins, CoinSource.Siege);
    }

    public override void OnAttackVisualEffect()
    {
        if (_attackVisualEffect[(int)_attackHitCount] is { } effect)
        {
            effect.Active = true;
            effect.Playback.Play();
        }
    }

    public override void OnAttackEnd()
    {
        base.OnAttackEnd();
        _endAttack = true;
    }

    protected override void PerformAttack()
    {
        // After a wide attack the counter is 3, and three single attacks bring it to 0; until then
        // the crowd counts as 0, which forces a single one. Then 2 or 3 targets in range bring the
        // area attack, and 4 or more the frontal one.
        var crowd = _cooldownWideRangeAttack <= 0 ? TargetPoint.GetBufferedInRange(Position, TypeEntity.Own, AreaRadius).Length : 0;
        _attackHitCount = crowd switch { >= 4 => AttackKind.Frontal, >= 2 => AttackKind.Area, _ => AttackKind.Single };
        _cooldownWideRangeAttack = _attackHitCount == AttackKind.Single ? _cooldownWideRangeAttack - 1 : SinglesAfterWideAttack;
        Animator.SetInteger(UnitAnimation.AttackHitCount, (int)_attackHitCount);
        _endAttack = false;
        base.PerformAttack();
    }

    protected override void SendDamage()
    {
        if (_attackHitCount == AttackKind.Single)
        {
            Target?.Entity.ApplyDamage(Blow.Damage, this);
            return;
        }

        // The area attack is centred on the boss. The frontal one is centred 3 ahead with a radius
        // of 4, so it reaches from 1 behind the boss to 7 in front.
        var (center, splash) = _attackHitCount == AttackKind.Area
            ? (Position, new Splash(AreaRadius, 0.5f))
            : (Position + Forward.Flat().Normalized() * SweepAhead, new Splash(SweepRadius, 0.1f));
        (Blow with { Splash = splash }).Land(center, target: null);
    }

    // Its attacks always play out, since their length sets its pace.
    private static AnimatorController Controller(BossTemplate template, Action onAttackLeft) =>
        UnitAnimation.For(template.Unit.Clips, [.. template.Attacks.Select(attack => attack.Clip)], onAttackLeft, breaksOff: false);
}
