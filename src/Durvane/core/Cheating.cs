/*
 * Puts one node's runtime settings behind static methods, so callers need no reference to it, but
 * most of them throw until it is constructed. Pausing and boosting only store a time scale; each
 * update runs one queued reward, copies the scale to the clock and then runs the developer tools.
 * The reward queue is static and guarded by its own lock, so other threads can add grants, even
 * before the node exists.
 */
using System.Globalization;

namespace Durvane;

/// <summary>
/// The runtime services: game speed, the queue of rewards, haptics, camera shake, damage numbers and the battle timer.
/// The developer tools are the other half of this class.
/// </summary>
public sealed partial class Cheating : Node, IUpdate
{
    public const int VibrationOff = -1;
    public const int VibrationOn = (int)HapticPreset.MediumImpact;

    private const float BoostedSpeed = 1.5f;

    private static Cheating? _instance;

    private readonly IHaptics _haptics;
    private readonly Camera _mainCamera;
    private readonly Node _loadingPopup;
    private readonly Color _popDamageNumberOwn = Theme.Warning;
    private readonly Color _popDamageNumberEnemy = Theme.Gold;
    private readonly DebugMode _debugMode = DebugMode.Release;
    private readonly float[] _damageOwn = [1, 1, 1];
    private readonly float[] _damageEnemy = [1, 1, 1];
    private float _timeScale = 1;
    private int _vibrationType = VibrationOn;
    private DateTime _startTimer;
    private DateTime _endTimer;

    public Cheating(IHaptics haptics, Node loadingPopup)
    {
        (_instance, _haptics, _mainCamera, _loadingPopup) = (this, haptics, Scene.Camera, loadingPopup);
        _loadingPopup.Active = true;
    }

    /// <summary>Grants that wait for the main thread; one runs each frame. Lock the queue to touch it.</summary>
    public static Queue<Action> ActionCallbackRewardAds { get; } = [];

    public static DebugMode DebugMode => Instance._debugMode;

    public static bool IsPaused => Instance._timeScale == 0;

    private static Cheating Instance => _instance ?? throw new InvalidOperationException("The runtime services are not running.");

    public static void QueueReward(Action grant)
    {
        lock (ActionCallbackRewardAds)
        {
            ActionCallbackRewardAds.Enqueue(grant);
        }
    }

    /// <summary>Runs the oldest waiting grant and lifts the ad's muting; false if none was waiting.</summary>
    public static bool RunNextReward()
    {
        lock (ActionCallbackRewardAds)
        {
            if (!ActionCallbackRewardAds.TryDequeue(out var grant))
            {
                return false;
            }

            // The grant runs inside the lock, so a thread that queues another reward waits until
            // it ends. A grant may itself queue one, because the same thread can enter the lock
            // again.
            grant();
            Instance.Scene.Audio.ListenerVolume = 1;
            return true;
        }
    }

    /// <summary>
    /// Pause and boost share one field, so the last call wins: ending a pause gives speed 1, even
    /// if the game was boosted before it.
    /// </summary>
    public static void PauseGame(bool pause) => Instance._timeScale = pause ? 0 : 1;

    public static void BoostSpeedGame(bool boost) => Instance._timeScale = boost ? BoostedSpeed : 1;

    public static void Vibration()
    {
        var (haptics, type) = (Instance._haptics, Instance._vibrationType);
        // With presets, a type outside the enum plays nothing, which is how VibrationOff, at -1,
        // stays silent. Without presets, any type but VibrationOff gives the plain vibration.
        if (haptics.SupportsPresets && Enum.IsDefined((HapticPreset)type))
        {
            haptics.Play((HapticPreset)type);
        }
        else if (!haptics.SupportsPresets && type != VibrationOff)
        {
            haptics.Vibrate();
        }
    }

    public static void SetVibrationInGame(int value) => Instance._vibrationType = value;

    // A shake that began in the middle of another would leave the camera off its rig.
    public static void ShakeCamera()
    {
        var camera = GetCamera();
        camera.KillTweens();
        camera.LocalPosition = Vector3.Zero;
        camera.Shake(seconds: 0.3f, strength: 0.1f, vibrato: 10, randomness: 90);
    }

    public static Camera GetCamera() => Instance._mainCamera;

    public static void PopDamageNumber(Vector3 position, string text, bool isOwn) => SceneReferences.Instance.CanvasWorldSpace
        .Add(new DamageNumber(position, text, isOwn ? Instance._popDamageNumberOwn : Instance._popDamageNumberEnemy));

    public static void StartTimer() => Instance._startTimer = Instance.Time.Now;

    public static void EndTimer() => Instance._endTimer = Instance.Time.Now;

    /// <summary>
    /// The invariant culture keeps the decimal point the same on all devices: one and a half
    /// seconds gives 1.5, never 1,5.
    /// </summary>
    public static string DurationTimer() =>
        (Instance._endTimer - Instance._startTimer).TotalSeconds.ToString(CultureInfo.InvariantCulture);

    public static float GetDamageModifyOwn(UnitOrder order) => Instance._damageOwn[SlotOf(order)];

    public static float GetDamageModifyEnemy(UnitOrder order) => Instance._damageEnemy[SlotOf(order)];

    void IUpdate.Update()
    {
        RunNextReward();
        Time.Scale = _timeScale;
        UpdateDeveloperTools();
    }

    protected override void OnDestroy()
    {
        lock (ActionCallbackRewardAds)
        {
            // The queue is static and would outlive this node, so waiting grants are dropped here
            // rather than run by a later instance.
            ActionCallbackRewardAds.Clear();
        }

        _instance = null;
    }

    /// <summary>
    /// Medium and Large use their enum values as indexes, which must stay within the three slots of
    /// the damage arrays. Any other order shares slot 0.
    /// </summary>
    private static int SlotOf(UnitOrder order) => order is UnitOrder.Medium or UnitOrder.Large ? (int)order : 0;
}
