/*
 * Plays the level-up in two stages driven by one routine. Init stores the old level and calls
 * Restart, which clears whatever is left of an earlier run and starts Celebrate. The routine
 * launches sparks from each side in turn, and each arriving spark calls PunchScaleCard. After a
 * pause it sets _isFinale, shrinks the card and hands over to ShowNewLevel, which in the end
 * brings up the close button. Card and flash tweens are shared by both stages, so SettleCard
 * resets them before new ones start.
 */
namespace Durvane;

/// <summary>A card's level-up: sparks drain from a bar into the card, which bursts into its new level.</summary>
public sealed partial class PopupUpgradeCardAnimation : Widget, IUpdate
{
    private const float TimeDelay = 0.11f;
    /// <summary>
    /// Two sides launching 6 sparks each, 0.11 seconds apart, take 2 * 6 * 0.11 = 1.32 seconds, so
    /// the bar runs empty as the launches end.
    /// </summary>
    private const float TimeFillLoading = 2 * SparkFlight.Sparks * TimeDelay;
    private const float TimeActiveEffect = 0.5f;
    private const float TimePunchScale = 0.15f;
    private const float TimePunchCardDoneUpgrade = 0.6f;
    private const float TimePunchLevelText = 0.5f;
    private const float TimeFlash = 0.09f;
    private const float RestingScale = 0.8f;
    private const int Vibrato = 6;
    private const float Elasticity = 0.6f;

    private static readonly Vector3 Punch = new(0.08f);
    private static readonly Vector3 PunchLevelText = new(0.35f);

    private int _currentLevel;
    private bool _isFinale;

    /// <summary>Celebrates a card that had <paramref name="level"/> until now.</summary>
    public void Init(int level, Sprite icon, Rarity rarity)
    {
        (Active, _currentLevel) = (true, level);
        _card.Show(icon, rarity);
        _rays.Color = Constant.ColorOf(rarity).Lighter(0.3f);
        Restart();
    }

    void IUpdate.Update()
    {
        if (Scene.Input.WasPressed(Key.KeypadEnter))
        {
            Restart();
        }
    }

    private void Restart()
    {
        // The old routine has to stop before the reset, or it would go on launching sparks and
        // reach its finale in the middle of the new run.
        StopRoutines();
        (_isFinale, _buttonClosePopup.Active, _doneEffect.Active, _loading.Active) = (false, false, false, true);
        SettleCard();
        _card.ShowLevel(_currentLevel);
        _loading.KillTweens();
        _loading.TweenValue(1, 0, TimeFillLoading, value => _loading.Value = value).Eased(Ease.Linear);
        Array.ForEach(_sides, side => side.Prepare());
        Run(Celebrate());
    }

    private IEnumerable<Wait> Celebrate()
    {
        for (var pop = 0; pop < SparkFlight.Sparks; pop++)
        {
            foreach (var side in _sides)
            {
                side.Launch(pop, PunchScaleCard);
                yield return Wait.RealSeconds(TimeDelay);
            }
        }

        // The loop has already waited 0.11 seconds after the last launch; this adds 0.61 for the
        // last sparks to land.
        yield return Wait.RealSeconds(TimeDelay + TimeActiveEffect);
        _isFinale = true;
        SettleCard();
        _card.ScaleTo(RestingScale, 0.2f).OnComplete(ShowNewLevel);
    }

    private void PunchScaleCard()
    {
        // Sparks fly on game time and can be late; settling the card then would cancel the finale, and the way out with it.
        if (_isFinale)
        {
            return;
        }

        SettleCard();
        _card.PunchScale(Punch, TimePunchScale, Vibrato, Elasticity);
        _flashCard.FadeTo(1, TimeFlash).OnComplete(() => _flashCard.Alpha = 0);
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.CardSpark);
    }

    private void ShowNewLevel()
    {
        // The way out appears only when this 0.6 second punch completes, so killing the card's
        // tweens before then would leave the popup without its button.
        _card.PunchScale(PunchLevelText, TimePunchCardDoneUpgrade, Vibrato, Elasticity)
            .OnComplete(() => _buttonClosePopup.Active = true);
        (_doneEffect.Active, _loading.Active) = (true, false);
        // _currentLevel itself stays at the old level, so that Restart can replay the same step.
        _card.ShowLevel(_currentLevel + 1);
        _card.Level.KillTweens();
        _card.Level.LocalScale = Vector3.One;
        _card.Level.PunchScale(PunchLevelText, TimePunchLevelText, Vibrato, Elasticity);
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.LevelUp);
    }

    private void SettleCard()
    {
        _card.KillTweens();
        _flashCard.KillTweens();
        (_card.LocalScale, _flashCard.Alpha) = (Vector3.One, 0);
    }
}
