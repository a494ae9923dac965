namespace Durvane;

/// <summary>Why an ad did not load or show, in the words of the mediation service and of the network behind it.</summary>
public sealed record AdError(string AdUnitId, string Message, string MediatedNetworkMessage = "")
{
    public override string ToString() => Message;
}
