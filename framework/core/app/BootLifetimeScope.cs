/*
 * Registers the linked LoadingScreen and the BootSceneFlow that drives it, and throws during
 * configuration if none is linked, because the flow takes one in its constructor.
 */
using Zorvel.UI;

namespace Zorvel;

/// <summary>The services of the boot scene.</summary>
public sealed class BootLifetimeScope : LifetimeScope
{
    public LoadingScreen? LoadingScreen { get; init; }

    protected override void Configure(ScopeBuilder builder)
    {
        builder.RegisterInstance(LoadingScreen ?? throw new InvalidOperationException(
            $"{Node.Name}: Loading Screen is not set. Run Zorvel > Run Full Setup to link it."));
        builder.RegisterEntryPoint<BootSceneFlow>();
    }
}
