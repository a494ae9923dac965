/*
 * Builds the bar once in its constructor and explains locked tabs with a hint bubble. A click on a
 * tab leads to OnTap, which calls ExplainLock when that tab shows a lock. One bubble serves all
 * tabs, so each call takes it over from the one before.
 */
namespace Durvane;

public sealed partial class NavigationBar
{
    private const float HintWidth = 300;

    private static readonly BoxSprite HintBubble = new(Theme.Outlined(Color.White, "#E3E6F5", 30));

    private readonly Tab _battle = new(CurrentUI.Battle, Icons.Swords, "Battle", "");
    private readonly Tab _upgrade = new(CurrentUI.Upgrade, Icons.Anvil, "Upgrade", "Fight a battle to unlock");
    private readonly Tab _gacha = new(CurrentUI.Gacha, Icons.CardFan, "Summon", "Finish 5 battles to unlock");
    private readonly Tab _shop = new(CurrentUI.Shop, Icons.Stall, "Shop", "Finish 5 battles to unlock");
    private readonly Tab _dungeon = new(CurrentUI.Dungeon, Icons.DungeonGate, "Dungeon", "Win a battle to unlock");
    private readonly Tab[] _tabs;
    private readonly Image _iconBackEvent;
    private readonly Image _hint;
    private readonly Label _hintText;

    public NavigationBar()
    {
        this.Across(Anchor.Bottom, Theme.TabBarHeight / 2, Theme.TabBarHeight);
        _tabs = [_shop, _upgrade, _battle, _gacha, _dungeon];

        // The window cuts the tabs off at the bar's lower edge and leaves room above for the chosen icon.
        var window = Add(new Widget { ClipsChildren = true }.Inset(0, -80, 0, 0));
        window.Add(new Image(BoxSprite.Solid) { BlocksPointer = true }.Tinted(Theme.Ink).Inset(0, 110, 0, 0));
        var row = window.Add(new Row().Inset(0, 90, 0, 0));
        foreach (var tab in _tabs)
        {
            row.Add(tab).Clicked += () => OnTap(tab);
        }

        // Start opens the Battle screen before Reload has set any tab, and CanOpen refuses a
        // closed tab, so this one must begin open.
        _battle.IsOpen = true;
        _iconBackEvent = _dungeon.Add(Kit.Icon(Icons.WayOut).At(0, -2, 116, 116).Named("Leave event").Hidden());
        _hint = Add(new Image(HintBubble).At(Anchor.Top, 0, 56, HintWidth, 124).Hidden());
        _hintText = _hint.Add(new Label("", 34) { Color = Theme.Ink, Wraps = true }.Inset(18, 10, 18, 10));
    }

    private void ExplainLock(Tab tab)
    {
        // Farthest the bubble's centre may move sideways with 16 units left to the bar's edge: a
        // bar 1080 wide gives (1080 - 300) / 2 - 16 = 374.
        var reach = (Size.X - HintWidth) / 2 - 16;
        tab.RattleLock();
        // An earlier hint may still be fading; left alive, its tween would dim this one and then
        // hide it.
        _hint.KillTweens();
        (_hint.Active, _hint.Alpha, _hintText.Text) = (true, 1, tab.LockHint);
        _hint.LocalPosition = new Vector3(Math.Clamp(tab.Position.X - Position.X, -reach, reach), 0, 0);
        _hint.FadeTo(0, 0.3f).RealTime().Delayed(1.5f).OnComplete(() => _hint.Active = false);
    }
}
