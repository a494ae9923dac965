namespace Durvane;

/// <summary>A burst of particles that plays once when it is taken from its pool.</summary>
public sealed class EffectEntity : PooledWarEntity<EffectEntity>
{
    private const int None = -1;

    private readonly AudioClip? _sound;
    private bool _doneCycle;

    public EffectEntity(EffectTemplate template)
    {
        _sound = template.Sound;
        Add(new ParticleSystem(template.Emitters)).Playback.Stopped += () => _doneCycle = true;
    }

    /// <summary>Plays the effect of a template, or nothing for −1.</summary>
    public static void Show(int index, Vector3 position)
    {
        if (index != None)
        {
            SceneReferences.Game.InstantiateEffect(index).Initialize(position);
        }
    }

    public void Initialize(Vector3 position)
    {
        (Position, _doneCycle) = (position, false);
        if (_sound is not null)
        {
            PlaySound(_sound);
        }
    }

    public override bool GameUpdate() => !_doneCycle;
}
