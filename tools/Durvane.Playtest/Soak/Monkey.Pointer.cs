/*
 * Turns random draws from _chance into pointer input: taps, holds, drags, wheel turns and short
 * fixed routes through the screens. Buttons are picked by AnyButton, or by name in Follow, and
 * their taps go through Tap to TapAt, which notes, counts and sends them. Holds and drags can play
 * frames between press and release, so the game runs while the pointer is down. Each gesture is
 * noted before its input is sent, so the step is on record if that input makes the game fail.
 */
namespace Durvane.Playtest;

// Everything goes through the real hit-testing, so a tap that is aimed at a button may land on what has just covered it.
internal sealed partial class Monkey
{
    /// <summary>What a player who prefers ads leaves alone, since it brings tickets or ends the interstitials.</summary>
    private static readonly string[] AdSpoilers = ["Take Ticket Bundle", "Take VIP Pack", "Take Start Pack", "Take No Ads", "Take pack"];

    /// <summary>Roads that pure chance seldom follows to their end.</summary>
    private static readonly string[][] Errands =
    [
        ["Battle tab", "Battle"],
        ["Battle tab", "Mission", "Battle"],
        ["Dungeon tab", "Zombie rush", "Start run"],
        ["Upgrade tab", "Food upgrade", "Evolve"],
        ["Header coins", "Take Free Coins"],
        ["Header gems", "Take Free Gems"],
    ];

    private Input Input => _game.Scene.Input;

    /// <summary>
    /// The canvas has its origin at its centre, so half a width or height either way reaches its
    /// edges.
    /// </summary>
    private Vector2 AnyPoint() => new Vector2(_chance.Range(-0.5f, 0.5f) * Canvas.Width, _chance.Range(-0.5f, 0.5f) * Canvas.Height);

    /// <summary>A random button among those that the pointer can reach, leaving out the secret ones.</summary>
    private Button? AnyButton()
    {
        // The loop has no step of its own: it ends because Draw takes the button out of the list,
        // so a rejected one isn't tried again.
        for (var buttons = _game.Shown<Button>(); buttons.Count > 0;)
        {
            var button = _chance.Draw(buttons);
            if (button.ShowsHand && !(_origin.PrefersAds && AdSpoilers.Contains(button.Name)) && _game.CanTap(button))
            {
                return button;
            }
        }

        return null;
    }

    private void Tap(Button? button)
    {
        if (button is not null)
        {
            TapAt(button.Position.XY(), button.Name);
        }
    }

    private void TapAt(Vector2 point, string target)
    {
        Note($"tap {target}");
        _tally.Count("taps");
        _taps++;
        Input.PressPointer(point);
        Input.ReleasePointer(point);
    }

    private void TapButton() => Tap(AnyButton());

    private void RunErrand() => Follow(_chance.Pick(Errands));

    private void Follow(string[] buttons)
    {
        // A button that is missing or covered gives null, which Tap ignores, so the errand goes on
        // with the next name.
        foreach (var name in buttons)
        {
            Tap(_game.Shown<Button>().Find(button => button.Name == name && _game.CanTap(button)));
            _game.Hurry(_chance.Range(0, 0.9f));
        }
    }

    private void TapTwice()
    {
        var button = AnyButton();
        TapInQuickSuccession(button, button);
    }

    /// <summary>
    /// Both are drawn before the first tap, so the second may be covered or gone by its turn, and
    /// both may be the same button.
    /// </summary>
    private void TapTwoButtons() => TapInQuickSuccession(AnyButton(), AnyButton());

    private void TapInQuickSuccession(Button? first, Button? second)
    {
        Tap(first);
        PlayFrames(_chance.Below(4));
        Tap(second);
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        TapAt(point, $"{point} on {Input.WidgetAt(point)?.Closest<Button>()?.Name ?? "no button"}");
    }

    private void HoldButton()
    {
        if (AnyButton() is { } button)
        {
            var point = button.Position.XY();
            Note($"hold {button.Name}");
            Input.PressPointer(point);
            PlayFrames(1 + _chance.Below(12));
            Input.ReleasePointer(point);
        }
    }

    private void Drag()
    {
        var (from, to, moves) = (AnyPoint(), AnyPoint(), 1 + _chance.Below(5));
        Note($"drag from {from} to {to}");
        Input.PressPointer(from);
        for (var move = 1; move <= moves; move++)
        {
            // With 4 moves the pointer stops at 0.25, 0.5, 0.75 and 1 of the way, so it is at the
            // end point before the release.
            Input.MovePointer(Vector2.Lerp(from, to, (float)move / moves));
            PlayFrames(_chance.Below(2));
        }

        Input.ReleasePointer(to);
    }

    private void TurnWheel()
    {
        var notches = _chance.Below(21) - 10;
        Note($"turn the wheel by {notches}");
        Input.MovePointer(AnyPoint());
        Input.TurnWheel(notches);
    }
}
