namespace Durvane.Playtest;

internal static class Haste
{
    private const float LongFrame = 0.1f;

    /// <summary>Lets real seconds pass in the fewest frames that the clock allows.</summary>
    public static TestGame Hurry(this TestGame game, float seconds)
    {
        for (; seconds > 0; seconds -= LongFrame)
        {
            game.Step(MathF.Min(seconds, LongFrame));
        }

        return game;
    }
}
