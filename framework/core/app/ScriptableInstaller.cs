namespace Zorvel;

/// <summary>Authored content that adds registrations to a scope.</summary>
public abstract class ScriptableInstaller : IInstaller
{
    public abstract void Install(ScopeBuilder builder);
}
