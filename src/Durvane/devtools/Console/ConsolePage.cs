namespace Durvane;

/// <summary>The developer panel's text console: a command line with completion and recall, and the log of replies.</summary>
public sealed partial class ConsolePage : Widget
{
    private const string LogPrefix = "<color=#A9F16C>Bot</color>: ";
    private const string Greeting = LogPrefix + "You are stupid";
    private const string WrongWordMark = "<color=#FF0000>(Wrong Command)</color>";

    private readonly TextInput _inputFieldCommand;
    private readonly Label _textGuild;
    private readonly Column _textLogPost;
    private readonly Widget _greeting;
    private readonly ScrollView _cheatingLogPostScrollRect;
    private string _previousCommand = "";

    public void ProcessingCommand(string line)
    {
        var pieces = line.Split(' ');
        if (Cheating.CommandLists.FirstOrDefault(row => row.CommandString == pieces[0] && row.AmountParameter == pieces.Length - 1)
            is not { } command)
        {
            LogToPost(Cheating.FailureReply);
            return;
        }

        if (command.Handler(pieces[1..]) is { } reply)
        {
            LogToPost(reply);
        }

        (_inputFieldCommand.Text, _previousCommand) = ("", line);
    }

    /// <summary>Completes a lone word to the first command that starts with it.</summary>
    public void FillCommand(string line)
    {
        if (WordsStartingWith(line).FirstOrDefault() is { } word)
        {
            _inputFieldCommand.Text = word;
        }
    }

    public void LogToPost(string text)
    {
        _greeting.Active = false;
        _textLogPost.Add(LogEntry(LogPrefix + text));
        _cheatingLogPostScrollRect.KillTweens();
        _cheatingLogPostScrollRect.ScrollTo(0, 0.3f).RealTime();
    }

    /// <summary>Any tap takes the keyboard from the line, and the next word typed would be read as developer keys.</summary>
    public void TakeKeyboard() => Scene.Input.Focus = _inputFieldCommand;

    protected override void OnEnable() => TakeKeyboard();

    private static IEnumerable<string> WordsStartingWith(string start) =>
        Cheating.CommandLists.Select(row => row.CommandString).Where(word => word.StartsWith(start, StringComparison.Ordinal));

    private void OnTextChange(string line) => _textGuild.Text = line.Split(' ') switch
    {
        [""] => "",
        [var start] => WordsStartingWith(start).LastOrDefault() ?? line,
        var pieces => Cheating.CommandLists.Any(row => row.CommandString == pieces[0]) ? line : line + WrongWordMark,
    };
}
