/*
 * Markup is parsed at a base size of 40 and the resulting runs are compared, first for valid tags
 * and then for text that must stay one unchanged run.
 */
namespace Durvane.Tests;

public sealed class RichTextTests
{
    /// <summary>
    /// The colour closes before the size opened inside it, so the sprite loses the colour but keeps
    /// size 60.
    /// </summary>
    [Fact]
    public void TagsStyleWhatTheyEnclose() => Assert.Equal(
        [
            new("a", false, 40, null, 0),
            new("b", false, 60, new Color(1, 0, 0), 0),
            new("Coin", true, 60, null, -0.25f),
            new TextRun("c", false, 40, null, 0),
        ],
        RichText.Parse("a<color=#FF0000><size=60>b</color><voffset=-0.25em><sprite name=\"Coin\"></voffset></size>c", 40));

    [Theory]
    [InlineData("1 < 2 > 0 <b>bold</b>")]
    [InlineData("<color=#12> <size=0> <size=99999999999> <voffset=1.em>")]
    [InlineData("<sprite name=\"\"> <size=40")]
    public void AnythingElseShowsAsTyped(string text) => Assert.Equal(text, Assert.Single(RichText.Parse(text, 40)).Text);
}
