namespace Durvane.Playtest;

/// <summary>The ways in which the ad services misbehave; each can be switched at any moment.</summary>
public sealed class AdScript
{
    /// <summary>Every load fails. An ad that is already loaded stays so.</summary>
    public bool NoFill { get; set; }

    /// <summary>A loaded ad fails to appear.</summary>
    public bool FailsToDisplay { get; set; }

    public bool BidsFail { get; set; }

    public bool IsOffline { get; set; }
}
