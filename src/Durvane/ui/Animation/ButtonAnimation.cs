namespace Durvane;

/// <summary>A button with the game's press feedback: a tap sound, a short squeeze, and only then the action.</summary>
public class ButtonAnimation : Button
{
    private const float PressSeconds = 0.15f;

    private readonly List<Node> _disableSpecialObject = [];
    private Widget? _disableButton;
    private Widget? _adsIcon;
    private Widget? _ticketIcon;
    private bool _activeShining;
    private Widget? _shining;
    private Vector2 _shiningFromTo;
    private float _shiningTimeMove;
    private Sequence? _sequence;
    private Tween? _press;
    private bool _playingAnimation = true;
    private bool _hasBeenShown;
    private bool _isAbleClick;

    /// <summary>Shown while an upgrade can't be afforded.</summary>
    public Widget? DisableButton { get => _disableButton; set => _disableButton = value; }

    /// <summary>Shown while a unit can't be afforded.</summary>
    public List<Node> DisableSpecialObject => _disableSpecialObject;

    public Widget? AdsIcon { get => _adsIcon; set => _adsIcon = value; }

    public Widget? TicketIcon { get => _ticketIcon; set => _ticketIcon = value; }

    /// <summary>Makes a tap run <paramref name="action"/> after the press feedback.</summary>
    public void OnPress(Action action) => Clicked += () => PlayAnimation(action);

    /// <summary>Makes a tap run <paramref name="action"/> at once; the sound and squeeze hold nothing up.</summary>
    public void OnTap(Action action) => Clicked += () =>
    {
        SceneReferences.Instance.PlayButtonClickSoundTapDown();
        if (!_playingAnimation)
        {
            Squeeze();
        }

        action();
    };

    /// <summary>
    /// Plays the press feedback and then runs <paramref name="callback"/>. Presses meanwhile are lost, and so is this one if
    /// the button is hidden meanwhile, even if it is shown again before the squeeze ends: its action would land on a screen that
    /// the player has left, or on a pooled button that has since been given another job.
    /// </summary>
    public void PlayAnimation(Action callback)
    {
        if (_playingAnimation)
        {
            return;
        }

        SceneReferences.Instance.PlayButtonClickSoundTapDown();
        _playingAnimation = true;
        _press = Squeeze().OnComplete(() =>
        {
            (_playingAnimation, _press) = (false, null);
            callback();
        });
    }

    public void AbleClickUpgrade(bool able) => _disableButton?.Active = !able;

    public void AbleClickBuyUnit(bool able)
    {
        _isAbleClick = able;
        if (!able)
        {
            LocalScale = Vector3.One;
        }
        else if (!_playingAnimation)
        {
            Punch(new Vector3(0.2f), 0.5f, vibrato: 0);
        }

        foreach (var cover in _disableSpecialObject)
        {
            cover.Active = !able;
        }
    }

    public bool GetAbleClick() => _isAbleClick;

    public void UseTicket(bool use)
    {
        _ticketIcon?.Active = use;
        _adsIcon?.Active = !use;
    }

    /// <summary>Slides <paramref name="strip"/> between two x positions, again and again, while the button is shown.</summary>
    protected void Shine(Widget strip, Vector2 fromTo, float seconds)
    {
        (_activeShining, _shining, _shiningFromTo, _shiningTimeMove) = (true, strip, fromTo, seconds);
        _sequence = new Sequence(strip, realTime: true) { Loops = true }
            .Pause(0.7f)
            .Then(() => strip.MoveLocalTo(new Vector3(fromTo.Y, 0, 0), _shiningTimeMove).Eased(Ease.InBack).OnStart(RewindShine))
            .Pause(1);
        if (ActiveInHierarchy)
        {
            OnEnable();
        }
    }

    protected override void OnEnable()
    {
        if (!_hasBeenShown)
        {
            (_hasBeenShown, _playingAnimation, _isAbleClick) = (true, false, true);
        }

        if (_activeShining)
        {
            RewindShine();
            _sequence?.Restart();
        }
    }

    protected override void OnDisable()
    {
        _sequence?.Kill();
        if (_press is { } press)
        {
            press.Kill();
            (_playingAnimation, _press, LocalScale) = (false, null, Vector3.One);
        }
    }

    private void RewindShine() => _shining?.LocalPosition = new Vector3(_shiningFromTo.X, 0, 0);

    private Tween Squeeze() => Punch(new Vector3(-0.1f, -0.1f, 1), PressSeconds, vibrato: 1);

    private Tween Punch(Vector3 punch, float seconds, int vibrato)
    {
        this.KillTweens();
        LocalScale = Vector3.One;
        return this.PunchScale(punch, seconds, vibrato).RealTime();
    }
}
