namespace Durvane;

/// <summary>Stored as its number.</summary>
public enum StatusTutorial
{
    Lock,
    NotDone,
    Done,
}
