namespace Durvane.Playtest;

// A plain offer pays once for a tap. A bonus pays only if its tap is followed by a spent ticket or an ad seen to its end.
internal sealed partial class Ledger
{
    private readonly List<(double Until, string Reason, Func<Due?> Grant)> _requests = [];
    private Node? _lastEarnedAd;

    private float CoinOffer(int index) => Content.Records.PurchaseConfig.CoinPurchaseInAges[_game.Data.CurrentAge].Amount[index];

    private void ListenToShop()
    {
        var buttons = _scene.Canvas.Subtree().OfType<CardPurchaseShop>().ToDictionary(card => card.Name, card => card.PurchaseBtn);
        buttons["Ticket Bundle"].Clicked += () => _tickets.Owe("ticket offer", Content.Shop.Tickets.AmountTicket, _now + PressSeconds);
        buttons["Free Gems"].Clicked += () => Request("free gems", () => _gems.Owe("free gems", Content.Shop.Gems[0].AmountGem, _now + 1));
        buttons["Free Coins"].Clicked += () => Request("free coins", () => _coins.Owe("free coins", CoinOffer(0), _now + 1));
        foreach (var index in Enumerable.Range(1, ShopCatalog.OffersPerCurrency - 1))
        {
            buttons[$"Gems {index}"].Clicked += () => _gems.Owe("gem offer", Content.Shop.Gems[index].AmountGem, _now + PressSeconds);
            buttons[$"Coins {index}"].Clicked += () => _coins.Owe("coin offer", CoinOffer(index), _now + PressSeconds);
        }
    }

    /// <param name="grant">Books the bonus, and returns its due if it has one of its own.</param>
    private void Request(string reason, Func<Due?> grant) => _requests.Add((_now + PressSeconds, reason, grant));

    private void WatchBonuses()
    {
        var ticketsSpent = _seen.Tickets - _game.Data.TicketRewardAds;
        CountTicketsForResult(Math.Max(0, ticketsSpent));
        _requests.RemoveAll(request => request.Until < _now);

        // Tickets that were bought in this frame may hide one that was spent in it.
        var isEarned = HasJustEarnedAd();
        if (ticketsSpent != 0 || isEarned)
        {
            _tally.Count(ticketsSpent > 0 ? "tickets spent" : ticketsSpent < 0 ? "tickets bought" : "ads seen out");
            var dues = _requests.ConvertAll(request => request.Grant());

            // An ad seen out pays for one bonus, which is the player's from now on, as if it were on screen; which one is known
            // only if every tap that is waiting asked for the same.
            if (isEarned && ticketsSpent == 0 && _requests.DistinctBy(request => request.Reason).Count() == 1 && dues[0] is { } due)
            {
                due.Shown = due.Amount;
                _tally.Count($"earned: {due.Reason}");
            }
        }
    }

    private bool HasJustEarnedAd()
    {
        var hasEarned = _game.ShowsEarnedAd && _scene.Foreground != _lastEarnedAd;
        _lastEarnedAd = hasEarned ? _scene.Foreground : _lastEarnedAd;
        return hasEarned;
    }
}
