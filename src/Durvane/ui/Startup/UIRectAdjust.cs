namespace Durvane;

/// <summary>Makes room for the banner ad beneath the interface, and widens the view so that the battlefield stays framed.</summary>
public sealed class UIRectAdjust(Widget area, Camera camera)
{
    public const float BannerHeight = 165;

    private readonly Widget _canvasRectTransform = area;
    private readonly Node _cameraTransform = camera.Rig;

    public void UpdateUIRect()
    {
        var noAds = SceneReferences.DataManager.Data.NoAds;
        var (strip, lensSize, cameraZ) = noAds ? (0f, 18f, -22.4f) : (BannerHeight, 19f, -24.4f);
        _canvasRectTransform.LocalPosition = new Vector3(0, strip / 2, 0);
        _canvasRectTransform.SizeDelta = new Vector2(0, -strip);
        camera.OrthographicSize = lensSize;
        _cameraTransform.LocalPosition = _cameraTransform.LocalPosition with { Z = cameraZ };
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
