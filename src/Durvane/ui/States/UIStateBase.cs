namespace Durvane;

/// <summary>One of the five tabs' screens. It fills the safe area, beneath the header and the tab bar.</summary>
public abstract class UIStateBase : Widget
{
    /// <summary>Game seconds since the screen was last entered.</summary>
    protected float elapsedTime;

    /// <summary>The manager that entered the screen last.</summary>
    protected UIManager? _uiManager;

    public virtual void EnterState(UIManager stateMachine) => (_uiManager, elapsedTime) = (stateMachine, 0);

    public virtual void UpdateState() => elapsedTime += Time.Delta;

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
