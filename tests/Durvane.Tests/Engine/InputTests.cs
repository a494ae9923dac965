/*
 * Pointer and key input is queued on the scene's input, a frame is stepped, and the names that
 * clicked buttons noted in the shared diary are compared with those expected. Tap is a Swipe with
 * equal ends, and Swipe relies on Play to run the frame and empty the diary. Keys go through
 * SceneSees instead, which asks after the frame whether the key reached the scene.
 */
namespace Durvane.Tests;

public sealed class InputTests : BareScene
{
    [Fact]
    public void ATapGoesToTheTopmostWidgetThatBlocksThePointer()
    {
        // The button under the other spans -200 to 200 and the one over it 0 to 200, so 100 hits
        // both, -100 only the lower and 300 neither. The image added last lies on top but does not
        // block.
        Scene.Canvas.Add(NewButton("under").At(0, 0, 400, 400));
        var over = Scene.Canvas.Add(NewButton("over").At(100, 0, 200, 200));
        Scene.Canvas.Add(new Image());
        Assert.Equal(["over", "under", ""], [Tap(100, 0), Tap(-100, 0), Tap(300, 0)]);

        // Doubled about its centre at 100, the button reaches from -100 to 300, so 290 now hits
        // it.
        over.LocalScale = new Vector3(2);
        Assert.Equal("over", Tap(290, 0));
        over.Active = false;
        Assert.Equal("under", Tap(100, 0));
        Scene.Canvas.Add(new Widget { BlocksPointer = true });
        Assert.Equal("", Tap(100, 0));
    }

    [Fact]
    public void AButtonCannotBeTappedWhereItLiesBeyondTheCanvas()
    {
        Scene.Canvas.Add(NewButton("sliding").At(Canvas.Width / 2, 0, 200, 200));
        Assert.Equal(["sliding", ""], [Tap(Canvas.Width / 2 - 50, 0), Tap(Canvas.Width / 2 + 50, 0)]);
    }

    [Fact]
    public void APressThatEndsOnAnotherButtonTapsNeither()
    {
        Scene.Canvas.With(NewButton("low").At(0, 0, 200, 200), NewButton("high").At(0, 200, 200, 200));
        Assert.Equal(["low", ""], [Swipe(new(0, 0), new(0, 90)), Swipe(new(0, 0), new(0, 200))]);
    }

    [Fact]
    public void AListTellsADragFromATapAndHidesWhatItClips()
    {
        // The list shows 400 of 1000 units, which leaves 600 to scroll: a drag of 300 moves the
        // position from 1 to 0.5, while one of 10 still counts as a tap.
        var content = new Widget { SizeDelta = new Vector2(0, 1000) }.With(NewButton("row"));
        var list = Scene.Canvas.Add(new ScrollView(content).At(0, 0, 400, 400));

        Assert.Equal("", Tap(0, -300));
        Assert.Equal(("row", 1), (Swipe(new(0, -150), new(0, -140)), list.VerticalNormalizedPosition));
        Assert.Equal(("", 0.5f), (Swipe(new(0, -150), new(0, 150)), list.VerticalNormalizedPosition));

        Scene.Input.TurnWheel(20);
        Play(1);
        Assert.Equal(1, list.VerticalNormalizedPosition);
    }

    [Fact]
    public void KeysTypeOnlyWhileATextInputHasTheFocus()
    {
        var field = Scene.Canvas.Add(new TextInput(new Label("", 40)).At(0, 0, 400, 100));
        Tap(0, 0);
        Scene.Input.TypeText("a\U0001F600");
        // The tuple is evaluated left to right, so the text is read after Backspace has removed
        // the emoji, both UTF-16 halves at once.
        Assert.Equal((false, "a"), (SceneSees(Key.Backspace), field.Text));

        Tap(0, 500);
        Scene.Input.TypeText("b");
        Assert.Equal((true, "a"), (SceneSees(Key.Backspace), field.Text));

        Tap(0, 0);
        // Hiding the focused field must give the keys back to the scene.
        field.Active = false;
        Assert.True(SceneSees(Key.P));
        Play();
        Assert.False(Scene.Input.WasPressed(Key.P));
    }

    private Button NewButton(string name)
    {
        var button = new Button();
        button.Clicked += () => Note(name);
        return button;
    }

    private bool SceneSees(Key key)
    {
        Scene.Input.PressKey(key);
        Play();
        return Scene.Input.WasPressed(key);
    }

    private string Tap(float x, float y) => Swipe(new(x, y), new(x, y));

    private string Swipe(Vector2 from, Vector2 to)
    {
        Scene.Input.PressPointer(from);
        Scene.Input.ReleasePointer(to);
        return Play();
    }
}
