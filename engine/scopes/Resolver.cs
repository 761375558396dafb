/*
 * Wraps one Autofac scope and injects existing objects by calling methods on them. Inject finds
 * the target type's injection methods by reflection, keeps them in a cache that all resolvers
 * share, and fills their parameters from its own container.
 */
using System.Reflection;
using Autofac;

namespace Engine;

internal sealed class Resolver(ILifetimeScope container) : IResolver
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, MethodInfo[]> MethodsByType = [];

    public T Resolve<T>() where T : notnull => container.Resolve<T>();

    public T? ResolveOptional<T>() where T : class => container.ResolveOptional<T>();

    public void Inject(object target)
    {
        // DoNotWrapExceptions lets an injection method's own exception through instead of a
        // TargetInvocationException.
        foreach (var method in InjectionMethods(target.GetType()))
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Array.ConvertAll(method.GetParameters(), Argument), null);
    }

    /// <summary>Those of base classes first.</summary>
    private static MethodInfo[] InjectionMethods(Type? type)
    {
        if (type == null)
            return [];
        if (!MethodsByType.TryGetValue(type, out var methods))
        {
            // DeclaredOnly limits this to the type's own methods, because the recursion below adds
            // the inherited ones and ends at the null base of object.
            var own = type.GetMethods(Declared).Where(method => method.Name == "Construct" || method.IsDefined(typeof(InjectAttribute)));
            MethodsByType[type] = methods = [.. InjectionMethods(type.BaseType), .. own];
        }

        return methods;
    }

    // A parameter with a default value is optional.
    private object? Argument(ParameterInfo parameter) => parameter.HasDefaultValue
        ? container.ResolveOptional(parameter.ParameterType) ?? parameter.DefaultValue
        : container.Resolve(parameter.ParameterType);
}
