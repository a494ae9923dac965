/*
 * Runs the prompt from opening to answer. OpenPopUp checks two stored preferences and shows the
 * star page. ButtonStar saves the tapped star and, after a short delay, either hides the prompt
 * and opens the store or turns to the thank-you page. ClosePopup hides the root, and with it both
 * pages, once the button's press feedback has ended.
 */
namespace Durvane;

/// <summary>Asks for one to five stars. Four or five lead to the store; after five it never asks again.</summary>
public sealed partial class RateGame : Widget
{
    /// <summary>
    /// Page numbers for ChangePopup. ClosePopup numbers its buttons the other way round: there 1
    /// belongs to the star page.
    /// </summary>
    private const int ThankPage = 1;
    private const int StarPage = 2;
    private const int AfterVictory = 2;
    /// <summary>
    /// Stars are counted from zero, so the fourth is 3 and the fifth is 4.
    /// </summary>
    private const int FourStars = 3;
    private const int FiveStars = 4;

    private static RateGame? _instance;

    private readonly IAppStore _store;
    private readonly Widget main;
    private readonly Image[] star = new Image[5];
    private readonly Sprite starGold = Icons.Star;
    private readonly Sprite starFail = Icons.StarUnlit;
    private readonly PopupFrame PopupRate;
    private readonly PopupFrame PopupThank;
    private readonly ButtonAnimation _OkRateBtn;
    private readonly ButtonAnimation _OkBackBtn;
    private Routine? _answer;

    public static RateGame Instance => _instance ?? throw new InvalidOperationException("The scene has no rating prompt.");

    /// <summary>Offers the prompt: type 2 once per installation, the others each time.</summary>
    public void OpenPopUp(int type)
    {
        var store = Scene.Preferences;
        // A stored 3, which is four stars, still lets the prompt return; a stored 4 stops it for
        // each type.
        if (store.GetInt(PreferenceKeys.Rated) >= FiveStars || (type == AfterVictory && store.GetInt(PreferenceKeys.RateVictory) == 1))
        {
            return;
        }

        if (type == AfterVictory)
        {
            store.SetInt(PreferenceKeys.RateVictory, 1);
        }

        // The root has to be active first, because ChangePopup fades a page in only when it is
        // active in the hierarchy.
        main.Active = true;
        ChangePopup(StarPage, true);
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.PopupOpen);
    }

    public void ButtonStar(int index)
    {
        LightStars(index + 1);
        SceneReferences.SoundManager.PlayButtonClickSoundTapDown();
        // Saved at the tap and not after the delay, so the answer doesn't depend on the delayed
        // step.
        Scene.Preferences.SetInt(PreferenceKeys.Rated, index);
        // Another tap within 0.2 seconds replaces the pending step: two stars and then five opens
        // the store without turning to the thank-you page.
        _answer?.Stop();
        _answer = main.After(Wait.RealSeconds(0.2f), () =>
        {
            if (index >= FourStars)
            {
                main.Active = false;
                _store.OpenStorePage();
            }
            else
            {
                ChangePopup(ThankPage, true);
            }
        });
    }

    /// <summary>Closes through the star page's button (1) or the thank-you page's (2).</summary>
    public void ClosePopup(int value) =>
        (value switch { 1 => _OkRateBtn, 2 => _OkBackBtn, _ => null })?.PlayAnimation(() => main.Active = false);

    /// <summary>Turns to the thank-you page (1) or the star page (2).</summary>
    public void ChangePopup(int value, bool active)
    {
        if (value is not (ThankPage or StarPage))
        {
            return;
        }

        var (page, other) = value == StarPage ? (PopupRate, PopupThank) : (PopupThank, PopupRate);
        (page.Active, other.Active) = (active, false);
        if (page.ActiveInHierarchy)
        {
            page.PlayAnimationFadeIn();
        }
    }

    protected override void OnDestroy() => _instance = _instance == this ? null : _instance;

    private void LightStars(int count)
    {
        for (var i = 0; i < star.Length; i++)
        {
            star[i].Sprite = i < count ? starGold : starFail;
        }
    }
}
