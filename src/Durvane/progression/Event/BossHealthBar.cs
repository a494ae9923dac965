namespace Durvane;

/// <summary>The health that the event's boss has left, which it carries from one battle to the next.</summary>
public sealed class BossHealthBar : Widget
{
    private readonly Slider _bar;
    private readonly Label _text;

    public BossHealthBar()
    {
        _bar = Add(Kit.Bar(Theme.EnemySide));
        _text = Add(Kit.Text("", 36).Named("Boss health"));
    }

    public void Reload()
    {
        var health = MathF.Ceiling(MathF.Max(0, SceneReferences.DataManager.DataEvent.CurrentBossHealth));
        _bar.Value = health / DataGameEvent.FullBossHealth;
        _text.Text = $"{Constant.ConvertNumber(health)} / {Constant.ConvertNumber(DataGameEvent.FullBossHealth)}";
    }
}
