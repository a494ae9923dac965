/*
 * Tests two view components by adding them to a blank scene and stepping it once, after which
 * their results can be read.
 */
namespace Durvane.Tests;

public class ViewComponentTests
{
    [Theory]
    [InlineData(0, 88)]
    [InlineData(0.5f, -6)]
    [InlineData(-0.3f, 144)]
    public void WhatStandsLowerIsOrderedInFrontAndASpriteGoesBeforeItsGroup(float height, int order)
    {
        using var game = TestGame.Blank();
        var (sprite, group, mask) = (new Layer(), new Layer(), new Layer());
        game.Scene.World.Add(new AdjustLayerOrder(sprite, group, [mask]) { LocalPosition = new(0, height, 0) });
        game.Step();
        // The order falls by 188 per unit of height: 88 - 94 = -6 at 0.5. The group keeps its 0.
        Assert.Equal((order, 0, order), (sprite.SortingOrder, group.SortingOrder, mask.SortingOrder));
    }

    [Fact]
    public void TheCameraIsFittedToTheCastles()
    {
        using var game = TestGame.Blank();
        var camera = new Camera { Aspect = 2 };
        game.Scene.World.Add(new SetupCamera(camera, new Node(), new Node { LocalPosition = new(20, 0, 3) }));
        game.Step();
        // A half height of 5 at aspect 2 gives a width of 20, the castles' distance along x.
        Assert.Equal(5, camera.OrthographicSize);
    }

    private sealed class Layer : ISortable
    {
        public int SortingOrder { get; set; }
    }
}
