namespace Zorvel;

/// <summary>A service with a start step. Steps run one after another before the application is ready.</summary>
public interface IBootTask
{
    /// <summary>Lower runs earlier; see <see cref="BootStage"/>.</summary>
    int BootOrder { get; }

    Task BootAsync(CancellationToken ct);
}
