namespace Durvane;

/// <summary>One tab of the bar. The chosen one is wider and brighter, and its icon rises to make room for its name.</summary>
public sealed class Tab : Button
{
    private const float ChosenScale = 1.5f;
    private const float ChosenRise = 50;
    private const float Seconds = 0.2f;

    private static readonly BoxSprite Face = new(Theme.Outlined(Color.White, "#B9BEDD", 30) with { Gloss = 0.14f });

    private readonly Image _highlight;
    private readonly Image _lock;
    private readonly Label _caption;

    /// <param name="id">Which tab it is.</param>
    /// <param name="icon">Its picture.</param>
    /// <param name="caption">Its name for the player.</param>
    /// <param name="lockHint">What the player must do to open it.</param>
    public Tab(CurrentUI id, Sprite icon, string caption, string lockHint)
    {
        (Id, Name, LockHint) = (id, $"{id} tab", lockHint);

        // The face runs off the lower edge, so only its upper corners show.
        _highlight = Add(new Image(Face).Inset(-3, 0, -3, -60));
        Icon = Add(Kit.Icon(icon).At(0, -2, 116, 116));
        Badge = Icon.Add(Kit.Badge().At(Anchor.TopRight, 6, -2, 56, 56).Named($"{id} badge").Hidden());
        _lock = Add(Kit.Icon(Icons.Lock).Tinted(Constant.GreyColor).At(0, -2, 86, 86).Named($"{id} lock").Hidden());
        _caption = Add(Kit.Text(caption, 44).Across(Anchor.Bottom, 38, 56, margin: 14));
    }

    public CurrentUI Id { get; }

    public string LockHint { get; }

    public Image Icon { get; }

    public Image Badge { get; }

    /// <summary>Whether it takes taps. The tutorial closes tabs without showing their locks.</summary>
    public bool IsOpen { get; set; }

    public bool ShowsLock => _lock.Active;

    public void SetUnlocked(bool unlocked) => (IsOpen, Icon.Active, _lock.Active) = (unlocked, unlocked, !unlocked);

    public void SetChosen(bool chosen)
    {
        var scale = chosen ? ChosenScale : 1;
        this.KillTweens();
        Icon.KillTweens();
        this.TweenValue(FlexibleWidth, scale, Seconds, width => FlexibleWidth = width);
        Icon.ScaleTo(scale, Seconds);
        Icon.MoveLocalTo(new Vector3(0, chosen ? ChosenRise : 0, 0), chosen ? Seconds / 2 : Seconds);
        _highlight.Color = chosen ? Constant.HighlightNavigationBar : Constant.HiddenNavigationBar;
        _caption.Active = chosen;
    }

    public void RattleLock()
    {
        _lock.KillTweens();
        _lock.LocalPosition = Vector3.Zero;
        _lock.Shake(seconds: 0.35f, strength: 12, vibrato: 20, randomness: 20).RealTime();
    }
}
