/*
 * Builds the console page: the scrolling log on top, then the input line, the guide text and a row
 * of three buttons. Enter in the input line and the Run button lead to the same ProcessingCommand,
 * and each edit updates the guide through OnTextChange. LogEntry makes the labels for the greeting
 * and for later replies.
 */
namespace Durvane;

public sealed partial class ConsolePage
{
    private const float LogFontSize = 31;
    private const float LogLineHeight = 40;
    /// <summary>
    /// An estimate that belongs to LogFontSize and the width of the log; changing either calls for
    /// a new value.
    /// </summary>
    private const int LettersPerLine = 54;

    public ConsolePage()
    {
        _textLogPost = new Column(spacing: 12, padding: 24).Named("Console log");
        _greeting = _textLogPost.Add(LogEntry(Greeting));
        _cheatingLogPostScrollRect = new ScrollView(_textLogPost);
        _textGuild = Kit.Text("", 34, TextAlign.Left).Colored(Theme.Muted).Across(Anchor.Bottom, 160, 52, 30).Named("Console guide");
        _inputFieldCommand = new TextInput(new Label("", 42) { Color = Theme.Ink, Align = TextAlign.Left }.Inset(30, 10, 30, 10));
        _inputFieldCommand.Changed += OnTextChange;
        _inputFieldCommand.Submitted += () => ProcessingCommand(_inputFieldCommand.Text);

        this.With(
            Kit.Well().Inset(0, 0, 0, 316).With(_cheatingLogPostScrollRect.Inset(0, 8, 0, 8)),
            new Image(new BoxSprite(Theme.Outlined("#E4E7FA", Color.White, 28))).Across(Anchor.Bottom, 244, 104)
                .With(_inputFieldCommand.Named("Console input")),
            _textGuild,
            new Row(spacing: 14).Across(Anchor.Bottom, 60, 120).With(
                Control(Theme.Slate, "Previous", () => _inputFieldCommand.Text = _previousCommand),
                Control(Theme.Blue, "Fill", () => FillCommand(_inputFieldCommand.Text)),
                Control(Theme.Green, "Run", () => ProcessingCommand(_inputFieldCommand.Text))));
    }

    // Layouts know no font, so the number of lines is reckoned from the letters; a reply that needs more shrinks a little.
    private static Label LogEntry(string text)
    {
        // Colour tags are parsed away so that they don't count as letters, and the line break that
        // ends the command listing adds no empty line.
        var shown = string.Concat(RichText.Parse(text, LogFontSize).Select(run => run.Text)).TrimEnd('\n');
        // A line of 120 letters counts as 1 + 120 / 54 = 3 lines, so 120 units high; an empty line
        // counts as one.
        var lines = shown.Split('\n').Sum(line => 1 + line.Length / LettersPerLine);
        return Kit.Paragraph(text, LogFontSize, TextAlign.TopLeft).Colored(Color.White).At(0, 0, 0, lines * LogLineHeight);
    }

    private ChunkyButton Control(BoxSprite face, string caption, Action action)
    {
        var button = new ChunkyButton(face, caption, 46).Named(caption);
        button.OnTap(() =>
        {
            action();
            TakeKeyboard();
        });
        return button;
    }
}
