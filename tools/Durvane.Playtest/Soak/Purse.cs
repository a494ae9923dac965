namespace Durvane.Playtest;

/// <summary>One currency's books: every rise of its balance must be covered by something that the player is still owed.</summary>
internal sealed class Purse(string name, Func<DataGame, DataGameEvent, double> read)
{
    /// <summary>Balances are floats, so each credit may be rounded by about this share of the balance.</summary>
    private const double Rounding = 1e-6;

    private readonly List<Due> _dues = [];
    private double _balance;

    public string Name => name;

    public void Open(DataGame data, DataGameEvent eventData) => _balance = read(data, eventData);

    public Due Owe(string reason, double amount, double until, Func<DataGame, DataGameEvent, bool>? isPriceIn = null)
    {
        _dues.Add(new Due(reason, amount, until, isPriceIn));
        return _dues[^1];
    }

    /// <param name="debt">What the save says is still on its way to this purse.</param>
    public void NoteSave(DataGame saved, DataGameEvent savedEvent, double debt)
    {
        // A save in the frame may have come before its payments, and then its debt still holds them.
        var (unpaid, unpaidBefore) = (Unpaid(due => due.Paid), Unpaid(due => due.PaidBeforeFrame));
        var isBeforePayments = unpaidBefore > unpaid + Leeway(debt) && Math.Abs(debt - unpaidBefore) <= Leeway(debt);
        unpaid = isBeforePayments ? unpaidBefore : unpaid;

        // A launch pays the whole debt, so if it covers all that is unpaid, each unpaid due will have what is left of it.
        var isOwed = unpaid > 0 && unpaid <= debt + Leeway(debt);
        _dues.ForEach(due => due.NoteSave(saved, savedEvent, isOwed, isBeforePayments));
    }

    private static double Leeway(double debt) => 0.01 + 2 * Rounding * debt;

    private double Unpaid(Func<Due, double> paid) => _dues.Sum(due => Math.Max(0, due.Amount - paid(due)));

    /// <summary>Takes the dues back to the last save; returns those that must be paid.</summary>
    /// <param name="waits">Dues that may be paid at any later time, and are never demanded.</param>
    public IEnumerable<Due> FallBack(double until, Predicate<Due> waits)
    {
        var fallen = _dues.FindAll(due => !waits(due));
        _dues.FindAll(waits).ForEach(due => due.RollBack());
        fallen.ForEach(due => due.FallBack(until, Slack(due)));
        return fallen.FindAll(due => due.IsSurelyOwed);
    }

    /// <summary>Fails unless the due has been paid, but for what its credits can lose to rounding.</summary>
    public void Demand(Due due)
    {
        if (due.Amount - due.Paid > Slack(due))
        {
            throw new PlaytestException($"The player is short of {name} for the {due.Reason}. Dues: {string.Join("; ", _dues)}");
        }
    }

    // What a dozen credits to the due can have lost to rounding.
    private double Slack(Due due) => 0.01 + 16 * Rounding * Math.Max(_balance, due.HighestBalance);

    public void Cancel(Predicate<Due> isVoid) => _dues.RemoveAll(isVoid);

    /// <summary>Books what came in since the last call, against the dues that run out first.</summary>
    /// <param name="spent">What the game says was spent since the last call; without it a purchase may hide a payment.</param>
    public void Settle(DataGame data, DataGameEvent eventData, double? spent, double now, Tally tally)
    {
        var balance = read(data, eventData);
        var gain = balance - _balance + (spent ?? 0);
        var scale = Math.Max(balance, _balance);
        var tolerance = 0.01 + 2 * Rounding * scale;
        _dues.ForEach(due => (due.HighestBalance, due.PaidBeforeFrame) = (Math.Max(due.HighestBalance, scale), due.Paid));
        _balance = balance;
        if (spent is not null && gain < -tolerance)
        {
            throw new PlaytestException($"{-gain:F0} {name} were lost, which nothing spent. Dues: {string.Join("; ", _dues)}");
        }

        if (gain <= 0)
        {
            _dues.ForEach(due => due.IsBlurred |= spent is null && gain < 0 && due.Amount > due.Paid);
            return;
        }

        var unexplained = gain;
        _dues.RemoveAll(due => due.Until < now);
        var unpaid = _dues.FindAll(due => due.Amount > due.Paid);
        foreach (var due in _dues.OrderBy(due => due.Until))
        {
            var share = Math.Clamp(due.Amount - due.Paid, 0, unexplained);
            if (share > 0 && due.Paid == 0)
            {
                tally.Count($"paid: {due.Reason}");
            }

            (due.Paid, unexplained) = (due.Paid + share, unexplained - share);
            unpaid.ForEach(other => other.IsBlurred |= share > 0 && other != due);
        }

        if (unexplained > tolerance)
        {
            throw new PlaytestException($"{gain} {name} were paid, {unexplained:F0} more than was owed. Dues: {string.Join("; ", _dues)}");
        }
    }
}
