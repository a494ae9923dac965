/*
 * Fills a bar in real time while the caption cycles its dots, then prepares the game behind and
 * hides itself. Start and Reset both run Loading, but only Start counts a session. The end of the
 * fill sets _doneLoading, which ends the caption loop, and schedules FinishStartUp.
 */
namespace Durvane;

/// <summary>The title screen. When its bar is full it finishes the start-up of the game behind it.</summary>
public sealed partial class LoadingGame : Widget
{
    private const float FillSeconds = 6;
    private const int SessionToAskForRating = 3;

    private static readonly string[] Captions = ["Loading", "Loading.", "Loading..", "Loading..."];

    private bool _doneLoading;

    public IEnumerable<Wait> Loading()
    {
        yield return Wait.EndOfFrame;
        (_doneLoading, _fill.FillAmount) = (false, 0);
        // A fill left over from an earlier run could otherwise complete and end this one too soon.
        _fill.KillTweens();
        _fill.FillTo(1, FillSeconds).Eased(Ease.Linear).RealTime().OnComplete(() =>
        {
            _doneLoading = true;
            After(Wait.RealSeconds(0.3f), FinishStartUp);
        });
        for (var dots = 0; !_doneLoading; dots = (dots + 1) % Captions.Length)
        {
            _textLoading.Text = Captions[dots];
            yield return Wait.Seconds(0.2f);
        }
    }

    public void Reset()
    {
        StopRoutines();
        Run(Loading());
    }

    protected override void Start()
    {
        // Counted before loading, so that FinishStartUp compares the number of the current
        // session.
        Scene.Preferences.SetInt(PreferenceKeys.Session, Scene.Preferences.GetInt(PreferenceKeys.Session) + 1);
        Run(Loading());
    }

    private void FinishStartUp()
    {
        Active = false;
        _illustration.Destroy();
        SceneReferences.Instance.UIRectAdjust.UpdateUIRect();
        SceneReferences.Game.UpdateCastleVisual();
        SceneReferences.Game.UpdateEnvironmentVisual(BattleType.Default);
        if (CrashlyticsUtils.DidCrashInPreviousExecution)
        {
            CrashlyticsUtils.LogException(new Exception("Crash Previous Session"));
        }

        // An exact match: the third session asks, the fourth no longer does.
        if (Scene.Preferences.GetInt(PreferenceKeys.Session) == SessionToAskForRating)
        {
            RateGame.Instance.OpenPopUp(1);
        }
    }
}
