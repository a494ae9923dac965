/*
 * Lays out a popup around one chosen stage, which is set through Choose alone. Open works out the
 * start button from the player's keys and tickets, then chooses the furthest stage; the step
 * buttons choose a neighbour of the current one. Choose limits the index, raises StageChosen and
 * redraws the name, reward, step buttons and trail. The popup starts hidden, and the start
 * button's tap is left to the code that owns the popup.
 */
namespace Durvane;

/// <summary>Lets the player pick any unlocked stage, and shows what it pays and what a run costs.</summary>
public sealed class RushStagePopup : Widget
{
    private readonly PopupFrame _frame;
    private readonly Label _textDifficultInPopup;
    private readonly Label _textAmountKeyPopupZombieRush;
    private readonly Label _gemRewardZombieRush;
    private readonly StepButton _buttonPreviousDifficultBattle;
    private readonly StepButton _buttonNextDifficultBattle;
    private readonly StageTrail _trail;
    private readonly ChunkyButton _closeBeginZombieRushPopup;
    private RushStage _chosen;

    public RushStagePopup(IReadOnlyList<Sprite> zombies)
    {
        _frame = Add(new PopupFrame("Choose a stage", 960, 1120, Theme.Purple));
        _closeBeginZombieRushPopup = _frame.AddCloseButton("Close stage");
        _closeBeginZombieRushPopup.OnTap(() => Active = false);
        var body = _frame.Body;

        body.Add(new Image(new BoxSprite(Theme.Outlined("#2B2260", "#3F7F78", 32))).Across(Anchor.Top, -160, 310)).With(
            Kit.Icon(zombies[(int)UnitOrder.Small]).At(-250, -18, 230, 230),
            Kit.Icon(zombies[(int)UnitOrder.Medium]).At(250, -18, 230, 230),
            Kit.Icon(zombies[(int)UnitOrder.Large]).At(0, 0, 290, 290));
        _textDifficultInPopup = body.Add(Kit.Text("", 104).At(Anchor.Top, 0, -404, 340, 130).Named("Stage"));
        _buttonPreviousDifficultBattle =
            body.Add(new StepButton(pointsLeft: true).At(Anchor.Top, -260, -408, 128, 132).Named("Previous stage"));
        _buttonNextDifficultBattle =
            body.Add(new StepButton(pointsLeft: false).At(Anchor.Top, 260, -408, 128, 132).Named("Next stage"));
        // The handlers read _chosen at the tap, not when they are made, so repeated taps keep
        // stepping.
        _buttonPreviousDifficultBattle.OnTap(() => Choose(_chosen.Index - 1));
        _buttonNextDifficultBattle.OnTap(() => Choose(_chosen.Index + 1));
        _trail = body.Add(new StageTrail(GameLimits.ZombieRushStages, spacing: 88, size: 64).Across(Anchor.Top, -538, 0));

        var facts = body.Add(new Row(24).Across(Anchor.Bottom, 284, 176));
        _gemRewardZombieRush = AddFact(facts, "Reward");
        _textAmountKeyPopupZombieRush = AddFact(facts, "Runs left today");
        StartButton = body.Add(new ChunkyButton(Theme.Green, "", 66).Shining(600).At(Anchor.Bottom, 0, 82, 600, 160))
            .Named("Start run");
        Active = false;
    }

    /// <summary>
    /// Raised by Open as well as by a step, even when the index is clamped back to the same stage,
    /// so a listener must bear repeats.
    /// </summary>
    public event Action<RushStage>? StageChosen;

    public ChunkyButton StartButton { get; }

    private static DataGame Data => SceneReferences.DataManager.Data;

    /// <summary>Opens on the furthest stage.</summary>
    public void Open()
    {
        Active = true;
        _frame.PlayAnimationFadeIn();
        // The runs, the price and the button's state are worked out here and stay as they are
        // until the next Open.
        _textAmountKeyPopupZombieRush.Text = RushKeys.Caption(60);
        // A free key goes before a ticket, and a ticket before an ad. This picks the icon alone;
        // whether a run can start is decided on the next line.
        var price = RushKeys.HasFreeRun ? "Key" : Data.TicketRewardAds > 0 ? "Ticket" : "Ads";
        var canRun = RushKeys.HasFreeRun || RushKeys.CanBuyRun;
        StartButton.Caption.Text = canRun ? $"<sprite name=\"{price}\"> Defend!" : "Back tomorrow";
        StartButton.AbleClickUpgrade(canRun);
        Choose(RushStage.Furthest(Data).Index);
    }

    /// <summary>
    /// Returns the value's label, not the well around it. The label is empty until Open or Choose
    /// fills it, and the heading doubles as its name.
    /// </summary>
    private static Label AddFact(Row facts, string heading) => facts.Add(Kit.Well())
        .With(Kit.Text(heading, 34).Colored(Theme.Muted).Across(Anchor.Top, -36, 46, 12))
        .Add(Kit.Text("", 66).Across(Anchor.Bottom, 62, 104, 12).Named(heading));

    private void Choose(int index)
    {
        var furthest = RushStage.Furthest(Data);
        // Keeps the index between the first and the furthest stage: with 12 as the furthest, 13
        // becomes 12 and -1 becomes 0.
        _chosen = new RushStage(Math.Clamp(index, 0, furthest.Index));
        StageChosen?.Invoke(_chosen);
        _textDifficultInPopup.Text = _chosen.ToString();
        _gemRewardZombieRush.Text = $"<size=85><voffset=-0.05em><sprite name=\"Gem\"></voffset></size> {_chosen.GemReward}";
        _buttonPreviousDifficultBattle.ShowEnabled(_chosen.Index > 0);
        _buttonNextDifficultBattle.ShowEnabled(_chosen.Index < furthest.Index);
        // A level below the furthest passes its full count of stages; the furthest level passes
        // the number of stages before the furthest one. With 2-4 as the furthest, choosing 1-1
        // passes ZombieRushStages and choosing 2-1 passes 3.
        _trail.Show(_chosen.SubLevel, _chosen.Level < furthest.Level ? GameLimits.ZombieRushStages : furthest.SubLevel);
    }
}
