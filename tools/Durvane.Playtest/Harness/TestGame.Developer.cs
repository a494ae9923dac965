namespace Durvane.Playtest;

public sealed partial class TestGame
{
    /// <summary>The console's newest reply, without the name before it.</summary>
    public string LastReply => ((Label)Find("Console log").Children[^1]).Text.Split(": ", 2)[1];

    public TestGame OpenDeveloperPanel()
    {
        for (var press = 0; press < 10 && !Shows("Developer panel"); press++)
        {
            TapQuickly("Developer corner");
        }

        return Wait(0.3f);
    }

    /// <summary>Types each line into the console and runs it, opening the panel first if need be. The panel stays open.</summary>
    public TestGame RunInConsole(params string[] lines)
    {
        if (!Shows("Console input"))
        {
            OpenDeveloperPanel().Tap("Console");
        }

        foreach (var line in lines)
        {
            ((TextInput)Find("Console input")).Text = "";
            TapQuickly("Console input").Type(line).Press(Key.Enter);
        }

        return this;
    }
}
