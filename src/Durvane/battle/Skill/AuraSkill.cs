namespace Durvane;

/// <summary>A skill that takes hold of the units that one side has on the field when it is cast.</summary>
public abstract class AuraSkill(AuraTemplate aura) : Skill
{
    private readonly List<(Entity Unit, Node Effect)> _held = [];

    protected float Strength { get; private set; }

    /// <summary>Game seconds since the cast.</summary>
    protected float TimeCount { get; private set; }

    protected virtual IEnumerable<Entity> Subjects => SceneReferences.Game.OwnEntities;

    /// <summary>Unless a skill says otherwise, it lasts until its units are dead or the battle is over.</summary>
    protected virtual bool IsOver => _held.Count == 0 || SceneReferences.Game.EndGame;

    public override void Initialize(int idSkill)
    {
        Strength = StrengthOf(idSkill);
        PlaySound(aura.Sound);
        foreach (var unit in Subjects)
        {
            unit.OnDieEvent += OnDieEvent;
            Affect(unit, true);
            _held.Add((unit, Add(EffectOn(unit))));
        }
    }

    public override bool GameUpdate()
    {
        TimeCount += Time.Delta;
        var isOver = IsOver;
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            // The end of a battle takes units away without their dying.
            if (isOver || _held[i].Unit.IsDestroyed)
            {
                Release(i);
            }
        }

        return !isOver;
    }

    protected abstract void Affect(Entity unit, bool active);

    private void OnDieEvent(Entity unit) => Release(_held.FindIndex(held => held.Unit == unit));

    private void Release(int index)
    {
        var (unit, effect) = _held[index];
        _held.RemoveAt(index);
        unit.OnDieEvent -= OnDieEvent;
        Affect(unit, false);
        effect.Destroy();
    }

    private FollowTarget EffectOn(Entity unit)
    {
        var (width, height) = (0.5f + 1.4f * unit.BodySize, unit.Template.Height / 2);
        var effect = new FollowTarget { Position = unit.Position, LocalScale = new Vector3(width, height, width) };
        effect.SetTarget(unit);
        effect.Add(new ParticleSystem(aura.Emitters));
        foreach (var (model, opacity, clip) in aura.Ornaments)
        {
            var view = effect.Add(new ModelView(model, clip is null ? null : Animator.Playing(clip)) { LocalScale = Vector3.Zero });
            view.Material = Material.Neutral with { Tint = Color.White.WithAlpha(opacity) };
            view.ScaleTo(1, 0.15f).Eased(Ease.OutBack);
        }

        return effect;
    }
}
