using Durvane.Content;
using Microsoft.Extensions.Time.Testing;

namespace Durvane.Playtest;

public sealed class TestGame : IDisposable
{
    public FakeTimeProvider Calendar { get; } = new();
    public Scene Scene { get; }
    private TestGame() { Scene = new Scene(new Preferences(), Calendar, 1) { ThrowOnFault = true }; _ = new MainScene(Scene); }
    public static TestGame Blank() => new();
    public TestGame Wait(float seconds) { for (var i = 0; i < seconds * 64; i++) { Scene.Step(1 / 64f); } return this; }
    public void Dispose() => Scene.Dispose();
}
