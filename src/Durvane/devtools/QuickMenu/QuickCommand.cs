/*
 * Shows one list of buttons at a time: first the commands, then the preset values of the chosen
 * one. LoadCommand fills the list from Commands() and calls the pressed command with the stage
 * Command. A command passes its stage to Ask or AskTwice, which lists values whose buttons call
 * the same command again at the next stage, until Finish applies the choice and returns to the
 * commands. The buttons come from a pool, and _currentButton holds those now shown.
 */
namespace Durvane.Cheat;

/// <summary>The developer panel's quick menu: a list of commands, each of which turns into a list of its preset values.</summary>
public sealed partial class QuickCommand : Widget
{
    private readonly Grid _contentPlaceButton = new(columns: 2, new Vector2(456, 152), spacing: 12, padding: 14);
    /// <summary>
    /// Released buttons are parked under this hidden widget, which takes them out of the grid; new
    /// ones start here too, until onTake adds them.
    /// </summary>
    private readonly Widget _poolPlaceButton = new Widget().Hidden();
    private readonly ChunkyButton _buttonBack = new ChunkyButton(Theme.Slate, "All commands", 38).Named("All commands");
    private readonly Label _heading = Kit.Text("", 44, TextAlign.Left);
    private readonly List<ButtonQuickCommand> _currentButton = [];
    private readonly ObjectPool<ButtonQuickCommand> _poolButton;

    public QuickCommand()
    {
        _poolButton = new(
            CreateButton,
            onTake: button => _contentPlaceButton.Add(button),
            onRelease: button => _poolPlaceButton.Add(button),
            onDestroy: button => button.Destroy());
        _buttonBack.OnPress(LoadCommand);
        this.With(
            _heading.At(Anchor.BottomLeft, 316, 56, 600, 70),
            _buttonBack.At(Anchor.BottomRight, -160, 54, 320, 108),
            Kit.Well().Inset(0, 0, 0, 124).With(new ScrollView(_contentPlaceButton)),
            _poolPlaceButton);
    }

    public void LoadCommand()
    {
        ClearButton();
        (_heading.Text, _buttonBack.Active) = ("Choose a command", false);
        foreach (var (name, begin) in Commands())
        {
            // The heading is written before begin runs, so a command that reaches Finish at once
            // leaves the list's own heading in place, not its name.
            AddButton(name, Theme.Blue, () =>
            {
                (_heading.Text, _buttonBack.Active) = (name, true);
                begin(CommandParamType.Command);
            });
        }
    }

    public void ClearButton()
    {
        _currentButton.ForEach(button => button.Release());
        // Without this, the next call would release the same buttons to the pool a second time.
        _currentButton.Clear();
    }

    /// <summary>
    /// Each enabling starts again at the commands, so a half-entered choice is dropped.
    /// </summary>
    protected override void OnEnable() => LoadCommand();

    private ButtonQuickCommand CreateButton()
    {
        var button = _poolPlaceButton.Add(new ButtonQuickCommand());
        button.SetPool(_poolButton);
        return button;
    }

    private void AddButton(string label, BoxSprite face, Action command)
    {
        var button = _poolButton.Get();
        button.AssignCommand(label, command);
        button.Face.Sprite = face;
        _currentButton.Add(button);
    }

    private void ListValues<T>(T[] presets, Action<T> choose)
    {
        ClearButton();
        Array.ForEach(presets, value => AddButton($"Param: {value}", Theme.Green, () => choose(value)));
    }

    /// <summary>
    /// Runs twice for one choice. At Command it lists the presets; pressing 50 calls the command
    /// with ParamOne and 50, and the command's second call to Ask then runs apply. Another stage
    /// only returns to the commands.
    /// </summary>
    private void Ask<T>(CommandParamType stage, T[] presets, Action<CommandParamType, T> command, Action apply)
    {
        if (stage == CommandParamType.Command)
        {
            ListValues(presets, value => command(CommandParamType.ParamOne, value));
        }
        else
        {
            Finish(stage == CommandParamType.ParamOne, apply);
        }
    }

    /// <summary>For a command of two values, the first of which is a unit's number.</summary>
    private void AskTwice<T>(
        CommandParamType stage, CommandParamType lastStage, int unit, int[] units, T[] presets, Action<CommandParamType, int, T> command,
        Action apply)
        where T : struct
    {
        if (stage == CommandParamType.Command)
        {
            // No second value is chosen yet, so default fills its place; it is not read until the
            // last stage.
            ListValues(units, chosen => command(CommandParamType.ParamOne, chosen, default));
        }
        else if (stage == CommandParamType.ParamOne)
        {
            // With unit 2 the heading grows from the command's name to that name followed by 2.
            // The next press in the command list writes it afresh.
            _heading.Text += $" {unit}";
            // The unit travels on in the closure, as nothing else keeps it between the two
            // presses. lastStage has to differ from Command and ParamOne, or the choice would
            // never reach Finish.
            ListValues(presets, value => command(lastStage, unit, value));
        }
        else
        {
            Finish(stage == lastStage, apply);
        }
    }

    private void Finish(bool applies, Action apply)
    {
        if (applies)
        {
            apply();
        }

        LoadCommand();
    }
}
