namespace Durvane;

/// <summary>One of the five tabs' screens. It fills the safe area, beneath the header and the tab bar.</summary>
public abstract class UIStateBase : Widget
{
    /// <summary>Game seconds since the screen was last entered.</summary>
    public float ElapsedTime { get; private set; }

    public virtual void EnterState(UIManager stateMachine) => ElapsedTime = 0;

    public virtual void UpdateState() => ElapsedTime += Time.Delta;

    public virtual void FixedUpdateState()
    {
    }

    public virtual void LateUpdateState()
    {
    }

    public virtual void ExitState()
    {
    }

    public virtual void SetActiveState(bool active) => Active = active;
}
