namespace Durvane;

/// <summary>The opaque, twinkling ground of a reveal or a celebration. It swallows taps.</summary>
public sealed class NightSky : Widget
{
    private static readonly BoxSprite Sky = new(new BoxStyle("#120E30", "#4B2A94", 0));

    public NightSky()
    {
        var ground = Add(Kit.ScreenBackground());
        ground.Sprite = Sky;
        Add(Kit.Icon(Icons.Glow).Tinted("#8A5CF599").At(0, 40, 1200, 1300));
        Add(new ParticleWidget(Glitters.Twinkle(new(520, 840, 0)) with { Count = 26, Life = 2.6f }));
    }
}
