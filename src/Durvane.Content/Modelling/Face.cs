namespace Durvane.Content;

public enum Face
{
    Calm,
    Fierce,

    /// <summary>A bare ball, for masks and visors.</summary>
    Blank,

    /// <summary>No head at all, for creatures that bring their own.</summary>
    Headless,
}
