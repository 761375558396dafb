namespace Engine;

/// <summary>Marks an injection method that is not named <c>Construct</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
