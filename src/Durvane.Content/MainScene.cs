/*
 * Builds the managers, screens and battle, hands each the objects it needs, and attaches the
 * result to the scene. The constructor's order follows those needs: the header comes before the
 * shop, the shop before the offers, and the missions before the event popup. SceneReferences then
 * gathers the shared objects in one registry. SetUpView only aims the camera and prepares icons,
 * and Close ends the session by handing over rewards and closing the data.
 */
using Durvane.Analytics;
using Durvane.Mission;

namespace Durvane.Content;

/// <summary>The one place that creates the managers and screens and wires them together.</summary>
public sealed class MainScene
{
    /// <summary>
    /// The line of sight is CameraTarget minus this, (−18.8, −22.9, 22.4), so moving either point
    /// alone also turns the camera.
    /// </summary>
    private static readonly Vector3 CameraRig = new(18.8f, 21.2f, -22.4f);
    private static readonly Vector3 CameraTarget = new(0, -1.7f, 0);

    /// <summary>
    /// Kept as a field because Close needs it long after the constructor has ended.
    /// </summary>
    private readonly DataManager _data = new();

    // Everything is built apart from the scene and joins it at the end, so that nothing wakes before the registry exists.
    public MainScene(Scene scene, GameContent content, PlatformServices platform)
    {
        SetUpView(scene);
        var (managers, canvas) = (new Node().Named("Managers"), new Widget().Named("Interface"));
        var layers = new InterfaceLayers(canvas);
        var records = content.Records;

        var loading = new LoadingGame(records.AgesOf(0));
        // Made early, but Equip has to wait until the tool bar and the layers that it is given
        // exist.
        var runtime = new Cheating(platform.Haptics, loading);
        managers.With(runtime, _data);

        // Services.
        managers.With(new CrashWatcher(platform.CrashReporter), new TrackerController(platform.Analytics), new TrackingEvent());
        managers.With(new RemoteConfigControl(platform.RemoteConfig) { EnableLog = true }, new AdsManager(platform));

        // The bars.
        var header = layers.Bars.Add(new HeaderUI());
        var tabs = layers.Bars.Add(new NavigationBar());

        // The shop and its offers.
        var shop = new ShopUIState(content.Shop, layers, header).Hidden();
        // Both offers take the shop, so it has to be built before them.
        var noAdsOffer = layers.Popups.Add(new PopupPurchasePack(PopupPurchasePack.PurchasePopupType.NoAds, shop));
        var startPackOffer = layers.Popups.Add(new PopupPurchasePack(PopupPurchasePack.PurchasePopupType.StartPack, shop));

        // Missions.
        var missionBanner = new MissionUI(layers.Rewards.Add(new CurrencyCollectAnimation(header)));
        // EventQuests is set at once because the event popup reads its count just below.
        var missions = managers.Add(new MissionManager(content.CreateMissions(), missionBanner) { EventQuests = content.CreateEventQuests() });

        // The event.
        var rankGems = layers.Rewards.Add(new CurrencyCollectAnimation(header));
        var eventPopup = layers.Popups.Add(new EventPopup(records.Event, missions.EventQuests.Count, rankGems).Hidden());

        // The screens on which battles are fought.
        var toolBar = layers.Hud.Add(new ToolBarInGame().Hidden());
        // One button and one tool bar serve both battle screens, the normal one and the zombie
        // rush.
        var boost = layers.Hud.Add(new BoostButton());
        // Of the five screens, this is the only one not hidden as it is built.
        var battleScreen = new BattleUIState(layers, header, toolBar, boost, missionBanner, noAdsOffer, startPackOffer, eventPopup);
        var zombieRush = new DungeonUIState(layers, header, toolBar, boost, records.ZombieRushConfig).Hidden();
        var resultOverlay = layers.Popups.Add(new AnimationUIOverlayControl());

        // Upgrades.
        var agePreviews = managers.Add(new UIRenderTextureHandle());
        var upgrade = new UpgradeUIState(layers, agePreviews).Hidden();

        // Cards and skills.
        var summons = new GachaUIState(layers.Popups, records).Hidden();

        // The battle.
        var game = new Game(BattlefieldLayout.Build(scene, content, layers.World), toolBar);

        // What lies over all screens.
        layers.Screens.With(battleScreen, upgrade, summons, shop, zombieRush);
        var settings = layers.Popups.Add(new PopupSetting());
        var screens = new StateUIReferences(battleScreen, upgrade, summons, shop, zombieRush);
        var ui = managers.Add(new UIManager(screens, layers, header, tabs));
        // Built near the top because Cheating takes it, but placed in its layer only here.
        layers.Overlays.Add(loading);
        layers.Popups.Add(new RateGame(platform.Store));

        // Developer tools.
        Widget[] controls = [layers.Screens, layers.Hud, layers.Bars];
        // The rig gets these three layers as they stand, and again with the world layer added for
        // UIDisableCreative.
        runtime.Equip(new DeveloperRig(toolBar, controls, UIDisableCreative: [.. controls, layers.World]));
        layers.Overlays.Add(new DeveloperPanel());

        // Filled in only now, when all that it names has been made; a manager or screen that
        // others should find through the registry must be created above.
        managers.Add(new SceneReferences
        {
            GameInstance = game,
            UIManagerInstance = ui,
            HeaderUI = header,
            DataManagerInstance = _data,
            ConstantInstance = new Constant(),
            CanvasWorldSpace = layers.World,
            ScriptTableObjectReferenceInstance = records,
            MissionManagerInstance = missions,
            SoundManagerInstance = managers.Add(new SoundManager()),
            TutorialManagerInstance = new TutorialManager(scene.Preferences),
            NavigationBarInstance = tabs,
            UIRenderTextureHandle = agePreviews,
            PopupSetting = settings,
            UIRectAdjust = new UIRectAdjust(layers.Area, scene.Camera),
            CardBoostSummary = new CardBoostSummary(),
            AnimationUIOverlayControl = resultOverlay,
        });
        // The managers go in first, with SceneReferences among them, so the registry is in place
        // before the game and the interface join.
        scene.Root.Add(managers);
        scene.World.Add(game);
        scene.Canvas.Add(canvas);
    }

    /// <summary>Aims the camera at the lane from the side and above, own castle lower left.</summary>
    public static void SetUpView(Scene scene)
    {
        Icons.OfferInline(scene.Canvas);
        scene.Camera.Rig.LocalPosition = CameraRig;
        scene.Camera.Rig.LocalRotation = Geometry.LookRotation(CameraTarget - CameraRig);
        scene.Camera.OrthographicSize = 18;
    }

    /// <summary>Call before the scene is disposed, so that the player keeps all that they have earned.</summary>
    public void Close()
    {
        // This has to come before the data is closed, or rewards still held by the ads manager
        // would arrive too late to be kept.
        AdsManager.Instance.HandOverEarnedRewards();
        _data.Close();
    }
}
