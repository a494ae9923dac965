/*
 * Holds one summoned card from face down to revealed. `Init` must come first: it stores the
 * rarity, by which `UnlockCardDotween` chooses between the plain flip and the grand opening. Both
 * end in `TurnUp`, which swaps the back for the chosen front and lights it, and both take a
 * callback for when the reveal is over.
 */
namespace Durvane;

/// <summary>One result of a summon. It lies face down until it is revealed, the more grandly the rarer it is.</summary>
public sealed partial class CardGacha : Widget
{
    private const string EpicSkin = "2";
    private const string LegendarySkin = "1";
    private const float SoundDelay = 0.2f;

    private Rarity _typeRarityCard;

    /// <summary>Written under the card once it is revealed.</summary>
    public string Caption
    {
        set => _textName.Text = _textNameSpine.Text = value;
    }

    public void Init(Rarity typeCard, Sprite? icon, int level, bool isSkill)
    {
        _typeRarityCard = typeCard;
        // A card can be used again, so what an earlier reveal left running is stopped before the
        // visibility and scale are put back. Otherwise an old animation could go on changing the
        // new card.
        _cardAnim.ClearTracks();
        _face.KillTweens();
        (_back.Active, _cardAnim.Active, _face.Active, _burst.Active, _lights.Active) = (true, false, false, false, false);
        (LocalScale, LocalRotation, _face.LocalScale) = (Vector3.One, Quaternion.Identity, Vector3.One);
        _face.Show(icon, typeCard, isSkill).ShowLevel(level);
        _faceSpine.Show(icon, typeCard, isSkill).ShowLevel(level);
        _halo.Color = Constant.ColorOf(typeCard);
    }

    public void ResetInitCard() => Init((Rarity)Scene.Looks.Below((int)Rarity.Epic), null, 0, isSkill: false);

    public Rarity GetTypeCard() => _typeRarityCard;

    /// <summary>Plays the reveal that fits the rarity and then runs <paramref name="callback"/>.</summary>
    public void UnlockCardDotween(Action callback)
    {
        Action<Action> reveal = _typeRarityCard switch
        {
            Rarity.Epic => UnlockCardEpic,
            Rarity.Legendary => UnlockCardLegendary,
            _ => UnlockCardNormal,
        };
        reveal(callback);
    }

    public void UnlockCardNormal(Action callback)
    {
        // Ends a punch still in progress, so that two don't act on the scale at once.
        _face.KillTweens();
        _face.PunchScale(new Vector3(0.3f), 0.25f, vibrato: 1).RealTime().OnComplete(callback);
        TurnUp(_face);
    }

    public void UnlockCardEpic(Action callback) => PlayOpening(EpicSkin, callback);

    public void UnlockCardLegendary(Action callback) => PlayOpening(LegendarySkin, callback);

    public void PlaySoundUnlockNormal() => SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.CardFlip);

    public void PlaySoundUnlock() => SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.CardRare);

    /// <summary>
    /// The lights aren't children of the card and would stay lit after it was hidden.
    /// </summary>
    protected override void OnDisable()
    {
        this.KillTweens();
        _lights.Active = false;
    }

    private void PlayOpening(string skin, Action callback)
    {
        _cardAnim.SetSkin(skin);
        _cardAnim.Play(OpenCard, callback);
        TurnUp(_cardAnim);
    }

    /// <summary>
    /// `front` is either `_face`, which gets the halo, or `_cardAnim`, which gets the grand lights.
    /// The card's own back is hidden in both cases, as the skeleton has a back of its own to flip.
    /// The lights take over the card's offset at this moment, so the card must already be in its
    /// place.
    /// </summary>
    private void TurnUp(Widget front)
    {
        (_back.Active, front.Active) = (false, true);
        (_lights.Active, _lights.Offset, _halo.Active, _grandLights.Active) = (true, Offset, front == _face, front == _cardAnim);
        // Plays for each rarity, 0.2 s after the turn. A grand opening adds the rarer sound in
        // `Burst`, at its flip.
        After(Wait.Seconds(SoundDelay), PlaySoundUnlockNormal);
    }

    private void Burst()
    {
        _burst.Active = true;
        PlaySoundUnlock();
    }
}
