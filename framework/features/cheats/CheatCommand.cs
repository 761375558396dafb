namespace Zorvel;

/// <summary>One developer command in the cheat popup.</summary>
public sealed class CheatCommand(string group, string label, Action execute)
{
    public string Group => group;

    public string Label => label;

    public Action Execute => execute;
}
