namespace Durvane;

/// <summary>The speed boost of every kind of battle: a countdown for an ad or a ticket, or a free switch once it is owned.</summary>
public sealed class BoostButton : ChunkyButton
{
    /// <summary>The timed boost's look, then the permanent one's.</summary>
    private readonly Widget[] _boostSpeedCheckPurchase;

    private readonly Label _textBoostSpeedGame;
    private readonly Label _textBoostSpeedGameForever;
    private BoostCaptions _captions = BoostCaptions.Battle;
    private int _shownSeconds;

    public BoostButton()
        : base(Theme.Purple)
    {
        this.At(Anchor.TopRight, -146, -228, 232, 116).Named("Boost").Hidden();
        var timedLook = Add(new Widget());
        _textBoostSpeedGame = timedLook.Add(Kit.Text(BoostCaptions.Normal, 48).Inset(22, 10, 18, 22));
        _textBoostSpeedGameForever = Content.Add(Kit.Text(BoostCaptions.Normal, 48));
        _boostSpeedCheckPurchase = [timedLook, _textBoostSpeedGameForever];
        AdsIcon = timedLook.Add(Kit.Icon(Icons.Ads).At(Anchor.BottomLeft, 14, 8, 62, 62));
        TicketIcon = timedLook.Add(Kit.Icon(Icons.Ticket).At(Anchor.BottomLeft, 14, 8, 62, 62).Hidden());
        OnPress(() => SceneReferences.Game.OnClickBoostSpeedGame());
    }

    private static DataGame Data => SceneReferences.DataManager.Data;

    private static bool IsFighting => SceneReferences.Game is { GameBegin: true, EndGame: false };

    /// <summary>Takes on the look for a new battle, and speeds it up if a boost is still running.</summary>
    public void BeginBattle(BoostCaptions captions)
    {
        _captions = captions;
        _boostSpeedCheckPurchase[0].Active = !Data.BoostSpeedForever;
        _boostSpeedCheckPurchase[1].Active = Data.BoostSpeedForever;
        (_textBoostSpeedGame.Text, _textBoostSpeedGameForever.Text) = (captions.Idle, BoostCaptions.Normal);
        if (Data.BoostSpeedGame)
        {
            SpeedUp();
        }
    }

    public void SpeedUp()
    {
        ShowTimeLeft();
        _textBoostSpeedGameForever.Text = BoostCaptions.Fast;
        SetSpeed(boosted: true);
    }

    public void SlowDown()
    {
        _textBoostSpeedGameForever.Text = BoostCaptions.Normal;
        SetSpeed(boosted: false);
    }

    /// <summary>Uses up a frame of a timed boost. It runs on real time, so a pause doesn't stop it.</summary>
    public void CountDown()
    {
        if (Data.BoostSpeedForever || !Data.BoostSpeedGame || !IsFighting)
        {
            return;
        }

        Data.BoostSpeedGameTime -= Time.RealDelta;
        if (Data.BoostSpeedGameTime <= 0)
        {
            (_textBoostSpeedGame.Text, Data.BoostSpeedGame) = (_captions.Expired, false);
            SceneReferences.DataManager.SaveData();
            SlowDown();
        }
        else if ((int)Data.BoostSpeedGameTime != _shownSeconds)
        {
            ShowTimeLeft();
        }
    }

    // Whoever paused the battle sets its speed again on resuming, and an ended battle stays at normal speed.
    private static void SetSpeed(bool boosted)
    {
        if (IsFighting && !Cheating.IsPaused)
        {
            Cheating.BoostSpeedGame(boosted);
        }
    }

    private void ShowTimeLeft()
    {
        _shownSeconds = (int)Data.BoostSpeedGameTime;
        _textBoostSpeedGame.Text = $"{_captions.BeforeTime}{_shownSeconds / 60:D2}:{_shownSeconds % 60:D2}";
    }
}
