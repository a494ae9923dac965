namespace Durvane;

/// <summary>The head of the event popup: the boss, the health that it has left and the time to beat it in.</summary>
public sealed class BossBanner : Image
{
    private static readonly BoxSprite Face = new(Theme.Outlined("#35C2A4", "#16707E", 32));

    private readonly Slider _health;
    private readonly Label _healthText;
    private readonly Label _status;
    private readonly Image _countdown;

    public BossBanner(UnitTemplate boss)
        : base(Face)
    {
        var portrait = RenderTexture.Portrait(boss.Model, TeamMaterials.Enemy, yaw: 160, pose: new Pose(boss.Clips.Idle, 0), size: 448);
        Add(new Widget { ClipsChildren = true }.Inset(16, Theme.Line, 16, Theme.Line))
            .Add(Kit.Sunburst(Color.White.WithAlpha(0.22f)).At(Anchor.Left, 170, 0, 900, 900));
        Add(Kit.Icon(portrait).At(Anchor.Left, 186, 8, 350, 350));
        var facts = Add(new Widget().Inset(372, 16, 30, 16));
        facts.Add(Kit.Text("Zuviduvuv", 66).Colored(Theme.Gold).Across(Anchor.Top, -46, 84));
        _status = facts.Add(Kit.Text("", 32).Across(Anchor.Top, -108, 44));
        _health = facts.Add(Kit.Bar(Theme.EnemySide).Across(Anchor.Top, -174, 64));
        _healthText = _health.Add(Kit.Text("", 36).Named("Boss health"));
        _countdown = facts.Add(new Pill(Icons.Clock, 60).At(Anchor.Top, 0, -256, 330, 60));
        _countdown.Add(new CooldownTimeUI(CooldownTimeUI.CooldownType.Event, 38).Inset(66, 0, 18, 0).Named("Event countdown"));
    }

    public void Reload()
    {
        var health = MathF.Max(0, SceneReferences.DataManager.DataEvent.CurrentBossHealth);
        _health.Value = health / DataGameEvent.FullBossHealth;
        _healthText.Text = $"{Constant.ConvertNumber(MathF.Ceiling(health))} / {Constant.ConvertNumber(DataGameEvent.FullBossHealth)}";
        _countdown.Active = health > 0;
        _status.Text = health == 0 ? "The monster has fallen!"
            : SceneReferences.DataManager.IsEventOver ? "The hunt is over." : "Every battle wears it down.";
    }
}
