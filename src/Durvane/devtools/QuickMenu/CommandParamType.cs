namespace Durvane.Cheat;

/// <summary>How far a quick command has got: just chosen, or given its first, second or third value.</summary>
public enum CommandParamType
{
    Command,
    ParamOne,
    ParamTwo,
    ParamThree,
}
