namespace Engine;

/// <summary>An entry point with a long start step, begun in the scope's first frame and cancelled when the scope ends.</summary>
public interface IAsyncStartable
{
    Task StartAsync(CancellationToken ct);
}
