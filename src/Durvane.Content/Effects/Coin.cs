namespace Durvane.Content;

/// <summary>The dropped coin. Its whole flight takes 1.45 s, so it is counted before a battle's result shows.</summary>
internal static class Coin
{
    private const string Disc = "disc";

    private static readonly Vector3 Middle = new(0, 0.36f, 0);

    public static CoinTemplate Template { get; } = new(
        new Model("Coin", shape => shape.Part(Disc, Middle).At(Middle)
            .Rod(Paint.Glow("#FFB81F"), new(0, 0, -0.06f), new(0, 0, 0.06f), 0.34f, sides: 10)
            .Rod(Paint.Glow("#FFE45C"), new(0, 0, -0.075f), new(0, 0, 0.075f), 0.23f, sides: 8)),
        new AnimationClip("Coin spin", 0.7f, loops: true).Spin(Disc, new(0, 360, 0)),
        JumpPower: 3.2f, DurationJump: 0.4f, OffsetJump: 2,
        JumpPowerPunch: 0.4f, DurationJumpPunch: 0.25f, OffsetJumpPunch: 0.8f,
        Ease.Linear);
}
