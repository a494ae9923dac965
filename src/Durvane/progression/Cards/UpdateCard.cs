/*
 * Shows one owned card and carries out its level-up and equipping. Init keeps the card's id and
 * its stored record, and the visible state is worked out from these two on each refresh.
 * UpdateLevelCard writes through the data manager, then redraws this popup and the screen behind
 * it, and saves last. Equipping is left to the screen, which also answers whether the card is
 * equipped.
 */
namespace Durvane;

/// <summary>The popup of an owned card.</summary>
public sealed class UpdateCard(GachaUIState screen, PopupUpgradeCardAnimation celebration) : DetailPopup("Close card")
{
    private DataCard _dataCard = new();
    private int _idCard;

    private CardDataConfig Config => SceneReferences.ScriptTableObjectReference.CardDataHolder.ListCardData[_idCard];

    private PieceProgress Progress => PieceProgress.OfCard(_dataCard.Level, _dataCard.Piece);

    private bool AbleUpgradeCard => Progress.IsReady;

    /// <summary>Takes the stored record itself, so that a level-up shows at once.</summary>
    public void Init(int idCard, DataCard dataCard)
    {
        (_idCard, _dataCard) = (idCard, dataCard);
        Face.Show(Config.Icon, Config.Rarity);
        Introduce(Config.Name, Config.Rarity.ToString(), Constant.ColorOf(Config.Rarity), Config.Description);
        UpdateCardVisual();
    }

    public void UpdateCardVisual()
    {
        OfferLevelUp(!Progress.IsTopLevel);
        ShowProgress(_dataCard.Level, Progress);
        RefreshEquipButton();
        UpdateTextDescription();
    }

    /// <summary>
    /// The gain at the next level is added only when the pieces suffice for it.
    /// </summary>
    public void UpdateTextDescription() => ShowEffect(StatTexts.Bonuses(Config, _dataCard.Level, withNextLevel: AbleUpgradeCard));

    public void RefreshEquipButton() => ShowEquipped(screen.IsCardEquipped(_idCard));

    public void UpdateLevelCard()
    {
        // Checked here as well as in the display, so a call without enough pieces changes nothing.
        if (!AbleUpgradeCard)
        {
            return;
        }

        var (store, level) = (SceneReferences.DataManager, _dataCard.Level + 1);
        // The celebration needs the old level, so it starts before the store raises the level in
        // the shared record.
        celebration.Init(_dataCard.Level, Config.Icon, Config.Rarity);
        store.UpdateLevelCard(_idCard, level);
        // Reaching DataCard.MaxLevel stores 0 pieces; below it the record's own count is passed
        // on.
        store.UpdatePieceCard(_idCard, level == DataCard.MaxLevel ? 0 : _dataCard.Piece);
        // Reads the record again, so it has to follow both store updates.
        UpdateCardVisual();
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.Upgrade);
        screen.UpdateCardContentData();
        screen.SetNeedUpdateStatFoodAndCastle();
        store.SaveData();
        TrackingEvent.UpgradeCard($"{_idCard}", $"{level}");
    }

    protected override void LevelUp() => UpdateLevelCard();

    protected override void ToggleEquipped()
    {
        if (screen.IsCardEquipped(_idCard))
        {
            screen.UnEquipCard(_idCard);
        }
        else
        {
            screen.EquipCard(_idCard);
        }
    }
}
