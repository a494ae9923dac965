namespace Durvane.Playtest;

public sealed partial class TestGame
{
    /// <summary>The home screen keeps the event's button hidden, so this does what that button would.</summary>
    public TestGame OpenEventPopup()
    {
        Scene.Canvas.Subtree().OfType<EventPopup>().Single().Active = true;
        return Wait(0.3f);
    }

    public TestGame EnterEvent() => OpenEventPopup().Tap("Enter event").Wait(0.7f);
}
