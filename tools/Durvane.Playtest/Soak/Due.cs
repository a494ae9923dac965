namespace Durvane.Playtest;

/// <summary>The most that may be paid for one battle, claim or offer, and until when.</summary>
internal sealed class Due(string reason, double amount, double until)
{
    public string Reason => reason;

    public double Amount { get; set; } = amount;

    public double Paid { get; set; }

    /// <summary>In the ledger's seconds.</summary>
    public double Until { get; set; } = until;

    public override string ToString() => $"{Reason}, {Paid:F0} of {Amount} paid";
}
