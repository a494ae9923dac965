/*
 * Runs one side's castle: its health, bar, hit reactions and fall. AdjustDataCastle readies it for
 * a battle, ApplyDamage lowers the health, and GameUpdate notices when it is dead and calls Fall,
 * which reports the battle and then tells the game that it is over. Surrender takes the same path,
 * with DestroyCastle setting the health to 0. The two sides share this code and differ through
 * IsOwn, which decides facing, material, layer, health, coins and alarm.
 */
namespace Durvane;

/// <summary>One end of the lane. Units attack it like one of themselves, and its fall ends the battle.</summary>
public sealed class Castle : Entity
{
    private const float AlarmShare = 0.2f;
    private const float SecondsBetweenHitSounds = 0.1f;
    private const float EventCastleHealth = 500;

    private static readonly AnimationClip Still = new("Still", 1, loops: true);

    // A castle is never initialised as a unit, so none of this shows or moves.
    private static readonly UnitTemplate Motionless =
        new(new Model("Building site", _ => { }), new UnitClips(Still, Still, Still, Still), Sounds.CastleHit, new NonEntity(0, -1));

    private readonly TypeCastle _typeCastle;
    private readonly CastleBar _healthPlaceholder;
    private readonly ParticleSystem _destroyVFX;
    /// <summary>
    /// Seconds until the next hit sound may play; it can end slightly below zero.
    /// </summary>
    private float _recoveryPlaySoundHit;
    /// <summary>
    /// Kept until the report reads it in Fall, and cleared by RestoreCastle.
    /// </summary>
    private bool _isSurrender;

    public Castle(TypeCastle typeCastle, CastleTemplate template, WorldCanvas canvas)
        : base(Motionless)
    {
        _typeCastle = typeCastle;
        _destroyVFX = Add(new ParticleSystem(template.DestroyEffect) { LocalRotation = Facing }.Hidden());
        _healthPlaceholder = canvas.Add(new CastleBar(Colors.BaseColor) { Target = this, WorldOffset = template.BarPoint }.Hidden());
        Add(new BoxCollider(template.Size, IsOwn ? BattleLayers.OwnCastle : BattleLayers.EnemyCastle));
        // The castle node itself isn't turned, so parts that depend on direction are turned one by
        // one. For the enemy, the half turn negates the aim point's x and z.
        SetMyTargetPoint(Add(new TargetPoint(this) { LocalPosition = Vector3.Transform(template.AimPoint, Facing) }));
    }

    private bool IsOwn => _typeCastle == TypeCastle.OwnCastle;

    private Quaternion Facing => IsOwn ? Quaternion.Identity : Geometry.Euler(0, 180, 0);

    private Material Colors => IsOwn ? TeamMaterials.Own : TeamMaterials.Enemy;

    /// <summary>Readies it for a battle; its bar shows if <paramref name="active"/>.</summary>
    public void AdjustDataCastle(bool active)
    {
        RestoreCastle();
        // Both values must be set before the bar is shown, as it displays the current health.
        Stats.InitiationHealthPoint = Stats.CurrentHealthPoint = FullHealth();
        _healthPlaceholder.Active = active;
        _healthPlaceholder.Bar.Refill();
        _healthPlaceholder.Show(Stats.CurrentHealthPoint);
    }

    public override bool GameUpdate()
    {
        _healthPlaceholder.Show(Stats.CurrentHealthPoint);
        if (_recoveryPlaySoundHit > 0)
        {
            _recoveryPlaySoundHit -= Time.Delta;
        }

        // In the event the enemy castle never falls. Nothing in this class records a fall, so
        // EndGame has to be true by the next step, or Fall would run again.
        if (IsDead && !Game.EndGame && (IsOwn || !Game.PlayEvent))
        {
            Fall();
        }

        // Stays true even after a fall, because false would make a GameBehaviorCollection remove
        // and recycle the castle.
        return true;
    }

    public override void ApplyDamage(float damage, Entity source)
    {
        // Hits that land after their source has died, or after the battle has ended, don't count.
        if (source.IsDead || Game.EndGame)
        {
            return;
        }

        Shudder();
        // Only lowers the health; the fall itself waits for GameUpdate, so several hits in one
        // step still cause a single fall.
        Stats.CurrentHealthPoint -= damage;
        SetValueHealthBar(Stats.HealthShare);
        if (!IsOwn)
        {
            // A copy with this battle and boost, which leaves the campaign's own values alone.
            var stage = SceneReferences.DataManager.Campaign with { Battle = BattleIndex(), Boost = CoinBoost() };
            var coins = Balancing.CoinDropPerCastleHit(stage, damage, Stats.InitiationHealthPoint);
            Game.InstantiateCoinFall().Initialize(Model.Position, coins, CoinSource.Siege);
        }
        else if (Stats.HealthShare is >= 0 and < AlarmShare)
        {
            SceneReferences.UIManager.ActiveFlashHealthAlarm(true);
        }
    }

