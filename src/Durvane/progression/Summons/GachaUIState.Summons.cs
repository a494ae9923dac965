/*
 * Pays for a summon, draws its results and hands them to the reveal panel. SummonCards and
 * SummonSkills check the panel and the balance and spend the price; Summon then draws everything
 * into the Store, deals it face down, starts the reveal and saves. Results are therefore owned
 * before they are seen, and the save doesn't wait for the animation. An unaffordable card offer
 * opens the shop, while an unaffordable skill offer does nothing.
 */
using Durvane.Analytics;

namespace Durvane;

public sealed partial class GachaUIState
{
    private const int GemOffers = 1;

    public void SummonOneTime() => SummonCards(SummonOffer.OneCard, "Gacha one time");

    public void SummonTenTime() => SummonCards(SummonOffer.TenCards, "Gacha ten time");

    public void SummonSkillOneTime() => SummonSkills(SummonOffer.OneSkill);

    public void SummonSkillTenTime() => SummonSkills(SummonOffer.TenSkills);

    private static void OfferGems()
    {
        TrackingEvent.ToggleShop(Feature_SHOP.FROM._popup);
        SceneReferences.NavigationBar.OpenShopUI();
        SceneReferences.UIManager.StateReferences.Shop.ScrollToCoin(GemOffers);
    }

    private void SummonCards(SummonOffer offer, string placement)
    {
        // Both buttons can be pressed before the panel covers them; the second would be paid for and hide the first.
        if (_rewardGacha.OpenGachaReward)
        {
            return;
        }

        if (!offer.IsAffordable)
        {
            OfferGems();
            return;
        }

        TrackingEvent.SpendGem($"{offer.Price}", placement);
        Store.SpendGem(offer.Price);
        // Marks the boosts as out of date; the rebuild waits for the next equip or unequip, the
        // boosts popup or the exit.
        _needUpdateStatModifiers = true;
        Summon(offer, DrawCard);
    }

    private void SummonSkills(SummonOffer offer)
    {
        if (offer.IsAffordable && !_rewardGacha.OpenGachaReward)
        {
            Store.SpendBluePoint(offer.Price);
            Summon(offer, DrawSkill);
            UpdateSkillContent();
        }
    }

    private void Summon(SummonOffer offer, Func<SummonResult> draw)
    {
        UpdateNotice();
        // All draws finish before Deal starts, and they run one by one, so each sees the cards
        // that the earlier ones added.
        _rewardGacha.Deal([.. Enumerable.Range(0, offer.Count).Select(_ => draw())]);
        if (offer.Count == 1)
        {
            _rewardGacha.Reveal(0);
            UpdateCardContentData();
        }
        else
        {
            Run(IEOpenCard(offer.Count));
        }

        Store.SaveData();
    }

    private SummonResult DrawCard()
    {
        var id = _cardDraw.Next(Scene.Chance, Store.GetAllDataCard());
        Store.AddNewCard(id, out _);
        var card = _cardConfigs[id];
        // The level is read after AddNewCard, so this draw is already counted in it.
        return new(card.Name, card.Icon, card.Rarity, Store.GetDataCard(id).Level, IsSkill: false);
    }

    private SummonResult DrawSkill()
    {
        var id = Scene.Chance.Below(_skillConfigs.Count);
        Store.AddNewSkill(id, out _);
        return new(_skillConfigs[id].Name, _skillConfigs[id].Icon, Rarity.Legendary, Store.GetDataSkill(id).Level, IsSkill: true);
    }

    private IEnumerable<Wait> IEOpenCard(int count)
    {
        // Ten cards start to turn at about 0.2, 0.3 and so on up to 1.1 seconds, and the list
        // behind them is refilled at 1.2.
        yield return Wait.RealSeconds(0.2f);
        for (var index = 0; index < count; index++)
        {
            _rewardGacha.Reveal(index);
            yield return Wait.RealSeconds(0.1f);
        }

        UpdateCardContentData();
    }
}
