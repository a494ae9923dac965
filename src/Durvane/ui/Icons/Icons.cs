using System.Reflection;

namespace Durvane;

/// <summary>
/// The game's drawings; each is the SVG file of its name in this folder. A screen adds its own in a file beside this.
/// </summary>
public static partial class Icons
{
    public static readonly VectorSprite Ads = Load(nameof(Ads));
    public static readonly VectorSprite Alert = Load(nameof(Alert));
    public static readonly VectorSprite Arrow = Load(nameof(Arrow));
    public static readonly VectorSprite ArrowDisabled = Load(nameof(ArrowDisabled));
    public static readonly VectorSprite Blue = Load(nameof(Blue));
    public static readonly VectorSprite Check = Load(nameof(Check));
    public static readonly VectorSprite Clock = Load(nameof(Clock));
    public static readonly VectorSprite Close = Load(nameof(Close));
    public static readonly VectorSprite Coin = Load(nameof(Coin));
    public static readonly VectorSprite Emblem = Load(nameof(Emblem));
    public static readonly VectorSprite Food = Load(nameof(Food));
    public static readonly VectorSprite Freeze = Load(nameof(Freeze));
    public static readonly VectorSprite Gem = Load(nameof(Gem));
    public static readonly VectorSprite GodShield = Load(nameof(GodShield));
    public static readonly VectorSprite Heart = Load(nameof(Heart));
    public static readonly VectorSprite Info = Load(nameof(Info));
    public static readonly VectorSprite Key = Load(nameof(Key));
    public static readonly VectorSprite Lock = Load(nameof(Lock));
    public static readonly VectorSprite Meteorite = Load(nameof(Meteorite));
    public static readonly VectorSprite Pause = Load(nameof(Pause));
    public static readonly VectorSprite Plus = Load(nameof(Plus));
    public static readonly VectorSprite Rewind = Load(nameof(Rewind));
    public static readonly VectorSprite Sparkle = Load(nameof(Sparkle));
    public static readonly VectorSprite SpeedUp = Load(nameof(SpeedUp));
    public static readonly VectorSprite Star = Load(nameof(Star));
    public static readonly VectorSprite Stronger = Load(nameof(Stronger));
    public static readonly VectorSprite Swords = Load(nameof(Swords));
    public static readonly VectorSprite Ticket = Load(nameof(Ticket));
    public static readonly VectorSprite Up = Load(nameof(Up));

    /// <summary>White light, to be tinted.</summary>
    public static readonly VectorSprite Glow = Load(nameof(Glow), isSoft: true);

    /// <summary>White sunbeams, to be tinted.</summary>
    public static readonly VectorSprite Rays = Load(nameof(Rays), isSoft: true);

    public static IEnumerable<VectorSprite> All => Registry.Loaded;

    /// <summary>Lets rich text show the currencies and a few symbols, as in <c>&lt;sprite name="Coin"&gt;</c>.</summary>
    public static void OfferInline(Canvas canvas)
    {
        foreach (var icon in new[] { Ads, Blue, Clock, Coin, Emblem, Food, Gem, Heart, Key, Lock, Rewind, Swords, Ticket })
        {
            canvas.InlineSprites[icon.Name] = icon;
        }
    }

    private static VectorSprite Load(string name, bool isSoft = false)
    {
        using var reader = new StreamReader(Assembly.GetExecutingAssembly().GetManifestResourceStream($"{name}.svg")
            ?? throw new FileNotFoundException("The drawing is not among the game's icons.", $"{name}.svg"));
        var icon = new VectorSprite(name, reader.ReadToEnd()) { IsSoft = isSoft };
        Registry.Loaded.Add(icon);
        return icon;
    }

    // A class of its own, because the files of a partial class are initialised in no fixed order.
    private static class Registry
    {
        public static readonly List<VectorSprite> Loaded = [];
    }
}
