namespace Durvane;

/// <summary>The game's event bus, and the values that many screens share.</summary>
public sealed partial class Constant
{
    public const float VALUE_MULTIPLY = 2.5f;
    public const float VALUE_WALK_SPEED = 0.8f;

    /// <summary>The walking force per unit of mass.</summary>
    public const float VALUE_TORQUE = 16;

    /// <summary>The value of a free card or skill slot.</summary>
    public const int EmptySlot = -1;

    public static readonly Color RedColor = Theme.Warning;
    public static readonly Color WhiteColor = Color.White;
    public static readonly Color GreyColor = "#C9CCE6";
    public static readonly Color NotEnoughFoodColor = RedColor;
    public static readonly Color DoneMissionColor = "#9BEA55";
    public static readonly Color NotDoneMissionColor = Theme.Gold;
    public static readonly Color HighlightNavigationBar = "#5FB9FA";
    public static readonly Color HiddenNavigationBar = "#4B5190";
    public static readonly Color CommonColor = "#A9B4CC";
    public static readonly Color UncommonColor = "#66CF45";
    public static readonly Color RareColor = "#3DAAF5";
    public static readonly Color EpicColor = "#AE66F7";
    public static readonly Color LegendaryColor = "#FFAE2B";
    public static readonly Color NotAbleUpgradeCardColor = "#4FB4F5";
    public static readonly Color AbleUpgradeCardColor = "#7BE33E";

    // A unit's card runs from its inner colour at the top to its own at the bottom.
    public static readonly Color FirstUnitColor = "#35A2F0";
    public static readonly Color FirstUnitInnerColor = "#72D0FF";
    public static readonly Color SecondUnitColor = "#55C22E";
    public static readonly Color SecondUnitInnerColor = "#9BEA55";
    public static readonly Color ThirdUnitColor = "#FF9A26";
    public static readonly Color ThirdUnitInnerColor = "#FFD04D";
    public static readonly Color HideUnitColor = "#2C3055";
    public static readonly Color HideUnitInnerColor = "#272A4C";
    public static readonly Color NotAbleBuyEntityColor = "#84879F";
    public static readonly Color NotAbleInnerBuyEntityColor = "#ADAFC2";

    // The lozenge behind a unit's food cost.
    public static readonly Color AbleBuyEntityColor = Theme.Ink.WithAlpha(0.85f);
    public static readonly Color AbleInnerBuyEntityColor = AbleBuyEntityColor;

    public static readonly Sprite CardCommon = Theme.Chunky(CommonColor);
    public static readonly Sprite CardUncommon = Theme.Chunky(UncommonColor);
    public static readonly Sprite CardRare = Theme.Chunky(RareColor);
    public static readonly Sprite CardEpic = Theme.Chunky(EpicColor);
    public static readonly Sprite CardLegendary = Theme.Chunky(LegendaryColor);
    public static readonly Sprite EnableIconArrow = Icons.Arrow;
    public static readonly Sprite DisableIconArrow = Icons.ArrowDisabled;

    private static readonly Color[] RarityColors = [CommonColor, UncommonColor, RareColor, EpicColor, LegendaryColor];
    private static readonly Sprite[] RarityFrames = [CardCommon, CardUncommon, CardRare, CardEpic, CardLegendary];

    /// <summary>A dropped coin of this value reached the counter.</summary>
    public GameEvent<float> EventOnEarnCoin { get; } = new();

    /// <summary>An enemy or the boss died.</summary>
    public GameEvent<UnitOrder> EventOnKillUnit { get; } = new();

    public GameEvent EventOnProduceFood { get; } = new();

    /// <summary>A food or castle level was bought outside the event.</summary>
    public GameEvent EventOnPerformAnUpgrade { get; } = new();

    /// <summary>One of the player's units was created.</summary>
    public GameEvent<UnitOrder> EventOnSpawnUnit { get; } = new();

    /// <summary>1 for the second unit, 2 for the third.</summary>
    public GameEvent<int> EventOnUnlockUnit { get; } = new();

    /// <summary>The number of the battle that was won.</summary>
    public GameEvent<int> EventOnWinBattle { get; } = new();

    /// <summary>A reward was granted for an ad or a ticket.</summary>
    public GameEvent EventWatchAds { get; } = new();

    /// <summary>Chatter for debugging, which no build of the game keeps.</summary>
    public static void Log(string message)
    {
    }

    public static Color ColorOf(Rarity rarity) => RarityColors[(int)rarity];

    public static Sprite FrameOf(Rarity rarity) => RarityFrames[(int)rarity];
}
