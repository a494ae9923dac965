/*
 * Keeps the typed text apart from the label, which the update rewrites each frame with a blinking
 * bar while this input has the focus. Input appends text and sends keys to Press, and each edit
 * goes through the Text setter, which limits the length and raises Changed.
 */
namespace Durvane.Engine.Widgets;

/// <summary>One line of typed text. A tap gives it the keyboard; a tap elsewhere takes it away.</summary>
public class TextInput : Widget, IUpdate
{
    private const int MaxLength = 200;

    private readonly Label _label;
    private float _blink;

    public TextInput(Label label)
    {
        BlocksPointer = true;
        _label = Add(label);
        _label.IsRich = false;
    }

    public event Action<string>? Changed;

    public event Action? Submitted;

    public string Text
    {
        get;
        set
        {
            field = value.Length > MaxLength ? value[..MaxLength] : value;
            // Restarts the blink, so the bar shows right after an edit.
            _blink = 0;
            Changed?.Invoke(field);
        }
    } = "";

    void IUpdate.Update()
    {
        _blink = (_blink + Time.RealDelta) % 1;
        _label.Text = Scene.Input.Focus == this && _blink < 0.6f ? Text + "|" : Text;
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
        {
            // A surrogate pair, as in many emoji, is one character to the reader, so both halves
            // go.
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        }
        else if (key is Key.Enter or Key.KeypadEnter)
        {
            Submitted?.Invoke();
        }
    }
}
