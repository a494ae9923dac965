namespace Durvane.Playtest;

/// <summary>One currency's books: every rise of its balance must be covered by something that the player is still owed.</summary>
internal sealed class Purse(string name, Func<DataGame, DataGameEvent, double> read)
{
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
        // The books and the debt may differ by what rounding did to each due.
        var leeway = _dues.Sum(due => due.Rounding);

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
        var isOwed = unpaid > 0 && unpaid <= debt + leeway;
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

    /// <summary>Fails unless the due has been paid, but for what rounding can have taken from it.</summary>
    public void Demand(Due due)
    {
        if (due.Amount - due.Paid > due.Rounding)
        {
            throw new PlaytestException($"The player is short of {name} for the {due.Reason}. Dues: {string.Join("; ", _dues)}");
        }
    }

    public void Cancel(Predicate<Due> isVoid) => _dues.RemoveAll(isVoid);

    /// <summary>
    /// Books what came in since the last call, against the dues that run out first, and those that may wait last; what rounding
    /// can have added to a due takes a share only after every rest.
    /// </summary>
    /// <param name="spent">What the game says was spent since the last call; without it a purchase may hide a payment.</param>
    public void Settle(DataGame data, DataGameEvent eventData, double? spent, double now, Tally tally)
    {
        var balance = read(data, eventData);
        var gain = balance - _balance + (spent ?? 0);

        // Dues that ran out go at once, even when nothing came in, as a large balance may round a credit away; else a kill
        // would bring them back to take another's payment.
        _dues.RemoveAll(due => due.Until < now);

        // No float that the frame's credits made can be larger than the balance with all that the frame spent.
        var peak = Math.Max(_balance, balance + (spent ?? 0));
        _dues.ForEach(due => (due.PaidBeforeFrame, due.HighestBalance) = (due.Paid, Math.Max(due.HighestBalance, peak)));
        _balance = balance;

        // A credit never lowers a balance, since the sum is rounded to the nearest float and the balance is one; and spends are
        // counted as what they took.
        if (spent is not null && gain < 0)
        {
            throw new PlaytestException($"{-gain} {name} were lost, which nothing spent. Dues: {string.Join("; ", _dues)}");
        }

        if (gain <= 0)
        {
            _dues.ForEach(due => due.IsBlurred |= spent is null && gain < 0 && due.Amount > due.Paid);
            return;
        }

        var unexplained = gain;
        var unpaid = _dues.FindAll(due => due.Amount > due.Paid);
        var inTurn = _dues.OrderBy(due => due.MayWait).ThenBy(due => due.Until).ToList();
        foreach (var isRounding in (bool[])[false, true])
        {
            foreach (var due in inTurn)
            {
                var share = Math.Clamp(due.Amount - due.Paid + (isRounding ? due.Rounding : 0), 0, unexplained);
                if (share > 0 && due.Paid == 0)
                {
                    tally.Count($"paid: {due.Reason}");
                }

                (due.Paid, unexplained) = (due.Paid + share, unexplained - share);
                unpaid.ForEach(other => other.IsBlurred |= share > 0 && other != due);
            }
        }

        if (unexplained > 0)
        {
            throw new PlaytestException($"{gain} {name} were paid, {unexplained} more than was owed. Dues: {string.Join("; ", _dues)}");
        }
    }
}
