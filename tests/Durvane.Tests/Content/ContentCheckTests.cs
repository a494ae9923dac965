/*
 * Breaks one value of the shipped content at a time and checks that loading it fails with a
 * message naming the file and the field. Edited swaps the value in the JSON text, and GameContent
 * reads that text through the function it is given in place of the shipped file.
 */
using System.Text.Json.Nodes;
using Durvane.Content;

namespace Durvane.Tests;

public sealed class ContentCheckTests
{
    /// <summary>Each case sets one value of a shipped file, found by a path of names and indexes.</summary>
    [Theory]
    [InlineData("ages.json", "Ice/Units/1/AttackDuration", "0", "Ice.Units[1].AttackDuration")]
    [InlineData("ages.json", "Ice/Units/1/Damage", "\"lots\"", "$.Ice.Units[1].Damage")]
    [InlineData("ages.json", "Ice/FoodProduceEntity", "[3, 5]", "Ice.FoodProduceEntity")]
    [InlineData("timelines.json", "2/Ages/4", "\"Atlantis\"", "$[2].Ages[4]")]
    [InlineData("battles.json", "0/Waves/1/0/Cooldown", "0", "$[0].Waves[1][0].Cooldown")]
    [InlineData("battles.json", "3/Waves", "[]", "$[3].Waves")]
    [InlineData("cards.json", "PiecesForLevel/2", "99", "PiecesForLevel")]
    [InlineData("cards.json", "Cards", "[]", "Cards")]
    [InlineData("cards.json", "GachaRating/SummonCardRateAll/DropRateRare", "90", "GachaRating.SummonCardRateAll")]
    [InlineData("skills.json", "Skills/0/SkillId", "\"Freeze\"", "Skills")]
    [InlineData("skills.json", "Skills/1/EffectText", "\"{1\"", "Skills[1].EffectText")]
    [InlineData("zombie-rush.json", "Stages/9/Cycles", "2", "Stages[9]")]
    [InlineData("event.json", "PlayerNickname", "[\"Solo\"]", "PlayerNickname")]
    [InlineData("missions.json", "0/Target", "0", "$[0].Target")]
    [InlineData("shop.json", "GemOffers", "[100]", "GemOffers")]
    public void BrokenContentIsRefusedByFileAndField(string file, string path, string value, string field)
    {
        // The other files are read as shipped, so the edited value is the one thing that can cause
        // the refusal.
        var problem = Assert.Throws<ContentException>(() => new GameContent(name =>
            name == file ? Edited(GameContent.ReadShipped(name), path.Split('/'), value) : GameContent.ReadShipped(name)));
        // The colon after the field makes the match exact: a problem in Skills[1] does not pass
        // for one in Skills.
        Assert.StartsWith($"{file}: {field}: ", problem.Message);
    }

    private static string Edited(string json, string[] path, string value)
    {
        var root = JsonNode.Parse(json)!;
        // A step that parses as a number is an index, any other a property name:
        // Ice/Units/1/Damage takes Ice, Units, the second unit, then Damage. The path must lead to
        // an existing value.
        var old = path.Aggregate(root, (node, step) => (int.TryParse(step, out var index) ? node[index] : node[step])!);
        // The new value is parsed as JSON, which is why strings in the cases carry their own
        // quotes.
        old.ReplaceWith(JsonNode.Parse(value));
        return root.ToJsonString();
    }
}
