/*
 * Builds the toolbar's widgets once, in the constructor, and ties their presses to SpawnOwn and
 * WatchAdsGetFood. Prices, icons and amounts stay blank here; PlayGame fills them in when a battle
 * begins.
 */
namespace Durvane;

public sealed partial class ToolBarInGame
{
    private const float Height = 410;

    /// <summary>How far the panel reaches down, to fill the strip behind the banner.</summary>
    private const float Skirt = 260;

    /// <summary>
    /// The number of faces sets the number of cards, and a face's place here is its card's index.
    /// </summary>
    private static readonly BoxSprite[] CardFaces =
    [
        UnitCard.FaceOf(Constant.FirstUnitInnerColor, Constant.FirstUnitColor),
        UnitCard.FaceOf(Constant.SecondUnitInnerColor, Constant.SecondUnitColor),
        UnitCard.FaceOf(Constant.ThirdUnitInnerColor, Constant.ThirdUnitColor),
    ];

    private readonly UnitCard[] _cards;
    private readonly SkillButton[] _buttonSkills;
    private readonly Slider _loading;
    private readonly Label _textAmountFood;
    private readonly ChunkyButton _watchAdsAddFood;
    private readonly Label _textFoodGetByAdsReward;
    private readonly UIAnimation _entrance;

    public ToolBarInGame()
    {
        this.Across(Anchor.Bottom, Height / 2, Height);
        // The offset is the bar's own height, downwards, so the slide covers the whole bar.
        _entrance = new UIAnimation(this, AnimationUIType.FadeAndDown) { Offset = new Vector2(0, -Height), Ease = Ease.OutCubic };
        // The negative insets push the panel's side edges off the screen and its lower edge 260
        // beneath the bar.
        Add(Kit.Panel().Inset(-Theme.Line, 0, -Theme.Line, -Skirt));

        _loading = Add(Kit.Bar("#FFAE3A").At(Anchor.Top, 120, -62, 770, 54));
        var food = Add(new Pill(Icons.Food, 80).At(Anchor.TopLeft, 160, -62, 236, 80).Named("Food"));
        _textAmountFood = food.Label;

        var row = Add(new Row(20).Across(Anchor.Bottom, 154, 268, 32));
        _cards = [.. CardFaces.Select((face, i) => row.Add(new UnitCard(face, $"Unit {i + 1}")))];
        // A unit's number is its card's index, so a new UnitOrder value needs a face in CardFaces
        // too, or this throws.
        foreach (var order in Enum.GetValues<UnitOrder>())
        {
            _cards[(int)order].Button.OnPress(() => SpawnOwn(order));
        }

        // Places are 154 apart and buttons 140 wide, which leaves gaps of 14: the centres are at
        // 102, 256, 410 and so on.
        _buttonSkills =
        [
            .. Enumerable.Range(0, DataGame.SkillSlots)
                .Select(i => Add(new SkillButton().At(Anchor.TopLeft, 102 + 154 * i, 94, 140, 146).Named($"Skill {i + 1}"))),
        ];

        _watchAdsAddFood = Add(new ChunkyButton(Theme.Green).At(Anchor.TopRight, -182, 84, 300, 126).Named("Extra food"));
        // Both icons share one place, so no more than one of them should be visible; the ticket
        // starts hidden.
        _watchAdsAddFood.AdsIcon = _watchAdsAddFood.Content.Add(Kit.Icon(Icons.Ads).At(Anchor.Left, 38, 0, 72, 72));
        _watchAdsAddFood.TicketIcon = _watchAdsAddFood.Content.Add(Kit.Icon(Icons.Ticket).At(Anchor.Left, 38, 0, 72, 72).Hidden());
        _watchAdsAddFood.Content.Add(Kit.Icon(Icons.Food).At(Anchor.Right, -32, 0, 68, 68));
        _textFoodGetByAdsReward = _watchAdsAddFood.Content.Add(Kit.Text("", 52).Inset(76, 0, 62, 0));
        _watchAdsAddFood.OnPress(() => WatchAdsGetFood());
    }

    protected override void OnEnable() => _entrance.PlayAnimationFadeIn(0.3f);
}
