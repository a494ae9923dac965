/*
 * Shows one row per age in a scroll view, beside a bar whose fill marks the current age. Fill
 * comes first, to set up the rows and _age; Open then shows the ladder at rest, or
 * PlayAnimationEvolveAge opens it one age lower and tweens up. Climb sets both the bar and the
 * scroll position. During a climb, SetUpdating blocks the scroll view and hides the close button,
 * until Reveal or OnDisable lifts that.
 */
namespace Durvane;

/// <summary>The ladder of ages, the first at the bottom, with a bar that climbs it as the player evolves.</summary>
public sealed class AgeSummaryPopup : Widget
{
    /// <summary>
    /// With FillPerAge, this fills the bar to about 0.012 at age 0 and to 1 at age 5. ScrollPerAge
    /// is 0.2 and also reaches 1 at age 5, so all three constants depend on the number of ages.
    /// </summary>
    private const float FillAtFirstAge = 0.011718749f;
    private const float FillPerAge = 0.19765624f;
    private const float ScrollPerAge = 843.3334f / 4216.667f;
    private const float ClimbSeconds = 1;

    private readonly PopupFrame _frame;
    private readonly AgeSummaryRow[] _rows;
    private readonly Slider _sliderProgressAge;
    private readonly ScrollView _scrollViewAge;
    private readonly Widget _disableInteractScrollViewDetailAge;
    private readonly ChunkyButton _buttonClosePopupAgeSummary;
    private bool _updatingAge;
    private int _age;

    public AgeSummaryPopup()
    {
        const float Padding = 16;
        _rows = [.. Enumerable.Range(0, GameLimits.Ages).Select(age => new AgeSummaryRow(age))];
        // Tilted upright, the bar is one row shorter than the ladder, so it runs from the middle
        // of the first row to the middle of the last. Padding + 56 lines it up with the
        // milestones, which sit at 56 in each row.
        _sliderProgressAge = Kit.Bar(Theme.Gold)
            .At(Anchor.Left, Padding + 56, 0, AgeSummaryRow.Height * (_rows.Length - 1), 40).Tilted(90);
        // Only the layout is reversed, to put the first age at the bottom; _rows itself stays
        // indexed by age.
        var ladder = new Column(padding: Padding).With([.. _rows.Reverse()]);
        _scrollViewAge = new ScrollView(new Widget { SizeDelta = new(0, ladder.PreferredHeight) }.With(_sliderProgressAge, ladder));
        _disableInteractScrollViewDetailAge = new Widget { BlocksPointer = true }.Hidden();

        _frame = Add(new PopupFrame("Ages", 980, 1400, Theme.Purple));
        _frame.Body.Add(Kit.Well().Inset(0, 0, 0, 150).With(_scrollViewAge, _disableInteractScrollViewDetailAge));
        _buttonClosePopupAgeSummary = _frame.Body.Add(
            new ChunkyButton(Theme.Green, "Continue").At(Anchor.Bottom, 0, 60, 440, 128).Named("Close ages"));
        // Closes the popup when no climb is running, and otherwise leaves it open.
        _buttonClosePopupAgeSummary.OnPress(() => Active = _updatingAge);
    }

    public void Fill(IReadOnlyList<AgeConfig> ages, int currentAge)
    {
        for (var age = 0; age < _rows.Length; age++)
        {
            if (age < ages.Count)
            {
                var icon = SceneReferences.Instance.UIRenderTextureHandle.GetIconAge(age);
                _rows[age].Show(ages[age], icon, reached: age <= currentAge);
            }
            else
            {
                _rows[age].ShowUnavailable();
            }
        }

        StandAt(currentAge);
    }

    public void Open()
    {
        // Brings the ladder back to the current age, wherever it was last scrolled to.
        StandAt(_age);
        Active = _buttonClosePopupAgeSummary.Active = true;
        _frame.PlayAnimationFadeIn();
    }

    /// <summary>Opens on the age before <paramref name="age"/> and climbs to it. It can't be closed until it gets there.</summary>
    public void PlayAnimationEvolveAge(int age)
    {
        // Open stands at _age, so that is set one lower beforehand. The age must be at least 1 and
        // must have a row, as Reveal uses it as an index into _rows.
        _age = age - 1;
        Open();
        // Has to follow Open, which turns the close button on.
        SetUpdating(true);
        After(Wait.RealSeconds(0.2f), () =>
        {
            SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.Evolve);
            this.TweenValue(age - 1, age, ClimbSeconds, Climb).Eased(Ease.Linear).RealTime().OnComplete(() => Reveal(age));
        });
    }

    // Hidden in mid-climb, it would otherwise stay locked for good.
    protected override void OnDisable()
    {
        this.KillTweens();
        SetUpdating(false);
    }

    /// <summary>
    /// Jumps to an age and remembers it. The tween calls Climb alone, with fractions between two
    /// ages, and leaves _age to Reveal.
    /// </summary>
    private void StandAt(int age) => Climb(_age = age);

    private void Climb(float age)
    {
        _sliderProgressAge.Value = FillAtFirstAge + FillPerAge * age;
        _scrollViewAge.VerticalNormalizedPosition = ScrollPerAge * age;
    }

    private void SetUpdating(bool updating)
    {
        _updatingAge = _disableInteractScrollViewDetailAge.Active = updating;
        _buttonClosePopupAgeSummary.Active = !updating;
    }

    private void Reveal(int age)
    {
        _age = age;
        SetUpdating(false);
        _rows[age].Reveal();
        _buttonClosePopupAgeSummary.PunchScale(new Vector3(0.5f), 0.25f, vibrato: 0, elasticity: 0.5f).RealTime();
    }
}
