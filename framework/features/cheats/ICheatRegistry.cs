namespace Zorvel;

/// <summary>The developer commands, in the order they were added.</summary>
public interface ICheatRegistry
{
    IReadOnlyList<CheatCommand> Commands { get; }

    CheatCommand Add(string group, string label, Action execute);

    void Remove(CheatCommand command);

    event Action? Changed;
}
