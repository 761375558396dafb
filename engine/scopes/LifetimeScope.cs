using Autofac;

namespace Engine;

/// <summary>
/// A container of services that is built when this component wakes and ends when it is destroyed. A scope among the
/// persistent nodes is the root, and every other one is its child. Put a scene's scope on the scene's first node, so that it
/// injects the rest before they wake.
/// </summary>
public abstract class LifetimeScope : Component
{
    private readonly CancellationTokenSource ending = new();
    private ILifetimeScope? container;
    private object[] entryPoints = [];

    public IResolver Resolver => container?.Resolve<IResolver>() ?? throw new InvalidOperationException($"{this} is not built.");

    protected abstract void Configure(ScopeBuilder builder);

    protected sealed override void OnAwake()
    {
        ScopeBuilder builder = null!;
        if (Scenes.Persistent.GetInChildren<LifetimeScope>()?.container is { } root)
        {
            container = root.BeginLifetimeScope(Fill);
        }
        else
        {
            var registrations = new ContainerBuilder();
            Fill(registrations);
            container = registrations.Build();
        }

        var resolver = Resolver;
        foreach (var callback in builder.BuildCallbacks)
            callback(resolver);
        entryPoints = [.. builder.EntryPoints.Select(make => make(resolver))];
        foreach (var entryPoint in entryPoints.OfType<IInitializable>())
            Log.Guard(entryPoint.Initialize);

        void Fill(ContainerBuilder registrations)
        {
            registrations.RegisterType<Resolver>().As<IResolver>().SingleInstance();
            Configure(builder = new(registrations));
        }
    }

    protected sealed override void OnStart()
    {
        foreach (var entryPoint in entryPoints.OfType<IAsyncStartable>())
            _ = Start(entryPoint);
    }

    protected sealed override void Update() => Drive<ITickable>(static entryPoint => entryPoint.Tick());

    protected sealed override void LateUpdate() => Drive<ILateTickable>(static entryPoint => entryPoint.LateTick());

    protected sealed override void OnDestroy()
    {
        ending.Cancel();
        container?.Dispose();
        container = null;
    }

    private async Task Start(IAsyncStartable entryPoint)
    {
        try
        {
            await entryPoint.StartAsync(ending.Token);
        }
        catch (OperationCanceledException) when (ending.IsCancellationRequested)
        {
            // The scope ended first, which is no failure.
        }
        catch (Exception error)
        {
            Log.Exception(error, entryPoint);
        }
    }

    private void Drive<T>(Action<T> step)
    {
        foreach (var entryPoint in entryPoints)
        {
            try
            {
                if (entryPoint is T driven)
                    step(driven);
            }
            catch (Exception error)
            {
                Log.Exception(error, entryPoint);
            }
        }
    }
}
