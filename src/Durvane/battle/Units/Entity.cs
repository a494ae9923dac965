/*
 * Builds a unit from its template and runs it from spawn to recycling. Initialize must come before
 * the updates, since it sets the side, the stats and the health bar. Then GameUpdate handles death
 * and victory and calls Fight, which charges the attack, picks a target and starts the attack
 * clip; the damage follows later, when the clip's event reaches ApplyAttack. Fight also settles
 * _target and _ableMove for the physics step, which in turn supplies _onGround.
 */
namespace Durvane;

/// <summary>A melee unit, and the base of archers, castles and the boss.</summary>
public partial class Entity : GameBehavior
{
    private const float FullCharge = 1;
    /// <summary>
    /// Just short of full, so that a unit with nothing to strike can't store up attacks, yet is
    /// ready almost at once when a target comes into reach.
    /// </summary>
    private const float WaitingCharge = 0.999f;
    /// <summary>
    /// Makes the friend trigger slightly wider than the body: a radius of 0.35 gives 0.38.
    /// </summary>
    private const float PushMargin = 0.03f;

    private readonly ModelView _visualColorChange;
    private readonly Body _rigidbody;
    private readonly NoCollisionByFriend _blockPushObject;
    private readonly Gait _gait;
    private HealthBar? _healthBar;
    private TargetPoint _myTargetPoint;
    /// <summary>
    /// Until Initialize sets the side it counts as a castle, for which TrackTargetEntity uses a
    /// reach of its own.
    /// </summary>
    private TypeEntity _typeEntity = TypeEntity.Castle;
    private UnitOrder _unitOrder;
    private float _walkSpeed;
    /// <summary>
    /// The charge toward the next attack, where 1 pays for one. Initialize fills it, so a new unit
    /// can strike as soon as it has a target in reach.
    /// </summary>
    private float _recoveryAttackTime;
    private float _buffDamageValue = 1;
    private float _buffAttackSpeedValue = 1;
    private bool _isValidTarget = true;
    private bool _freezeEntity;
    private bool _buffGodShield;

    public Entity(UnitTemplate template)
        : this(template, onAttackLeft => UnitAnimation.For(template.Clips, onAttackLeft))
    {
    }

    protected Entity(UnitTemplate template, Func<Action, AnimatorController> controller)
    {
        // Comes first, because both the controller and the animator's event need its methods.
        var callbacks = new CallbackAnimation(this);
        Template = template;
        Animator = new Animator(controller(callbacks.OnAttackEnd));
        Animator.EventFired += callbacks.Receive;

        // The game speed reaches the clips through the animator's parameters.
        Model = _visualColorChange =
            new ModelView(template.Model, Animator) { AnimatesInRealTime = true, ShadowRadius = BodySize * 1.35f };
        // Mass grows with the square of the radius: 0.35 gives 0.1225, and 0.7 gives four times
        // that.
        _rigidbody = new Body(BodySize) { Mass = BodySize * BodySize, GivesWay = template.Category == UnitCategory.Range };
        _blockPushObject = new NoCollisionByFriend(this, BodySize + PushMargin);
        _gait = new Gait(this, Model, Animator, _rigidbody);
        _myTargetPoint = Add(new TargetPoint(this));
    }

    public event Action<Entity>? OnDieEvent;

    public UnitTemplate Template { get; }

    public EntityStats Stats { get; } = new();

    public EntityFactory? OriginFactory { get; set; }

    public float BodySize => Template.BodyRadius;

    /// <summary>
    /// Health of exactly 0 counts as dead.
    /// </summary>
    public bool IsDead => Stats.CurrentHealthPoint <= 0;

    /// <summary>Whether it may be attacked: it stands on the ground and has not died.</summary>
    public bool ValidTarget => _isValidTarget;

    /// <summary>
    /// Whatever is not Own, a castle's default included, opposes Own.
    /// </summary>
    public TypeEntity OpposingSide => _typeEntity == TypeEntity.Own ? TypeEntity.Enemy : TypeEntity.Own;

    protected static Game Game => SceneReferences.Game;

    protected Animator Animator { get; }

    protected Node Model { get; set; }

    /// <summary>The scale to which the model returns after a hit.</summary>
    protected Vector3 CacheScale { get; private set; } = Vector3.One;

    protected virtual float WalkAnimationSpeed => 1;

    /// <summary>While false it neither charges nor starts an attack.</summary>
    protected virtual bool IsReadyToAttack => true;

