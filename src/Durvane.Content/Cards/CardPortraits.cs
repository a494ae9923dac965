using Durvane.Data.Card;

namespace Durvane.Content;

public static class CardPortraits
{
    public static Sprite Of(CardType type) => type == CardType.King ? Icons.Emblem : Icons.Star;
}
