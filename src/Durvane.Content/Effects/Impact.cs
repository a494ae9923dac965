namespace Durvane.Content;

/// <summary>The one-off effects, in the order of the war factory's templates; the battle relies on the places of Death and Meteor.</summary>
public enum Impact
{
    Death,
    Blunt,
    Slash,
    Pierce,
    Stomp,
    Blast,
    Zap,
    Fire,
    Meteor,
    Goo,
    Magic,
}
