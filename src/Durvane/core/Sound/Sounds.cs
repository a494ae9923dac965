namespace Durvane;

/// <summary>The sounds of the interface and those that every battle shares.</summary>
public static class Sounds
{
    public static readonly AudioClip TapDown = AudioClip.Of(nameof(TapDown), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip TapUp = AudioClip.Of(nameof(TapUp), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Refused = AudioClip.Of(nameof(Refused), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip PopupOpen = AudioClip.Of(nameof(PopupOpen), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip BattleStart = AudioClip.Of(nameof(BattleStart), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Victory = AudioClip.Of(nameof(Victory), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Defeat = AudioClip.Of(nameof(Defeat), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip CastleHit = AudioClip.Of(nameof(CastleHit), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip CastleFall = AudioClip.Of(nameof(CastleFall), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip UnitSpawn = AudioClip.Of(nameof(UnitSpawn), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip UnitDeath = AudioClip.Of(nameof(UnitDeath), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip CoinDrop = AudioClip.Of(nameof(CoinDrop), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip CoinCollect = AudioClip.Of(nameof(CoinCollect), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip GemCollect = AudioClip.Of(nameof(GemCollect), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip RewardBurst = AudioClip.Of(nameof(RewardBurst), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip WheelTick = AudioClip.Of(nameof(WheelTick), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Upgrade = AudioClip.Of(nameof(Upgrade), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Evolve = AudioClip.Of(nameof(Evolve), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Travel = AudioClip.Of(nameof(Travel), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Purchase = AudioClip.Of(nameof(Purchase), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip MissionComplete = AudioClip.Of(nameof(MissionComplete), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip CardFlip = AudioClip.Of(nameof(CardFlip), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip CardRare = AudioClip.Of(nameof(CardRare), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip CardSpark = AudioClip.Of(nameof(CardSpark), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip LevelUp = AudioClip.Of(nameof(LevelUp), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Equip = AudioClip.Of(nameof(Equip), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip MeteorFall = AudioClip.Of(nameof(MeteorFall), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip MeteorImpact = AudioClip.Of(nameof(MeteorImpact), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Freeze = AudioClip.Of(nameof(Freeze), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Stronger = AudioClip.Of(nameof(Stronger), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip SpeedUp = AudioClip.Of(nameof(SpeedUp), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip GodShield = AudioClip.Of(nameof(GodShield), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
}
