/*
 * Builds the banner's widgets and the motion that draws the eye to a claimable mission. The
 * constructor keeps the parts that the rest of the class updates as progress changes: icon, name,
 * bar, reward, claim plate and dots. The clips in CreateMotion address the bones by the names
 * "Plate" and "Medal", so these must match the names given in the constructor.
 */
namespace Durvane.Mission;

public sealed partial class MissionUI
{
    private static readonly AnimatorParameter TaskClaim = new(nameof(TaskClaim));
    private static readonly AnimatorParameter TaskComplete = new(nameof(TaskComplete));
    /// <summary>
    /// Static fields initialize in the order written, and CreateMotion reads the two parameters
    /// above, so this must stay below them.
    /// </summary>
    private static readonly AnimatorController Motion = CreateMotion();
    private static readonly BoxSprite Dot = new(new BoxStyle(Color.White, Color.White, 100));

    private readonly Animator _animator = new(Motion);
    private readonly CurrencyCollectAnimation _gemCollectionAnimation;
    private readonly Image _icon;
    private readonly Label _textNameMission;
    private readonly Label _textReward;
    private readonly Slider _bar;
    private readonly Widget _doneTaskUI;
    private readonly Widget[] _missionDoneCountVisual;

    /// <summary>Laid out for about 760 by 130 units.</summary>
    public MissionUI(CurrencyCollectAnimation gemCollectionAnimation)
    {
        _gemCollectionAnimation = gemCollectionAnimation;
        var collectReward = Add(new ButtonAnimation().Named("Mission"));
        collectReward.OnTap(Claim);

        var skeleton = collectReward.Add(new SkeletonGraphic());
        var plate = skeleton.Bone("Plate", skeleton.Add(new Image(Theme.Tile)));
        _doneTaskUI = plate.Add(new Image(Theme.Orange).Hidden());
        _doneTaskUI.Add(Kit.Text("Tap to claim!", 34, TextAlign.Left).Colored("#FFF6C8").Inset(136, 64, 220, 18));

        var medal = skeleton.Bone("Medal", plate.Add(new Widget().At(Anchor.Left, 70, 4, 96, 96)));
        medal.Add(Kit.Icon(Icons.Glow).Tinted(Color.White.WithAlpha(0.55f)).Inset(-14));
        _icon = medal.Add(Kit.Icon(Icons.Star));

        _textNameMission = plate.Add(Kit.Text("", 36, TextAlign.Left).Inset(136, 12, 196, 64));
        _bar = plate.Add(Kit.Bar(Constant.NotDoneMissionColor).Inset(134, 68, 204, 24));
        _textReward = plate.Add(new Image(Theme.Pill).At(Anchor.Right, -104, 18, 168, 60)).Add(Kit.Text("", 40).Inset(8, 0, 8, 0));
        // Holds the coloured fills, not the dark dots around them, so ShowDots can toggle a fill
        // and leave its empty dot in view.
        _missionDoneCountVisual = [.. Enumerable.Range(0, GameLimits.DailyMissions).Select(dot => AddDot(plate, dot))];
        skeleton.Play(_animator);
    }

    /// <summary>
    /// Dots stand 32 units apart: -168 for dot 0, -136 for dot 1. The chained Add makes the result
    /// the inner fill, hidden until its mission is claimed.
    /// </summary>
    private static Image AddDot(Widget plate, int dot) =>
        plate.Add(new Image(Dot).Tinted(Theme.Ink).At(Anchor.Right, -168 + 32 * dot, -31, 26, 26))
            .Add(new Image(Dot).Tinted(Constant.DoneMissionColor).Inset(4).Hidden());

    private static AnimatorController CreateMotion()
    {
        var counting = new AnimatorState(new AnimationClip("Counting", 1, loops: true));
        // Both bones are back at rest by 0.6 of the 1.1 second loop, which leaves a pause before
        // the next beat.
        var beckoning = new AnimatorState(new AnimationClip("Beckoning", 1.1f, loops: true)
            .Scale("Plate", (0, 1), (0.2f, 1.05f), (0.5f, 1))
            .Scale("Medal", (0, 1), (0.25f, 1.25f), (0.6f, 1))
            .Turn("Medal", (0, Vector3.Zero), (0.15f, new(0, 0, 14)), (0.35f, new(0, 0, -12)), (0.6f, Vector3.Zero)));
        // ShowClaimable sets the two parameters to opposite values, so the banner is never told to
        // beckon and to return to counting at once.
        return new AnimatorController(counting)
            .OnTrigger(TaskComplete, beckoning)
            .When(beckoning, counting, static animator => animator.GetBool(TaskClaim));
    }
}
