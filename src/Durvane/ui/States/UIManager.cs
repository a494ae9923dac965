namespace Durvane;

/// <summary>Owns the choice among the five screens and drives the current one.</summary>
public sealed partial class UIManager : Node, IUpdate, IFixedUpdate, ILateUpdate
{
    private readonly NavigationBar _navigationBar;
    private readonly HeaderUI _header;
    private readonly ScreenFade _fadeTransitionScreen;
    private readonly HealthAlarm _flashHealthAlarm;

    public UIManager(StateUIReferences states, InterfaceLayers layers, HeaderUI header, NavigationBar navigationBar)
    {
        (StateReferences, _header, _navigationBar) = (states, header, navigationBar);
        NoticeIcons = [.. BadgedTabs.Select(navigationBar.BadgeOf)];
        var questGems = layers.Rewards.Add(new CurrencyCollectAnimation(header));
        QuestEventPlaceHolder = layers.Popups.Add(new QuestPopup(questGems).Hidden());
        ClickHereAnimation = layers.Rewards.Add(new PointingHand().Hidden());
        _flashHealthAlarm = layers.Overlays.Add(new HealthAlarm().Hidden());
        _fadeTransitionScreen = layers.Overlays.Add(new ScreenFade().Hidden());
    }

    public StateUIReferences StateReferences { get; }

    public UIStateBase StartingState => StateReferences.Battle;

    /// <summary>Null until the scene has started.</summary>
    public UIStateBase? CurrentState { get; private set; }

    public UIStateBase? PreviousState { get; private set; }

    /// <summary>Holds back the current screen's frame update, but not its physics and late updates.</summary>
    public bool StopUpdate { get; set; }

    public void LoadState()
    {
        QuestEventPlaceHolder.PayWhatIsOwed();
        CurrentState = StartingState;
        CurrentState.EnterState(this);
    }

    /// <summary>A screen is hidden after its exit step and shown before its enter step.</summary>
    public void ChangeState(UIStateBase newState)
    {
        if (newState == CurrentState)
        {
            return;
        }

        CurrentState?.ExitState();
        CurrentState?.SetActiveState(false);
        (PreviousState, CurrentState) = (CurrentState, newState);
        newState.SetActiveState(true);
        newState.EnterState(this);
    }

    /// <summary>Screens change with a plain cut, so both steps run at once.</summary>
    public void EnableTransitionPanel(Action callback, Action endTransitionCallback)
    {
        callback();
        endTransitionCallback();
    }

    void IUpdate.Update()
    {
        if (!StopUpdate)
        {
            CurrentState?.UpdateState();
        }

        if (Scene.Input.WasPressed(Key.F5))
        {
            QuestEventPlaceHolder.Rehearse("Test Mission", 450);
        }
    }

    void IFixedUpdate.FixedUpdate() => CurrentState?.FixedUpdateState();

    void ILateUpdate.LateUpdate() => CurrentState?.LateUpdateState();
}
