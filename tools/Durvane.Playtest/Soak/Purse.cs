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

    public Due Owe(
        string reason, double amount, double until, Func<DataGame, DataGameEvent, bool>? isPriceIn = null, bool mayWait = false)
    {
        _dues.Add(new Due(reason, amount, until, isPriceIn) { MayWait = mayWait });
        return _dues[^1];
    }

    /// <param name="debt">What the save says is still on its way to this purse.</param>
    public void NoteSave(DataGame saved, DataGameEvent savedEvent, double debt)
    {
        // What was paid is known only up to the rounding of the credits, which is set by the balance.
        var leeway = 0.01 + 2 * Rounding * Math.Max(debt, _balance);

        // The save may have come before some of its frame's payments, if its debt still holds them. They are taken to be of
        // the rewards that the game owes through its debts, those that were on screen or owed by the last save, first.
        var (unpaid, paidLater) = (Unpaid(), new Dictionary<Due, double>());
        var late = debt - unpaid > leeway ? debt - unpaid : 0;
        foreach (var due in _dues.OrderByDescending(due => due.Shown > 0 || due.IsOwedBySave).ThenBy(due => due.Until))
        {
            paidLater[due] = Math.Clamp(late, 0, due.Paid - due.PaidBeforeFrame);
            (late, unpaid) = (late - paidLater[due], unpaid + paidLater[due]);
        }

        // A launch pays the whole debt, so if it covers all that is unpaid, each unpaid due will have what is left of it, unless
        // that is only what rounding left.
        var isOwed = debt > 0 && unpaid > 0 && unpaid <= debt + leeway;
        _dues.ForEach(due => due.NoteSave(saved, savedEvent, isOwed && due.Amount - due.Paid + paidLater[due] > leeway, paidLater[due]));
    }

    private double Unpaid() => _dues.Sum(due => Math.Max(0, due.Amount - due.Paid));

    /// <summary>Takes the dues back to the last save; returns those that must be paid.</summary>
    public IEnumerable<Due> FallBack(double until)
    {
        var fallen = _dues.FindAll(due => !due.MayWait);
        _dues.FindAll(due => due.MayWait).ForEach(due => due.RollBack());
        fallen.ForEach(due => due.FallBack(until));
        return fallen.FindAll(due => due.IsSurelyOwed);
    }

    /// <summary>
    /// Fails unless the due has been paid, but for what a dozen credits can lose to rounding, at the highest balance that
    /// this or another due, which may have taken its payment, was paid at.
    /// </summary>
    public void Demand(Due due)
    {
        var highest = _dues.Aggregate(_balance, (most, other) => Math.Max(most, other.HighestBalance));
        if (due.Amount - due.Paid > 0.01 + 16 * Rounding * highest)
        {
            throw new PlaytestException($"The player is short of {name} for the {due.Reason}. Dues: {string.Join("; ", _dues)}");
        }
    }

    public void Cancel(Predicate<Due> isVoid) => _dues.RemoveAll(isVoid);

    /// <summary>Books what came in since the last call, against the dues that run out first, and those that may wait last.</summary>
    /// <param name="spent">What the game says was spent since the last call; without it a purchase may hide a payment.</param>
    public void Settle(DataGame data, DataGameEvent eventData, double? spent, double now, Tally tally)
    {
        var balance = read(data, eventData);
        var gain = balance - _balance + (spent ?? 0);
        var scale = Math.Max(balance, _balance);
        var (rounding, tolerance) = (2 * Rounding * scale, 0.01 + 2 * Rounding * scale);
        _dues.ForEach(due => (due.PaidBeforeFrame, due.HighestBalance) = (due.Paid, Math.Max(due.HighestBalance, scale)));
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
        foreach (var due in _dues.OrderBy(due => due.MayWait).ThenBy(due => due.Until))
        {
            var share = Math.Clamp(due.Amount - due.Paid, 0, unexplained);
            if (share > 0 && due.Paid == 0)
            {
                tally.Count($"paid: {due.Reason}");
            }

            (due.Paid, unexplained, due.Excess) = (due.Paid + share, unexplained - share, due.Excess + (share > 0 ? rounding : 0));
            unpaid.ForEach(other => other.IsBlurred |= share > 0 && other != due);
        }

        if (unexplained > tolerance + _dues.Sum(due => due.Excess))
        {
            throw new PlaytestException($"{gain} {name} were paid, {unexplained:F0} more than was owed. Dues: {string.Join("; ", _dues)}");
        }
    }
}
