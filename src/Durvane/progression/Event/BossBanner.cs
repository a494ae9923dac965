/*
 * Draws the fixed parts of the banner once, in the constructor, and leaves what changes to Reload.
 * Reload reads the event record and sets the health bar, the countdown and the status line from
 * it, so it has to be called after the boss's health changes.
 */
namespace Durvane;

/// <summary>The head of the event popup: the boss, the health that it has left and the time to beat it in.</summary>
public sealed class BossBanner : Image
{
    private static readonly BoxSprite Face = new(Theme.Outlined("#35C2A4", "#16707E", 32));

    private readonly BossHealthBar _health;
    private readonly Label _status;
    private readonly Image _countdown;

    public BossBanner(UnitTemplate boss)
        : base(Face)
    {
        var pose = new Pose(boss.Clips.Idle, 0);
        var portrait = RenderTexture.Portrait(boss.Model, TeamMaterials.Enemy, yaw: 160, pose: pose, size: 448);
        // The sunburst is 900 units wide and is cut off at this inner widget's edges; the portrait
        // is added to the banner itself and so escapes that clipping.
        Add(new Widget { ClipsChildren = true }.Inset(16, Theme.Line, 16, Theme.Line))
            .Add(Kit.Sunburst(Color.White.WithAlpha(0.22f)).At(Anchor.Left, 170, 0, 900, 900));
        Add(Kit.Icon(portrait).At(Anchor.Left, 186, 0, 310, 310));
        var facts = Add(new Widget().Inset(372, 16, 30, 16));
        facts.Add(Kit.Text("Zuviduvuv", 66).Colored(Theme.Gold).Across(Anchor.Top, -46, 84));
        _status = facts.Add(Kit.Text("", 32).Across(Anchor.Top, -108, 44));
        _health = facts.Add(new BossHealthBar().Across(Anchor.Top, -174, 64));
        _countdown = facts.Add(new Pill(Icons.Clock, 60).At(Anchor.Top, 0, -256, 330, 60));
        _countdown.Add(new CooldownTimeUI(CooldownTimeUI.CooldownType.Event, 38).Inset(66, 0, 18, 0).Named("Event countdown"));
    }

    public void Reload()
    {
        // Damage is subtracted without a floor, so a beaten boss can stand below 0 as well as at
        // it.
        var hasFallen = SceneReferences.DataManager.DataEvent.CurrentBossHealth <= 0;
        _health.Reload();
        _countdown.Active = !hasFallen;
        // A fallen boss is tested first, so its message stays even once the event is over.
        _status.Text = hasFallen ? "The monster has fallen!"
            : SceneReferences.DataManager.IsEventOver ? "The hunt is over." : "Every battle wears it down.";
    }
}
