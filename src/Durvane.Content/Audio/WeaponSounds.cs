namespace Durvane.Content;

/// <summary>The sound of each kind of attack.</summary>
public static class WeaponSounds
{
    public static readonly AudioClip Club = AudioClip.Of(nameof(Club), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Sword = AudioClip.Of(nameof(Sword), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Spear = AudioClip.Of(nameof(Spear), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Axe = AudioClip.Of(nameof(Axe), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Stomp = AudioClip.Of(nameof(Stomp), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Horn = AudioClip.Of(nameof(Horn), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Sling = AudioClip.Of(nameof(Sling), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Bow = AudioClip.Of(nameof(Bow), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Throw = AudioClip.Of(nameof(Throw), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Musket = AudioClip.Of(nameof(Musket), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Pistol = AudioClip.Of(nameof(Pistol), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Rifle = AudioClip.Of(nameof(Rifle), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Cannon = AudioClip.Of(nameof(Cannon), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Rocket = AudioClip.Of(nameof(Rocket), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Engine = AudioClip.Of(nameof(Engine), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Laser = AudioClip.Of(nameof(Laser), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip EnergyBlade = AudioClip.Of(nameof(EnergyBlade), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Plasma = AudioClip.Of(nameof(Plasma), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Servo = AudioClip.Of(nameof(Servo), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Magic = AudioClip.Of(nameof(Magic), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Fire = AudioClip.Of(nameof(Fire), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Bite = AudioClip.Of(nameof(Bite), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip Groan = AudioClip.Of(nameof(Groan), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip BossPunch = AudioClip.Of(nameof(BossPunch), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip BossSlam = AudioClip.Of(nameof(BossSlam), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
    public static readonly AudioClip BossSweep = AudioClip.Of(nameof(BossSweep), new Tone(Waveform.Sine, 600, 0.08f, 0.3f));
}
