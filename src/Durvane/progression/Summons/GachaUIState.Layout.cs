/*
 * Builds the summon screen once, in the constructor: a card page and a skill page stacked in one
 * area, a strip of tabs above them, and a hidden holder of popups in a separate layer. CardPage,
 * SkillPage and Tabs make the parts and wire their taps to handlers in the rest of the class. The
 * order matters, because the pages take in slot widgets and the rates popup that the constructor
 * made before them. Tiles, points and the page number stay empty until EnterState fills them.
 */
namespace Durvane;

public sealed partial class GachaUIState
{
    private const float Margin = 22;
    private const float TabsHeight = 104;
    private const float SampleWidth = 140;

    private static readonly BoxSprite CardAltar = Theme.Chunky("#A878F7", "#6F3FD0", "#4A2596");
    private static readonly BoxSprite SkillAltar = Theme.Chunky("#4FC8E8", "#2877CF", "#1A4D9A");

    private readonly IReadOnlyList<CardDataConfig> _cardConfigs;
    private readonly IReadOnlyList<ActiveSkillsConfig> _skillConfigs;
    private readonly CardDraw _cardDraw;
    private readonly GachaTab _cardTabButton = new("Cards", Icons.CardBack);
    private readonly GachaTab _skillTabButton = new("Skills", Icons.Meteorite);
    private readonly Label _textBluePoint = Kit.Text("", 48).Inset(16, 0, 16, 0).Named("Blue points");
    private readonly GachaPage _cardPage;
    private readonly BoxCardEquipConfig _boxConfig;
    private readonly Label _textCurrentPage = Kit.Text("", 40).Colored(Theme.Muted).Named("Slot page");
    private readonly ArrowButton _previousPageCardBox = new ArrowButton(pointsLeft: true).Named("Previous slots");
    private readonly ArrowButton _nextPageCardBox = new ArrowButton(pointsLeft: false).Named("Next slots");
    private readonly GachaPage _skillPage;
    private readonly SkillSlot[] _slotSkills;
    private readonly Widget _popups;
    private readonly UpdateCard _updateCardPopup;
    private readonly UpdateSkill _updateSkillPopup;
    private readonly TotalBoostsPopup _totalBoostsPlaceHolder = new();
    private readonly SummoningRateVisual _rates;
    private readonly RevealPanel _rewardGacha = new();

    /// <summary>The screen's popups go in <paramref name="popupLayer"/>, above the bars, and are hidden along with it.</summary>
    public GachaUIState(Widget popupLayer, ScriptTableObjectReference records)
    {
        (_cardConfigs, _skillConfigs) = (records.CardDataHolder.ListCardData, records.ScriptableActiveSkillsConfig.ActiveSkills);
        _cardDraw = new CardDraw(records.CardDataHolder);
        // This widget, the skill slots and the two update popups receive the screen while
        // _cardPage and _skillPage are still null, so their constructors must not call anything
        // here that uses the pages.
        _boxConfig = new BoxCardEquipConfig(this);
        _slotSkills = [.. Enumerable.Range(0, DataGame.SkillSlots).Select(index => new SkillSlot(this, index))];

        // One celebration serves twice: UpdateCard holds a reference to it, and it is a child of
        // the popup holder in its own right.
        var celebration = new PopupUpgradeCardAnimation();
        (_updateCardPopup, _updateSkillPopup) = (new UpdateCard(this, celebration), new UpdateSkill(this));
        _rates = new SummoningRateVisual(records.CardDataHolder.GachaRating.SummonCardRateAll);
        // The holder starts hidden, and OnEnable and OnDisable switch it with the screen.
        _popups = popupLayer.Add(new Widget().Named("Summon popups").Hidden())
            .With(_updateCardPopup, _updateSkillPopup, _totalBoostsPlaceHolder, _rates, celebration, _rewardGacha);

        Add(Kit.ScreenBackground());
        var area = Add(new Widget().Inset(Margin, Theme.HeaderHeight + 6, Margin, Theme.TabBarHeight + 22));
        // The tabs take the top 104 units, so the pages start at 116 and leave a gap of 12.
        var pages = area.Add(new Widget().Inset(0, TabsHeight + 12, 0, 0));
        (_cardPage, _skillPage) = (pages.Add(CardPage()), pages.Add(SkillPage()));
        area.Add(Tabs());
        foreach (var card in _cardConfigs)
        {
            // Queues the icons of all configured cards, not just the owned ones, since a summon
            // may draw a card that the player has yet to own.
            Scene.UpcomingSprites.Enqueue(card.Icon);
        }
    }

