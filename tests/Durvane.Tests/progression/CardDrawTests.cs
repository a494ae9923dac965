/*
 * Tests how a card is drawn and how points are scattered. GetRarity is checked with fixed rolls,
 * Next by counting a long run of draws, and GeneratePoints by measuring the distances between its
 * points. The random tests use a fixed seed, so they give the same result on each run.
 */
using Durvane.Content;
using Durvane.Data.Card;

namespace Durvane.Tests;

public sealed class CardDrawTests
{
    private static readonly CardDataHolder Cards = GameContent.Standard.Records.CardDataHolder;

    // A rarity is full at 35 pieces. The usual rates are 46, 29, 16, 7 and 2.
    [Theory]
    [InlineData(0.455f, new[] { 0, 0, 0, 0, 0 }, Rarity.Common)]
    [InlineData(0.465f, new[] { 0, 0, 0, 0, 0 }, Rarity.Uncommon)]
    [InlineData(0.995f, new[] { 0, 0, 0, 0, 0 }, Rarity.Legendary)]
    [InlineData(0.3f, new[] { 34, 0, 0, 0, 0 }, Rarity.Common)]
    [InlineData(0.3f, new[] { 35, 0, 0, 0, 0 }, Rarity.Uncommon)]
    [InlineData(0.3f, new[] { 35, 35, 0, 0, 0 }, Rarity.Rare)]
    [InlineData(0.3f, new[] { 0, 0, 35, 0, 0 }, Rarity.Epic)]
    [InlineData(0.5f, new[] { 0, 0, 35, 35, 0 }, Rarity.Legendary)]
    [InlineData(0.6f, new[] { 0, 33, 0, 0, 0 }, Rarity.Uncommon)]
    [InlineData(0.6f, new[] { 0, 34, 0, 0, 0 }, Rarity.Common)]
    [InlineData(0.4f, new[] { 0, 0, 0, 0, 35 }, Rarity.Common)]
    [InlineData(0.9f, new[] { 0, 0, 0, 35, 35 }, Rarity.Epic)]
    public void The_pieces_held_choose_the_table_and_lower_a_full_rarity(float roll, int[] pieces, Rarity expected)
    {
        // The place in the array is the rarity, and each number becomes the pieces of one card,
        // the first of that rarity in the list. With nothing held, a roll of 0.455 lies below the
        // first rate of 46 and gives Common, while 0.465 lies past it and gives Uncommon.
        var owned = pieces.Select((held, rarity) => new DataCard
        {
            ID = Cards.ListCardData.ToList().FindIndex(card => card.Rarity == (Rarity)rarity),
            Piece = held,
        });
        Assert.Equal(expected, new CardDraw(Cards).GetRarity(roll, owned));
    }

    [Fact]
    public void Many_draws_give_every_card_its_share_of_its_rarity()
    {
        const int Draws = 200_000;
        var (draw, chance) = (new CardDraw(Cards), new Chance(7));
        // The list of owned cards is empty, so the usual rates hold for every draw. A card that is
        // never drawn has no entry, and looking it up below fails the test.
        var counts = Enumerable.Range(0, Draws).CountBy(_ => draw.Next(chance, [])).ToDictionary();
        Assert.All(Cards.ListCardData, (card, id) =>
        {
            var peers = Cards.ListCardData.Count(other => other.Rarity == card.Rarity);
            var expected = Draws * Cards.GachaRating.SummonCardRateAll.Of(card.Rarity) / 100 / peers;
            // A count scatters by about the square root of its expected value, so four times that
            // leaves room for chance. If 9200 draws are expected, the count may be off by about
            // 384.
            Assert.InRange(counts[id] - expected, -4 * MathF.Sqrt(expected), 4 * MathF.Sqrt(expected));
        });
    }

    [Theory]
    [InlineData(10, 30, 20)]
    [InlineData(45, 30, 1)]
    [InlineData(10, 0, 1)]
    public void Scattered_points_keep_apart_and_inside_and_are_padded_to_the_number_asked(float radius, int attempts, int distinct)
    {
        var region = new Vector2(100, 80);
        var points = PoissonDiscSampling.GeneratePoints(radius, region, 12, attempts, new Chance(3));
        var apart = points.Distinct().ToList();
        // Twelve points are asked for, but a radius of 45 leaves too little room and 0 attempts
        // add nothing to the first point. The list is then filled up with repeats, so only the
        // distinct points are measured.
        Assert.True(points.Count >= 12 && apart.Count >= distinct);
        Assert.All(apart, point => Assert.True(Rect.Between(Vector2.Zero, region).Contains(point)));
        // A point is at distance 0 from itself, so exactly one match means that no other point is
        // too close.
        Assert.All(apart, point => Assert.Single(apart, other => Vector2.Distance(point, other) < radius));
    }
}
