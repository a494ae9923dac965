namespace Durvane.Playtest;

/// <summary>The most that may be paid for one battle, claim or offer, and until when.</summary>
/// <param name="isPriceIn">Whether saved records hold what the reward used up, such as the battle it unlocked.</param>
internal sealed class Due(string reason, double amount, double until, Func<DataGame, DataGameEvent, bool>? isPriceIn = null)
{
    private double _savedAmount;
    private double _paidAtSave;

    public string Reason => reason;

    public double Amount { get; set; } = amount;

    public double Paid { get; set; }

    /// <summary>In the ledger's seconds.</summary>
    public double Until { get; set; } = until;

    /// <summary>A save has kept the reward's price, so a kill must not lose the reward.</summary>
    public bool IsPriceSaved { get; private set; }

    /// <summary>
    /// Money came in for something else, or was spent, while this was unpaid; so what has been paid of it is not known.
    /// </summary>
    public bool IsBlurred { get; set; }

    /// <summary>The last save kept its price, before any of it had been paid, and nothing has blurred its payments.</summary>
    public bool IsSurelyOwed => IsPriceSaved && !IsBlurred && _paidAtSave == 0;

    public void NoteSave(DataGame saved, DataGameEvent savedEvent)
    {
        IsPriceSaved |= isPriceIn?.Invoke(saved, savedEvent) ?? false;
        (_savedAmount, _paidAtSave) = (Amount, Paid);
    }

    /// <summary>After a kill, what was paid since the last save is gone and what that save owed is still to come.</summary>
    /// <remarks>Those whose price was saved come first, so that nothing else can take their payment.</remarks>
    public void FallBack(double until) =>
        (Amount, Paid, Until) = (Math.Max(0, _savedAmount - _paidAtSave), 0, IsPriceSaved ? until - 1 : until);

    /// <summary>After a kill, for a due that may be paid at any time: what was paid since the last save is gone.</summary>
    public void RollBack() => Paid = Math.Min(Paid, _paidAtSave);

    public override string ToString() => $"{Reason}, {Paid:F0} of {Amount} paid";
}
