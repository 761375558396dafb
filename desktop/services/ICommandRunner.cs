namespace Cafe.Desktop;

public interface ICommandRunner
{
    /// <summary>Runs a program with exactly these arguments and no shell, after those started before, and without waiting for it.</summary>
    void Start(string program, params string[] arguments);
}
