namespace Durvane.Playtest;

/// <summary>The most that may be paid for one battle, claim or offer, and until when.</summary>
/// <param name="isPriceIn">Whether saved records hold what the reward used up, such as the battle it unlocked.</param>
internal sealed class Due(string reason, double amount, double until, Func<DataGame, DataGameEvent, bool>? isPriceIn = null)
{
    /// <summary>
    /// The float roundings that can come between a reward and its purse: a battle's coins may fly in twice, the plain amount
    /// and then what a multiplier adds, each as 12 credits with a rest cast to a float; working out what the multiplier adds
    /// and the second flight's amount takes three more; and what a debt still holds is cast to a float, and credited by the
    /// closing or the next launch.
    /// </summary>
    private const int Roundings = (2 * (12 + 1)) + 3 + 2;

    private double _savedAmount;
    private double _paidAtSave;

    public string Reason => reason;

    /// <summary>
    /// It may be paid at any later time, or never, so other dues take a payment first, and it is never demanded after a kill.
    /// </summary>
    public bool MayWait { get; init; }

    public double Amount { get; set; } = amount;

    public double Paid { get; set; }

    /// <summary>What had been paid before the last frame's payments.</summary>
    public double PaidBeforeFrame { get; set; }

    /// <summary>In the ledger's seconds.</summary>
    public double Until { get; set; } = until;

    /// <summary>A save has kept the reward's price, so a kill must not lose the reward.</summary>
    public bool IsPriceSaved { get; private set; }

    /// <summary>The last save's debts cover this and every other unpaid due of its purse.</summary>
    public bool IsOwedBySave { get; private set; }

    /// <summary>The highest balance since it was owed: no float that its payment made was larger.</summary>
    public double HighestBalance { get; set; }

    /// <summary>
    /// How far what was booked as paid may be from what the game paid, either way: each rounding is by at most half a unit in
    /// the last place of the float that it makes, which is no larger than the highest balance.
    /// </summary>
    public double Rounding => HighestBalance > 0 ? Roundings * Math.ScaleB(1.0, Math.ILogB(HighestBalance) - 24) : 0;

    /// <summary>What of the reward has been on screen, as a battle's result is, and so is already the player's.</summary>
    public double Shown { get; set; }

    /// <summary>
    /// Money came in for something else, or was spent, while this was unpaid; so what has been paid of it is not known.
    /// </summary>
    public bool IsBlurred { get; set; }

    /// <summary>
    /// What is left of it must come after a kill: the last save's debts covered it, or else a save kept its price or it was
    /// shown, and nothing has blurred its payments.
    /// </summary>
    public bool IsSurelyOwed => IsOwedBySave || (!IsBlurred && (IsPriceSaved || Shown > 0));

    /// <param name="isOwed">The saved debts cover what is left of this and of every other due of its purse.</param>
    /// <param name="paidLater">What of its payments came after the save, in the same frame.</param>
    public void NoteSave(DataGame saved, DataGameEvent savedEvent, bool isOwed, double paidLater)
    {
        IsPriceSaved |= isPriceIn?.Invoke(saved, savedEvent) ?? false;
        (IsOwedBySave, _savedAmount, _paidAtSave) = (isOwed, Amount, Paid - paidLater);
    }

    /// <summary>
    /// After a kill, what was paid since the last save is gone and what that save owed is still to come; a reward that was
    /// shown is owed in full, whether or not a save has kept it.
    /// </summary>
    /// <remarks>Those that are surely owed come first, so that nothing else can take their payment.</remarks>
    public void FallBack(double until) =>
        (Amount, Paid, Until) = (Math.Max(0, Math.Max(Shown, _savedAmount) - _paidAtSave), 0, IsSurelyOwed ? until - 1 : until);

    /// <summary>After a kill, for a due that may be paid at any time: what was paid since the last save is gone.</summary>
    public void RollBack() => Paid = Math.Min(Paid, _paidAtSave);

    public override string ToString() => $"{Reason}, {Paid:F0} of {Amount} paid";
}