    private Row Tabs()
    {
        _cardTabButton.OnTap(() => OpenTab(_cardTabButton, _cardPage));
        // Unlike the card tab, this goes through a handler that ignores the tap while the skills
        // are locked.
        _skillTabButton.OnTap(OpenSkillTab);
        var purse = new Widget { FlexibleWidth = 0.7f }.With(new Image(Theme.Pill).Inset(8, 12, 0, 16).With(_textBluePoint));
        // The strip's center lies 52 below the top edge, half its height, so it fills the range
        // from 0 to 104.
        return new Row(14).Across(Anchor.Top, -TabsHeight / 2, TabsHeight).With(_cardTabButton, _skillTabButton, purse);
    }

    private GachaPage CardPage()
    {
        // The samples are one card from each of the three highest rarities, lowest first. Cards
        // ranked 4, 4, 3, 2, 1 become 4, 3, 2 and are then reversed to 2, 3, 4. Fewer rarities
        // give fewer samples.
        var page = new GachaPage(
            new Grid(5, Card.TileSize, spacing: 16, padding: 12),
            "No cards yet. Summon one below, then equip it to strengthen your army.",
            CardAltar,
            _cardConfigs.OrderByDescending(card => card.Rarity).DistinctBy(card => card.Rarity).Take(3).Reverse()
                .Select(card => new CardFace(SampleWidth, hasLevel: false).Show(card.Icon, card.Rarity)),
            new SummonButton(SummonOffer.OneCard, SummonOneTime),
            new SummonButton(SummonOffer.TenCards, SummonTenTime));
        var openTotalBoostsPopup = new ChunkyButton(Theme.Purple, "Boosts", 36)
            .At(Anchor.TopRight, -136, -54, 220, 80).Named("Total boosts");
        var rates = new ChunkyButton(Theme.Blue, "Rates", 34).At(Anchor.BottomLeft, 176, 56, 190, 76).Named("Summon rates");
        page.Slots.With(
            _textCurrentPage.At(Anchor.Top, 0, -52, 160, 56),
            openTotalBoostsPopup,
            _boxConfig.Inset(104, 92, 104, 18),
            _previousPageCardBox.At(Anchor.Left, 58, -36, 96, 240),
            _nextPageCardBox.At(Anchor.Right, -58, -36, 96, 240));
        // The method is bound to the popup object right here, so _rates must be set before
        // CardPage runs.
        page.Altar.Add(rates).OnTap(_rates.Open);
        openTotalBoostsPopup.OnTap(OpenTotalBoosts);
        _previousPageCardBox.OnTap(() => TurnPage(-1));
        _nextPageCardBox.OnTap(() => TurnPage(1));
        return page;
    }

    private GachaPage SkillPage()
    {
        // The samples are the first three configured skills in reverse, at indexes 2, 1 and 0,
        // with no look at rarity.
        var page = new GachaPage(
            new Grid(2, SkillBox.TileSize, spacing: 10, padding: 6),
            "No skills yet. Evolve to earn <sprite name=\"Blue\"> blue points, and summon one below.",
            SkillAltar,
            _skillConfigs.Take(3).Reverse().Select(skill => new CardFace(SampleWidth, hasLevel: false).Show(skill)),
            new SummonButton(SummonOffer.OneSkill, SummonSkillOneTime),
            new SummonButton(SummonOffer.TenSkills, SummonSkillTenTime));
        page.Slots.With(
            Kit.Paragraph("Tap a skill in battle to use it", 32, TextAlign.Right).At(Anchor.TopRight, -340, -54, 600, 50),
            new Row(22).Inset(36, 102, 36, 28).With(_slotSkills));
        return page;
    }
}
