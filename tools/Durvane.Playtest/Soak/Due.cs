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

    public void NoteSave(DataGame saved, DataGameEvent savedEvent)
    {
        IsPriceSaved |= isPriceIn?.Invoke(saved, savedEvent) ?? false;
        (_savedAmount, _paidAtSave) = (Amount, Paid);
    }

    /// <summary>After a kill, what was paid since the last save is gone and what that save owed is still to come.</summary>
    public void FallBack(double until) => (Amount, Paid, Until) = (Math.Max(0, _savedAmount - _paidAtSave), 0, until);

    public override string ToString() => $"{Reason}, {Paid:F0} of {Amount} paid";
}
