/*
 * Keeps the cheat commands in order and raises Changed after each addition and each removal that
 * found its command. Callers keep what Add returns, since Remove needs it.
 */
namespace Zorvel;

public sealed class CheatRegistry : ICheatRegistry
{
    private readonly List<CheatCommand> commands = [];

    public event Action? Changed;

    public IReadOnlyList<CheatCommand> Commands => commands;

    public CheatCommand Add(string group, string label, Action execute)
    {
        var command = new CheatCommand(group, label, execute);
        commands.Add(command);
        Changed?.Invoke();
        return command;
    }

    public void Remove(CheatCommand command)
    {
        if (commands.Remove(command))
            Changed?.Invoke();
    }
}
