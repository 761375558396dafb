namespace Engine;

/// <summary>Adds registrations to a scope that is being built.</summary>
public interface IInstaller
{
    void Install(ScopeBuilder builder);
}
