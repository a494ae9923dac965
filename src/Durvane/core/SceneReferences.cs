/*
 * Gathers the managers in required properties and offers many of them again as static shortcuts
 * that go through the single instance. Tutorial states are asked of the tutorial manager, stat
 * boosts of the card summary, and the audio and logging methods pass their arguments on unchanged.
 * The object must be built with its managers before anything reads a shortcut. Its start then
 * loads the saved state, manager by manager, in a fixed order.
 */
namespace Durvane;

/// <summary>
/// The registry through which the managers reach one another. It is made after them, so a constructor must not use it;
/// from <c>OnEnable</c> on it is there, and from <c>Start</c> on the player's data is loaded.
/// </summary>
public sealed class SceneReferences : Singleton<SceneReferences>
{
    public SceneReferences() => Scene.TargetFrameRate = 64;

    /// <summary>
    /// Reading this too early does not fail cleanly: Instance would make a registry through
    /// Activator, which does not enforce required properties, and the managers in it would be null.
    /// </summary>
    public static Game Game => Instance.GameInstance;

    public static UIManager UIManager => Instance.UIManagerInstance;

    public static DataManager DataManager => Instance.DataManagerInstance;

    public static Constant Constant => Instance.ConstantInstance;

    public static ScriptTableObjectReference ScriptTableObjectReference => Instance.ScriptTableObjectReferenceInstance;

    public static Mission.MissionManager MissionManager => Instance.MissionManagerInstance;

    public static SoundManager SoundManager => Instance.SoundManagerInstance;

    public static TutorialManager TutorialManager => Instance.TutorialManagerInstance;

    public static NavigationBar NavigationBar => Instance.NavigationBarInstance;

    /// <summary>
    /// The tutorial manager is asked on each read and nothing is cached here, so a comparison sees
    /// its current answer.
    /// </summary>
    public static StatusTutorial StatusTutClickBattle => TutorialManager.StatusTutClickBattle();

    public static StatusTutorial StatusTutClickSpawnUnit => TutorialManager.StatusTutClickSpawnUnit();

    public static StatusTutorial StatusTutClickUpgrade => TutorialManager.StatusTutClickUpgrade();

    /// <summary>
    /// Only reads the status of the upgrade level step, like its neighbours; the getter itself sets
    /// nothing up.
    /// </summary>
    public static StatusTutorial InitClickUpgradeLevel => TutorialManager.StatusTutClickUpgradeLevel();

    public static StatusTutorial StatusTutGetRewardAfterDoneBattle => TutorialManager.StatusTutGetRewardAfterDoneBattle();

    public static StatusTutorial StatusTutClickShop => TutorialManager.StatusTutClickShop();

    public static StatusTutorial StatusTutClickGetFreeCoinRewardAds => TutorialManager.StatusTutClickGetFreeCoinRewardAds();

    /// <summary>
    /// The base constructor registers the object before the initializer fills these properties, so
    /// code that runs in between finds the instance but null managers.
    /// </summary>
    public required Game GameInstance { get; init; }

    public required UIManager UIManagerInstance { get; init; }

    public required HeaderUI HeaderUI { get; init; }

    public required DataManager DataManagerInstance { get; init; }

    public required Constant ConstantInstance { get; init; }

    public required WorldCanvas CanvasWorldSpace { get; init; }

    public required ScriptTableObjectReference ScriptTableObjectReferenceInstance { get; init; }

    public required Mission.MissionManager MissionManagerInstance { get; init; }

    public required SoundManager SoundManagerInstance { get; init; }

    public required TutorialManager TutorialManagerInstance { get; init; }

    public required NavigationBar NavigationBarInstance { get; init; }

    public required UIRenderTextureHandle UIRenderTextureHandle { get; init; }

    public required PopupSetting PopupSetting { get; init; }

    public required UIRectAdjust UIRectAdjust { get; init; }

    public required CardBoostSummary CardBoostSummary { get; init; }

    public required AnimationUIOverlayControl AnimationUIOverlayControl { get; init; }

    /// <summary>
    /// Other nodes count on loaded data in their own Start, so the loading below has to come before
    /// them.
    /// </summary>
    protected override bool StartsFirst => true;

    /// <summary>The equipped cards' boost of a stat: multiply by one plus this.</summary>
    public static float GetStatModifiers(StatType stat) => Instance.CardBoostSummary.GetStatModifiers(stat);

    /// <summary>The equipped cards' boost of a stat in percent.</summary>
    public static float GetStringStatModifiers(StatType stat) => Instance.CardBoostSummary.GetStringStatModifiers(stat);

    public void PlayBackgroundTargetAudio(AudioClip clip, float delay) =>
        SoundManagerInstance.PlayBackgroundTargetAudio(clip, delay);

    public void StopBackgroundTargetAudio(AudioClip clip) => SoundManagerInstance.StopBackgroundTargetAudio(clip);

    public void PlayMusicTargetAudio(AudioClip clip, float delay) => SoundManagerInstance.PlayMusicTargetAudio(clip, delay);

    public void StopMusicTargetAudio(AudioClip clip) => SoundManagerInstance.StopMusicTargetAudio(clip);

    public void PlayOneShotTargetAudio(AudioClip clip) => SoundManagerInstance.PlayOneShotTargetAudio(clip);

    public void PlayButtonClickSoundTapDown() => SoundManagerInstance.PlayButtonClickSoundTapDown();

    public void PlayButtonClickSoundTapUp() => SoundManagerInstance.PlayButtonClickSoundTapUp();

    public void LogEventFirebase(string name) => DataManagerInstance.LogEventFirebase(name);

    /// <summary>Points the hand at <paramref name="target"/> until the player has pressed Battle once.</summary>
    public bool CheckTutClickBattle(Widget target)
    {
        if (StatusTutClickBattle != StatusTutorial.Done)
        {
            UIManagerInstance.SetActiveClickHereAnimation(target, active: true, setChildren: false);
        }

        // The result is true whether or not the hand was shown, so it says nothing about the
        // tutorial's progress.
        return true;
    }

    // Each step reads what the earlier ones loaded.
    protected override void Start()
    {
        // The data store goes first because the other managers build their state on it. A new
        // manager belongs after those whose state it reads.
        DataManagerInstance.LoadState();
        GameInstance.LoadState();
        UIManagerInstance.LoadState();
        MissionManagerInstance.LoadState();
        // The card summary loads last, so the steps above must not rely on the stat boosts that it
        // supplies.
        CardBoostSummary.LoadState();
    }
}
