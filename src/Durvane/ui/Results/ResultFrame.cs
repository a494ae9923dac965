/*
 * Builds the whole frame in its constructor, in a victory or a defeat look; any type but Victory
 * gets the latter. Parts passed to Animated get an entrance effect, and the stars wait longer than
 * the emblem. Derived classes add their own widgets to Card and write the amount into Prize.
 */
namespace Durvane;

/// <summary>The look that all results share: an emblem in sunbeams over a titled panel, and the prize beneath the title.</summary>
public class ResultFrame : UIAnimationSector
{
    private const float EmblemRise = 200;

    public ResultFrame(UIOverlayType type, float height)
    {
        var isVictory = type == UIOverlayType.Victory;
        Animated(Add(Kit.Backdrop()), AnimationUIType.FadeOnly);
        Card = Animated(Add(new Widget().At(0, -110, 920, height)), AnimationUIType.PunchScale, Ease.OutBack);

        var light = isVictory ? Theme.Gold.WithAlpha(0.75f) : Theme.Muted.WithAlpha(0.22f);
        Card.Add(Kit.Sunburst(light).At(Anchor.Top, 0, EmblemRise - 30, 1000, 1000));
        Card.Add(Kit.Panel());
        var emblem = Card.Add(new Widget().At(Anchor.Top, 0, EmblemRise, 360, 360));
        Animated(emblem, AnimationUIType.PunchScale, Ease.OutBack, delay: 0.15f)
            .Add(Kit.Icon(isVictory ? Icons.VictoryCup : Icons.BrokenShield));
        if (isVictory)
        {
            AddStar(side: -1);
            AddStar(side: 1);
        }

        Card.Add(new Image(isVictory ? Theme.Orange : Theme.Red).At(Anchor.Top, 0, -10, 720, 156))
            .Add(Kit.Text(isVictory ? "Victory!" : "Defeat", 92).Inset(30, 8, 30, 22));
        Subtitle = Card.Add(Kit.Text("", 40).Colored(Theme.Muted).Across(Anchor.Top, -128, 56, 40));
        // Add returns the child, so Prize is the label inside the well and not the well itself.
        Prize = Card.Add(Kit.Well().At(Anchor.Top, 0, -238, 620, 140)).Add(Kit.Text("", 92).Colored(Theme.Gold).Inset(20, 6, 20, 6));
        Prize.Named("Prize");
        // Built hidden; whoever shows the result has to activate it.
        Active = false;
    }

    public Label Subtitle { get; }

    public Label Prize { get; }

    public Widget Card { get; }

    private void AddStar(int side)
    {
        // The side mirrors both offset and tilt: -1 gives -270 with a tilt of 16, and 1 gives 270
        // with -16.
        var place = Card.Add(new Widget().At(Anchor.Top, side * 270, 140, 160, 160).Tilted(side * -16));
        Animated(place, AnimationUIType.PunchScale, Ease.OutBack, delay: 0.3f).Add(Kit.Icon(Icons.Star));
    }
}
