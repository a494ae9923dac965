/*
 * Checks that a player can recover from whatever state the game is in. Run waits a moment, looks
 * for the home screen and otherwise taps the one button that NextButton ranks highest, until home
 * holds for two looks in a row or the steps run out. StartBattle then taps Battle and checks that
 * a fight is really running, at the right speed and with sound. Each dead end is thrown as a
 * PlaytestException that lists the buttons within reach.
 */
namespace Durvane.Playtest;

/// <summary>A calm player who, from wherever the game is, gets to the home screen and starts a battle with nothing but taps.</summary>
internal sealed class RecoveryProbe(TestGame game, Journal journal)
{
    /// <summary>Room for the guided first battle, which can't be surrendered, to be lost.</summary>
    private const int MostSteps = 400;
    private const float StepSeconds = 0.5f;

    /// <summary>Tried in this order, and before any close button.</summary>
    private static readonly string[] WaysOut = ["Back", "Surrender", "Pause"];

    private Widget? _lastTapped;

    private static Game Battle => SceneReferences.Game;

    private static NavigationBar Tabs => SceneReferences.NavigationBar;

    public void Run()
    {
        for (var step = 0; step < MostSteps; step++)
        {
            // Twice, since a popup may be on its way.
            if (IsAtHomeAfterAMoment() && IsAtHomeAfterAMoment())
            {
                StartBattle();
                return;
            }

            // With nothing to tap, the step still counts and the next look lets more time pass, so
            // a screen that is loading or animating gets its chance.
            if (NextButton() is { } button)
            {
                Tap(button);
            }
        }

        throw Stuck("The home screen can't be reached");
    }

    private bool IsAtHomeAfterAMoment()
    {
        game.Hurry(StepSeconds);
        return Tabs.AbleClickBattle && IsInPlainSight("Battle") && IsInPlainSight("Upgrade tab");
    }

    private void StartBattle()
    {
        if (Cheating.IsPaused || Battle.GameBegin)
        {
            throw Stuck("The home screen is showing over a paused game or a running battle");
        }

        Tap(game.Find("Battle"));
        game.Hurry(1.5f);
        var isRunning = Battle is { GameBegin: true, EndGame: false, DungeonBattle: false } && game.Scene.Time.Delta > 0;
        if (!isRunning || !IsInPlainSight("Unit 1"))
        {
            throw Stuck("A tap on Battle started none");
        }

        // The speed must agree with the player's setting both ways: a scale above 1 without the
        // boost fails, and so does a boost left at normal speed.
        if (game.Scene.Audio.ListenerVolume == 0 || (game.Scene.Time.Scale > 1) != game.Data.BoostSpeedGame)
        {
            throw Stuck($"The battle started at speed {game.Scene.Time.Scale} and volume {game.Scene.Audio.ListenerVolume}");
        }
    }

    private Widget? NextButton()
    {
        var reachable = Reachable();
        var way = WaysOut.Select(name => reachable.Find(button => button.Name == name)).FirstOrDefault(button => button is not null)
            ?? reachable.Find(button => button.Name.StartsWith("Close ", StringComparison.Ordinal))
            ?? reachable.Find(button => button.Name == "Collect" && Battle.DungeonBattle);
        var underHand = SceneReferences.UIManager.ClickHereAnimation.Target?.Name;
        // Only used when no way out was found. In a battle it sends units until the fight ends,
        // and with the tabs locked it follows the button that the tutorial's hand points at.
        var next = Battle.GameBegin ? "Unit 1" : Tabs.AbleClickBattle ? "Battle tab" : underHand;
        return way ?? reachable.Find(button => button.Name == next);
    }

    private List<Button> Reachable() => game.Shown<Button>().FindAll(game.CanTap);

    private bool IsInPlainSight(string name)
    {
        var opacity = game.CanTap(name) ? 1f : 0;
        // Multiplies the alphas from the button up to its last Widget ancestor, so a button in a
        // half-faded popup counts as 0.5 and fails, although it can already be tapped.
        for (Node? node = opacity > 0 ? game.Find(name) : null; node is Widget widget; node = node.Parent)
        {
            opacity *= widget.Alpha;
        }

        return opacity > 0.99f;
    }

    private void Tap(Widget button)
    {
        // Tapping the same button again adds no line, so a long run of Unit 1 taps doesn't flood
        // the journal.
        if (button != _lastTapped)
        {
            journal.Note(game, $"calmly tap {button.Name}");
        }

        _lastTapped = button;
        game.TapAt(button.Position.XY());
    }

    private PlaytestException Stuck(string problem) =>
        new($"{problem}. Within reach: {string.Join(", ", Reachable().Select(button => button.Name))}.");
}
