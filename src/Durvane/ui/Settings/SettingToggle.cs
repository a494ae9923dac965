namespace Durvane;

/// <summary>A row of the settings: a stored switch with a face for on and one for off.</summary>
public sealed class SettingToggle : Image
{
    private readonly string _key;
    private readonly ChunkyButton _on;
    private readonly ChunkyButton _off;

    /// <param name="caption">What it switches.</param>
    /// <param name="icon">Its picture.</param>
    /// <param name="key">The preference that holds 1 for on and 0 for off.</param>
    /// <param name="apply">Puts a value into effect; called at once with the stored one.</param>
    public SettingToggle(string caption, Sprite icon, string key, Action<int> apply)
        : base(Theme.Tile)
    {
        _key = key;
        this.With(Kit.Icon(icon).At(Anchor.Left, 84, 4, 100, 100), Kit.Text(caption, 52, TextAlign.Left).Inset(166, 0, 270, 8));
        _on = AddFace(Theme.Green, "On", knobSide: 1).Named($"{caption} on");
        _off = AddFace(Theme.Grey, "Off", knobSide: -1).Named($"{caption} off").Hidden();
        _on.OnTap(() => Switch(0));
        _off.OnTap(() => Switch(1));
        apply(Value);

        void Switch(int value)
        {
            apply(value);
            Scene.Preferences.SetInt(key, value);
            Reload();
        }
    }

    private int Value => Scene.Preferences.GetInt(_key, 1);

    public void StoreDefault()
    {
        if (!Scene.Preferences.HasKey(_key))
        {
            Scene.Preferences.SetInt(_key, 1);
        }
    }

    public void Reload()
    {
        if (Value is 0 or 1)
        {
            (_on.Active, _off.Active) = (Value == 1, Value == 0);
        }
    }

    private ChunkyButton AddFace(BoxSprite face, string text, int knobSide)
    {
        var button = Add(new ChunkyButton(face, text, 44).At(Anchor.Right, -146, 3, 236, 100));
        button.Caption.At(-42 * knobSide, 0, 110, 64);
        button.Add(new Image(Theme.Chunky("#FFFFFF", "#E3E6F5", "#A9AECB")).At(74 * knobSide, 2, 96, 112));
        return button;
    }
}
