/*
 * Keeps two sets of hidden castles, one for the campaign and one for the event, in front of a
 * single camera. After the first frame it fills both sets and photographs them one by one into
 * their own icons. While the Upgrade screen is open, it also films the active castle into
 * TargetTexture. Castles must be set before they are captured, and ActiveCastle leaves just one
 * visible for the film.
 */
namespace Durvane;

/// <summary>An off-stage studio that films the current age's castle and photographs every age's for the list of ages.</summary>
public sealed class UIRenderTextureHandle : Node, ILateUpdate
{
    public const int TextureSize = 400;

    private static readonly Wait BetweenPhotographs = Wait.RealSeconds(0.1f);

    private readonly Camera _cameraUIPreview;
    private readonly CastlePlaceholder[] _castlePlaceholder;
    private readonly CastlePlaceholder[] _castleEventPlaceholder;
    private bool _isFilming;
    /// <summary>
    /// Becomes true when a pass reaches its end. Later passes skip the event's castles, which are
    /// not set again after Start.
    /// </summary>
    private bool _initialized;

    public UIRenderTextureHandle()
    {
        var (eye, target) = (new Vector3(0, 8.6f, 16), new Vector3(0, 1.6f, 0));
        var rotation = Geometry.LookRotation(target - eye);
        _cameraUIPreview = Add(new Camera { OrthographicSize = 4.1f, LocalPosition = eye, LocalRotation = rotation });
        _castlePlaceholder = AddPlaceholders(GameLimits.Ages);
        _castleEventPlaceholder = AddPlaceholders(GameLimits.EventAges);
    }

    /// <summary>What the preview camera sees.</summary>
    public RenderTexture TargetTexture { get; } = new(TextureSize, TextureSize);

    private CastlePlaceholder[] PlaceholdersOfMode => SceneReferences.Game.PlayEvent ? _castleEventPlaceholder : _castlePlaceholder;

    public void InitCastleVisual() => SetCastles(
        _castlePlaceholder, SceneReferences.ScriptTableObjectReference.AgesOf(SceneReferences.DataManager.Data.CurrentTimeline));

    public void InitCastleEventVisual() =>
        SetCastles(_castleEventPlaceholder, SceneReferences.ScriptTableObjectReference.EventAges);

    /// <summary>
    /// Stops a pass that is still running, so two never overlap. If the first pass is cut short,
    /// _initialized is still false and the new one covers both sets again.
    /// </summary>
    public void CaptureTextureIconAge()
    {
        StopRoutines();
        Run(IECaptureTextureIconAge());
    }

    public Sprite GetIconAge(int index) => PlaceholdersOfMode[index].Icon;

    public void ActiveCastle(int index)
    {
        // Clears both sets, since the castle shown before may belong to the other mode.
        ResetActiveCastle();
        PlaceholdersOfMode[index].Active = true;
    }

    public void ResetActiveCastle()
    {
        foreach (var placeholder in _castlePlaceholder.Concat(_castleEventPlaceholder))
        {
            placeholder.Active = false;
        }
    }

    public void SetActiveCameraPreviewUI(bool active) => _isFilming = active;

    void ILateUpdate.LateUpdate()
    {
        if (_isFilming)
        {
            TargetTexture.Capture(_cameraUIPreview, this);
        }
    }

    protected override void Start() => After(Wait.EndOfFrame, () =>
    {
        InitCastleVisual();
        InitCastleEventVisual();
        CaptureTextureIconAge();
    });

    private static void SetCastles(CastlePlaceholder[] placeholders, IReadOnlyList<AgeConfig> ages)
    {
        // Zip ends with the shorter list: with 6 placeholders and 5 ages, the sixth placeholder
        // would be left as it is.
        foreach (var (placeholder, age) in placeholders.Zip(ages))
        {
            placeholder.SetCastle(age.CastlePrefab);
        }
    }

    private CastlePlaceholder[] AddPlaceholders(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Add(new CastlePlaceholder().Hidden()))];

    // One castle at a time, so that no frame has to draw them all.
    private IEnumerable<Wait> IECaptureTextureIconAge()
    {
        yield return BetweenPhotographs;
        foreach (var placeholder in _initialized ? _castlePlaceholder : _castlePlaceholder.Concat(_castleEventPlaceholder))
        {
            // The castle on show is photographed too, so its state is put back instead of simply
            // being hidden.
            var wasShown = placeholder.Active;
            placeholder.Active = true;
            placeholder.Icon.Capture(_cameraUIPreview, placeholder);
            placeholder.Active = wasShown;
            Scene.UpcomingSprites.Enqueue(placeholder.Icon);
            yield return BetweenPhotographs;
        }

        _initialized = true;
        // While filming, the Upgrade screen has already chosen the castle, and activating the
        // first would replace it in the preview.
        if (!_isFilming)
        {
            ActiveCastle(0);
        }
    }
}
