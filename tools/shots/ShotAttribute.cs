namespace Cafe.Tools;

/// <summary>
/// Makes a view of a public static method that takes a <see cref="Shot"/>. The method sets up a fresh world, and its picture
/// is taken when it returns, unless it has taken some itself with <see cref="Shot.Snap"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}
