namespace Cafe;

public interface IRelauncher
{
    /// <summary>Ends the application and starts it again; throws when that cannot be done.</summary>
    void Relaunch();
}