    /// <summary>Null once it has fallen.</summary>
    public override TargetPoint? GetMyTargetPoint() => IsDead ? null : base.GetMyTargetPoint();

    public void DoneGame() => _healthPlaceholder.Active = false;

    /// <summary>Gives it up; it falls on its next step.</summary>
    public void DestroyCastle() => (_isSurrender, Stats.CurrentHealthPoint) = (true, 0);

    public void RestoreCastle()
    {
        (_isSurrender, _destroyVFX.Active) = (false, false);
        SettleModel();
    }

    public void UpdateVisual(ModelView castleVisual)
    {
        // The old model goes back to the pool before the new one replaces it, since Model holds
        // the only reference kept here.
        if (!Model.IsDestroyed)
        {
            Game.ReturnCastleVisualToPool(Model);
        }

        (castleVisual.LocalRotation, castleVisual.Material, castleVisual.ShadowRadius) = (Facing, Colors, 3);
        Model = Add(castleVisual);
        SettleModel();
    }

    public void SetValueHealthBar(float value) => _healthPlaceholder.Bar.Value = value;

    public void PlayAnimationDestroy()
    {
    }

    public void TrackingBattleDefault(string durationBattle)
    {
        if (!IsOwn)
        {
            Scene.Preferences.SetInt(PreferenceKeys.WinBattleOne, 1);
        }

        BattleReport.Campaign(victory: !IsOwn, durationBattle, _isSurrender);
    }

    public void TrackingBattleDungeon(string durationBattle) => BattleReport.ZombieRush(victory: false, durationBattle, _isSurrender);

    private float FullHealth()
    {
        if (!IsOwn)
        {
            // The event's health triples with each battle: 500, 1500, 4500 for indices 0, 1 and 2.
            return Game.PlayEvent ? EventCastleHealth * MathF.Pow(3, BattleIndex())
                : Balancing.EnemyCastleHealth(SceneReferences.DataManager.Campaign);
        }

        var boost = 1 + SceneReferences.GetStatModifiers(StatType.StrongholdHealth);
        // With a modifier of 0.25, a base health of 200 becomes 250; in zombie rush there is no
        // base, so the health is just 1.25.
        return Game.DungeonBattle ? boost : Game.GetStatFoodProductionAndCastleHealth().CurrentCastleHealth * boost;
    }

    private void SettleModel()
    {
        // Tweens are stopped first, or a running one would overwrite the reset on its next step.
        // This also raises a model that has sunk in a fall.
        Model.KillTweens();
        (Model.LocalPosition, Model.LocalScale) = (Vector3.Zero, CacheScale);
    }

    private void Shudder()
    {
        // Starts each shudder from the normal size, so quick hits don't add up.
        SettleModel();
        Model.ScaleTo(CacheScale * 1.1f, 0.15f).Eased(Ease.InOutSine).OnComplete(() => Model.LocalScale = CacheScale);
        Cheating.Vibration();
        if (IsOwn)
        {
            Cheating.ShakeCamera();
        }

        if (_recoveryPlaySoundHit <= 0)
        {
            // Added rather than assigned, so an overshoot is made up for: from -0.006 the next
            // wait is 0.094, which keeps steady hits near ten sounds a second.
            _recoveryPlaySoundHit += SecondsBetweenHitSounds;
            PlaySound(Sounds.CastleHit);
        }
    }

    private void Fall()
    {
        PlaySound(Sounds.CastleFall);
        // The timer is stopped before the reports below read the duration.
        Cheating.EndTimer();
        _destroyVFX.Active = true;
        Model.MoveLocalTo(new Vector3(0, -1.6f, 0), 2.5f);
        if (Game.DungeonBattle)
        {
            TrackingBattleDungeon(Cheating.DurationTimer());
            Game.DoneGameDungeon(false);
            return;
        }

        // Event battles send the campaign report too. It has to go out before the game is told of
        // the end, while health and unit counts are still those of this battle.
        TrackingBattleDefault(Cheating.DurationTimer());
        if (Game.PlayEvent)
        {
            // Only the own castle can fall in the event, so this is a defeat.
            Game.DoneGameEvent(false);
        }
        else
        {
            Game.DoneGameDefault(_typeCastle);
        }
    }
}
