namespace Durvane;

/// <summary>An object of the battle. The controller steps it, in a fixed order, instead of the scene.</summary>
public abstract class GameBehavior : Node
{
    /// <summary>One frame; false reports that it is finished.</summary>
    public virtual bool GameUpdate() => true;

    public virtual bool GameFixedUpdate() => true;

    /// <summary>Hands a finished object back to whatever made it. Only a collection calls this.</summary>
    public abstract void Recycle();

    protected static void PlaySound(AudioClip clip) => SceneReferences.Instance.PlayOneShotTargetAudio(clip);
}
