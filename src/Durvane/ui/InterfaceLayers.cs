namespace Durvane;

/// <summary>Where things go on the canvas, from back to front.</summary>
public sealed class InterfaceLayers
{
    public InterfaceLayers(Widget root)
    {
        World = root.Add(new WorldCanvas().With(new CanvasWorldSpace()));
        Area = root.Add(new Widget().Named("Interface area"));

        // Fills the banner's strip while there is no banner to show.
        Area.Add(new Image(BoxSprite.Solid).Tinted(Theme.Ink)
            .Across(Anchor.Bottom, -UIRectAdjust.BannerHeight / 2, UIRectAdjust.BannerHeight));
        SafeArea = Area.Add(new Utilities.SafeArea());
        Screens = SafeArea.Add(new Widget().Named("Screens"));
        Hud = SafeArea.Add(new Widget().Named("Hud"));
        Bars = SafeArea.Add(new Widget().Named("Bars"));
        Popups = SafeArea.Add(new Widget().Named("Popups"));
        Rewards = SafeArea.Add(new Widget().Named("Rewards"));
        Overlays = root.Add(new Widget().Named("Overlays"));
    }

    /// <summary>Health bars and damage numbers.</summary>
    public WorldCanvas World { get; }

    /// <summary>The part of the canvas above the banner; it holds the safe area.</summary>
    public Widget Area { get; }

    /// <summary>Holds the five layers that follow: 1080 wide, and 1755 high with the banner or 1920 without.</summary>
    public Widget SafeArea { get; }

    /// <summary>The five tabs' screens.</summary>
    public Widget Screens { get; }

    /// <summary>What the battle and zombie-rush screens share: the toolbar and the boost button.</summary>
    public Widget Hud { get; }

    /// <summary>The header and the tab bar.</summary>
    public Widget Bars { get; }

    public Widget Popups { get; }

    /// <summary>Flying coins and gems, and the pointing hand.</summary>
    public Widget Rewards { get; }

    /// <summary>Over the whole canvas: the black fade, the loading overlay, the developer panel.</summary>
    public Widget Overlays { get; }
}
