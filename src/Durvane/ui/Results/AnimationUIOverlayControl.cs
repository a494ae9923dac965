/*
 * Builds one particle widget for each outcome on a shared layer, all hidden until PlayAnimation
 * shows them. Victory mixes a single burst with looping confetti in four colours; defeat reuses
 * the falling emitter with slower, smaller pieces.
 */
namespace Durvane;

/// <summary>What falls in front of a result: confetti for a victory, ashes for a defeat.</summary>
public sealed class AnimationUIOverlayControl : Widget
{
    private static readonly Color[] ConfettiColors = [Theme.Gold, "#FF6F91", "#5FD0FF", "#8CEB5A"];

    /// <summary>
    /// A piece falls about 420 * 5 = 2100 units in its life, from 1000 above the centre to about
    /// 1100 below.
    /// </summary>
    private static readonly Emitter Falling = new()
    {
        Sprite = Icons.Confetti,
        Count = 7,
        Loops = true,
        Life = 5,
        Offset = new(0, 1000, 0),
        Area = new(560, 40, 0),
        Velocity = new(0, -420, 0),
        Scatter = new(50, 50, 0),
        Radius = (18, 18, 8),
        Spin = 260,
    };

    /// <summary>
    /// Copies Falling, and static fields are set in the order they are written, so it has to stay
    /// below it.
    /// </summary>
    private static readonly Emitter Burst = Falling with
    {
        Count = 14,
        Loops = false,
        Life = 2.2f,
        Offset = new(0, 480, 0),
        Area = new(60, 40, 0),
        Velocity = new(0, 600, 0),
        Scatter = new(1500, 1100, 0),
        Gravity = 700,
        Drag = 2.4f,
    };

    public AnimationUIOverlayControl()
    {
        Camera = Add(new Widget().Hidden());
        AnimationVictory = Camera.Add(new ParticleWidget(
            [.. ConfettiColors.SelectMany(color => new[] { Burst with { Color = color }, Falling with { Color = color } })]).Hidden());
        AnimationDefeat = Camera.Add(new ParticleWidget(
            Falling with { Count = 18, Life = 8, Velocity = new(40, -230, 0), Radius = (11, 11, 4), Color = "#8D92B8" }).Hidden());
    }

    /// <summary>The layer on which both are drawn.</summary>
    public Widget Camera { get; }

    public Widget AnimationVictory { get; }

    public Widget AnimationDefeat { get; }

    /// <summary>
    /// The layer and the chosen widget take the same value. The other widget keeps its state, but
    /// switching either off hides the layer and so both.
    /// </summary>
    public void PlayAnimation(UIOverlayType type, bool active) =>
        Camera.Active = (type == UIOverlayType.Victory ? AnimationVictory : AnimationDefeat).Active = active;
}
