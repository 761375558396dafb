namespace Cafe;

/// <summary>The store on iOS, where the service exists but nobody can sign in to it yet.</summary>
public sealed class AppleCloudStore : NoCloudStore
{
    public override bool IsAvailable => true;
}
