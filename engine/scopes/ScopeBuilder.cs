using Autofac;

namespace Engine;

/// <summary>
/// The registrations of one scope. Each is a singleton of that scope, resolved by its own type and by every interface it has.
/// The last one registered for a type wins, and <c>IReadOnlyList&lt;T&gt;</c> gives them all in order.
/// </summary>
public sealed class ScopeBuilder
{
    private readonly ContainerBuilder container;

    internal ScopeBuilder(ContainerBuilder container) => this.container = container;

    internal List<Func<IResolver, object>> EntryPoints { get; } = [];

    internal List<Action<IResolver>> BuildCallbacks { get; } = [];

    /// <summary>Made on first need through its constructor, and disposed with the scope.</summary>
    public void Register<T>() where T : class => container.RegisterType<T>().AsSelf().AsImplementedInterfaces().SingleInstance();

    /// <summary>Made on first need by <paramref name="make"/>, and disposed with the scope.</summary>
    public void Register<T>(Func<IResolver, T> make) where T : class =>
        container.Register(context => make(context.Resolve<IResolver>())).As<T>().AsImplementedInterfaces().SingleInstance();

    /// <summary>An object that someone else owns. It is not injected.</summary>
    public void RegisterInstance<T>(T instance) where T : class =>
        container.RegisterInstance(instance).As<T>().AsImplementedInterfaces().ExternallyOwned();

    /// <summary>Made when the scope is built, and driven through whichever entry-point interfaces it has.</summary>
    public void RegisterEntryPoint<T>() where T : class
    {
        Register<T>();
        EntryPoints.Add(resolver => resolver.Resolve<T>());
    }

    /// <summary>A component on a new node that outlives every scene; it is injected before it wakes.</summary>
    public void RegisterPersistent<T>(string nodeName) where T : Component, new() =>
        Register(resolver => resolver.Spawn(new Template<T>(() => new Node(nodeName).Add<T>()), Scenes.Persistent));

    /// <summary>Runs once the scope is built, before its entry points are made.</summary>
    public void OnBuilt(Action<IResolver> callback) => BuildCallbacks.Add(callback);
}
