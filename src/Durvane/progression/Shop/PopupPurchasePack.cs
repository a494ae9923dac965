namespace Durvane;

/// <summary>Offers the no-ads pass or the start pack on the battle screen, with the content of the shop's own offer.</summary>
public sealed partial class PopupPurchasePack : Widget
{
    public enum PurchasePopupType
    {
        StartPack,
        NoAds,
    }

    public void OpenPopup(bool active)
    {
        _popupObject.Active = active;
        if (active)
        {
            _popupObject.PlayAnimationFadeIn();
            SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.PopupOpen);
        }
    }

    // The no-ads popup is shown with the game paused.
    private static void RestoreGameSpeed()
    {
        Cheating.PauseGame(false);
        if (SceneReferences.DataManager.Data.BoostSpeedGame)
        {
            Cheating.BoostSpeedGame(true);
        }
    }

    private void Close()
    {
        if (_purchasePopupType == PurchasePopupType.NoAds)
        {
            RestoreGameSpeed();
        }

        OpenPopup(false);
    }

    // The pack may have been taken in the shop since the popup opened.
    private void Take()
    {
        RestoreGameSpeed();
        if (!_cardPurchase.TryGrantPack())
        {
            SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.Refused);
        }

        OpenPopup(false);
        SceneReferences.UIManager.StateReferences.Battle.CheckObjectVisible(BattleUIState.ObjectVisibleType.Pack);
    }
}