    public void OnInstantiate(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Gives it its numbers and its side, and brings its body and model on to the field.</summary>
    public virtual void Initialize(InitStatEntityData data)
    {
        (_walkSpeed, LocalScale, _unitOrder, _typeEntity) = (data.WalkSpeed, data.Scale, data.UnitOrder, data.TypeEntity);
        (_recoveryAttackTime, _ableMove, CacheScale) = (FullCharge, false, Model.LocalScale);
        // Equal values make HealthShare start at 1. The attack range set next is multiplied by the
        // scale, so LocalScale must already be set: a range of 2 at scale 1.5 becomes 3.
        Stats.InitiationHealthPoint = Stats.CurrentHealthPoint = data.InitiationHealthPoint;
        (Stats.AttackDamage, Stats.AttackSpeed, Stats.AttackRange) =
            (data.AttackDamage, data.AttackSpeed, data.AttackRange * LocalScale.X);
        SetAnimationSpeed(1);

        var isOwn = _typeEntity == TypeEntity.Own;
        _rigidbody.Layer = isOwn ? BattleLayers.OwnBody : BattleLayers.EnemyBody;
        _blockPushObject.Layer = isOwn ? BattleLayers.OwnPush : BattleLayers.EnemyPush;
        _visualColorChange.Material = isOwn ? TeamMaterials.Own : TeamMaterials.Enemy;
        _healthBar = SceneReferences.Instance.CanvasWorldSpace.Add(new HealthBar(this, _visualColorChange.Material.BaseColor));
        this.With(Model, _rigidbody, _blockPushObject);
        // The model grows in from 30 percent. CacheScale was read before this shrinking; otherwise
        // Flinch would return the model to the small size.
        Model.LocalScale = CacheScale * 0.3f;
        Model.ScaleTo(CacheScale, 0.3f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Gives false in the update in which the unit is found dead, after OnDead, and true otherwise.
    /// </summary>
    public override bool GameUpdate()
    {
        SetAnimationSpeed(Time.Scale);
        Animator.SetBool(UnitAnimation.OnGround, true);
        // Taken from the latest physics step, so a unit still in the air can't be chosen as a
        // valid target.
        _isValidTarget = _onGround;
        if (IsDead)
        {
            OnDead();
            return false;
        }

        if (Game.GameBegin && Game.EndGame)
        {
            _rigidbody.Velocity = Vector3.Zero;
            Animator.SetBool(UnitAnimation.Victory, true);
        }

        if (!_freezeEntity)
        {
            Fight();
        }

        return true;
    }

    public override void Recycle()
    {
        if (_typeEntity == TypeEntity.Own)
        {
            Game.RecycleEntityOwn(this);
        }
        else
        {
            Game.RecycleEntityEnemy(this);
        }

        // Initialize makes a new bar each time, so the old one has to go before the unit returns
        // to its factory.
        _healthBar?.Destroy();
        OriginFactory?.Reclaim(this);
    }

    public TypeEntity GetTypeEntity() => _typeEntity;

    public UnitCategory GetUnitCategory() => Template.Category;

    public float GetCurrentHealth() => Stats.CurrentHealthPoint;

    /// <summary>Where it stands. Its parents never leave the origin, which spares the searches a walk up the tree.</summary>
    public Vector3 GetModelPosition() => LocalPosition;

    public virtual void SetMyTargetPoint(TargetPoint point) => _myTargetPoint = point;

    public virtual TargetPoint? GetMyTargetPoint() => _myTargetPoint;

    /// <summary>
    /// A frozen unit skips Fight, so it gains no charge, and the physics step makes it stand.
    /// </summary>
    public void SetActiveFreeze(bool active) => _freezeEntity = active;

    public void SetActiveGodShield(bool active) => _buffGodShield = active;

    /// <summary>
    /// Here percent is the whole factor, not a share to add as in BuffStats: 1.5 raises damage by
    /// half.
    /// </summary>
    public void SetActiveBuffDamageRealTime(bool active, float percent) => _buffDamageValue = active ? percent : 1;

    public void SetActiveBuffAttackSpeedRealTime(bool active, float percent) => _buffAttackSpeedValue = active ? percent : 1;

    public void ChangeColorVisual(Color color) =>
        _visualColorChange.Material = _visualColorChange.Material with { BaseColor = color };

    private void SetAnimationSpeed(float gameSpeed)
    {
        Animator.SetFloat(UnitAnimation.AttackSpeedMultiply, gameSpeed);
        Animator.SetFloat(UnitAnimation.WalkSpeedMultiply, gameSpeed * WalkAnimationSpeed);
        Animator.SetFloat(UnitAnimation.Breath, _freezeEntity ? 0 : gameSpeed);
        // Only 1 while the game runs and 0 while it is paused. The pace itself is in the
        // parameters above, so a game speed of 2 isn't applied twice.
        Animator.Speed = MathF.Sign(gameSpeed);
    }

    private void Fight()
    {
        if (IsReadyToAttack)
        {
            // At 0.5 attacks per second a full charge takes two seconds of game time.
            _recoveryAttackTime += Stats.GetAttackSpeed() * Time.Delta * _buffAttackSpeedValue;
        }

        AcquireTargetEntity(out _target, OpposingSide);
        // The reach test stands first because it also updates _ableMove, which must happen even
        // when the unit is off the ground.
        var canStrike = TrackTargetEntity(_target) && _onGround;
        if (canStrike && _rigidbody.Velocity.Length() < 0.1f)
        {
            Animator.SetFloat(UnitAnimation.Speed, 0);
        }

        if (_recoveryAttackTime < FullCharge)
        {
            return;
        }

        if (canStrike && IsReadyToAttack)
        {
            _rigidbody.Velocity = Vector3.Zero;
            // Subtracting keeps the surplus, so the rate of attack doesn't depend on frame length:
            // 1.015 leaves 0.015.
            _recoveryAttackTime -= FullCharge;
            PerformAttack();
        }
        else
        {
            _recoveryAttackTime = WaitingCharge;
        }
    }
}
