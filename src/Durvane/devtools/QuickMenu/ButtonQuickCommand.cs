namespace Durvane.Cheat;

/// <summary>A pooled button of the quick menu.</summary>
public sealed class ButtonQuickCommand : ChunkyButton
{
    private ObjectPool<ButtonQuickCommand>? _objectPool;
    private Action? _actionCommand;

    public ButtonQuickCommand()
        : base(Theme.Blue, fontSize: 34) => OnPress(Choose);

    public void AssignCommand(string nameAction, Action command) =>
        (Name, Caption.Text, _actionCommand) = (nameAction, nameAction, command);

    // The action is taken first, because running it may hand this very button its next one.
    public void Choose()
    {
        var command = _actionCommand;
        _actionCommand = null;
        command?.Invoke();
    }

    public void SetPool(ObjectPool<ButtonQuickCommand> pool) => _objectPool = pool;

    public void Release() => _objectPool?.Release(this);
}
