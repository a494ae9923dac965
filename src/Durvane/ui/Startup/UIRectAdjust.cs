namespace Durvane;

/// <summary>Makes room for the banner ad beneath the interface, and widens the view so that the battlefield stays framed.</summary>
public sealed class UIRectAdjust(Widget area, Camera camera)
{
    public const float BannerHeight = 165;

    public void UpdateUIRect()
    {
        var noAds = SceneReferences.DataManager.Data.NoAds;
        var (strip, lensSize, cameraZ) = noAds ? (0f, 18f, -22.4f) : (BannerHeight, 19f, -24.4f);
        (area.LocalPosition, area.SizeDelta) = (new Vector3(0, strip / 2, 0), new Vector2(0, -strip));
        camera.OrthographicSize = lensSize;
        camera.Rig.LocalPosition = camera.Rig.LocalPosition with { Z = cameraZ };
        if (noAds)
        {
            AdsManager.Instance.HideBanner();
        }
        else
        {
            AdsManager.Instance.ShowBanner();
        }
    }
}
