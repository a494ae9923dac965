/*
 * Builds the popup's widgets: banner, tabs, two pages and three action buttons. The constructor
 * creates everything once and connects the presses to the event methods; later openings only
 * change texts and what is active. Tabs and pages are kept as pairs in _pages, through which
 * ShowPage switches between them.
 */
namespace Durvane;

public sealed partial class EventPopup
{
    private readonly PopupFrame _frame = new("Boss Hunt", 1000, 1520, Theme.Purple);
    private readonly BoxLeaderBoard[] _boxLeaderBoards = new BoxLeaderBoard[Rows];
    private readonly BoxLeaderBoard _boxLeaderBoardPlayerHighlight = new();
    private readonly List<(ChunkyButton Tab, Widget Page)> _pages = [];
    private readonly List<QuestEventUI> _questRows = [];
    private readonly CurrencyCollectAnimation _gemCollectAnimation;
    private readonly BossBanner _banner;
    private readonly ChunkyButton _enterEventButton;
    private readonly ChunkyButton _exitEventButton;
    private readonly ChunkyButton _claimEventRewardButton;

    public EventPopup(EventConfig config, int questCount, CurrencyCollectAnimation gemCollectAnimation)
    {
        (_config, _gemCollectAnimation) = (config.EventLeaderBoardConfig, gemCollectAnimation);
        Add(_frame).AddCloseButton("Close event").OnPress(Hide);
        _banner = _frame.Body.Add(new BossBanner(config.EventStoryConfig.BossEntityPrefab.Unit).Across(Anchor.Top, -160, 330));

        var tabs = _frame.Body.Add(new Row(spacing: 18).Across(Anchor.Top, -392, 100));
        // Ranking has to be added first, because OnEnable opens _pages[0].
        AddPage(tabs, "Ranking", CreateRanking());
        AddPage(tabs, "Quests", CreateQuests(questCount));

        // The three actions lie on the same spot, so OnEnable has to leave just one of them
        // active.
        _enterEventButton = AddAction(Theme.Green, "Join the hunt", "Enter event", EnterEvent).Shining(560);
        _claimEventRewardButton = AddAction(Theme.Orange, "", "Claim event reward", ClaimRewardEvent).Shining(560);
        _exitEventButton = AddAction(Theme.Red, "Leave the hunt", "Exit event", ExitEvent);
    }

    private static Image ListOf(IEnumerable<Widget> rows) =>
        Kit.Well().With(new ScrollView(new Column(spacing: 10, padding: 10).With([.. rows])).Inset(4));

    private Widget CreateRanking()
    {
        for (var row = 0; row < Rows; row++)
        {
            _boxLeaderBoards[row] = new BoxLeaderBoard().Named($"Rank {row + 1}");
            // The row's index is also its rank, which UpdateBox compares with the player's.
            _boxLeaderBoards[row].Init(row, highlight: false);
        }

        _boxLeaderBoardPlayerHighlight.Init(0, highlight: true);
        // The list ends 104 + 12 = 116 units above the bottom, which leaves room for the player's
        // row of 104 and a gap of 12. That row stays in view while the list scrolls.
        return new Widget().With(
            ListOf(_boxLeaderBoards).Inset(0, 0, 0, BoxLeaderBoard.Height + 12),
            _boxLeaderBoardPlayerHighlight.Across(Anchor.Bottom, BoxLeaderBoard.Height / 2, BoxLeaderBoard.Height, 14)
                .Named("Own rank"));
    }

    private Image CreateQuests(int count)
    {
        // OnEnable hands these rows to the mission manager to be filled, so questCount has to fit
        // the quests that it sets up.
        _questRows.AddRange(Enumerable.Range(1, count).Select(number => new QuestEventUI().Named($"Quest {number}")));
        return ListOf(_questRows);
    }

    private void AddPage(Row tabs, string name, Widget page)
    {
        var tab = tabs.Add(new ChunkyButton(Theme.Slate, name, 44).Named(name));
        tab.OnTap(() => ShowPage(page));
        // The page starts 458 units down, below the tabs, which end at 392 + 50 = 442. The 164
        // units below it hold the action button of 144 and a gap of 20.
        _pages.Add((tab, _frame.Body.Add(page.Inset(0, 458, 0, 164))));
    }

    private void ShowPage(Widget shown)
    {
        // Visits all pairs, so that the page shown before is hidden and its tab turns back to
        // slate.
        foreach (var (tab, page) in _pages)
        {
            (page.Active, tab.Face.Sprite) = (page == shown, page == shown ? Theme.Blue : Theme.Slate);
        }
    }

    private ChunkyButton AddAction(BoxSprite face, string caption, string name, Action action)
    {
        var button = _frame.Body.Add(new ChunkyButton(face, caption, 58).At(Anchor.Bottom, 0, 72, 560, 144).Named(name));
        button.OnPress(action);
        return button;
    }
}
