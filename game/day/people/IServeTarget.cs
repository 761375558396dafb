namespace Cafe;

/// <summary>Someone an item can be delivered to.</summary>
public interface IServeTarget
{
    /// <summary>Called as the item lands; true when it is taken.</summary>
    bool TryAccept(ServableItem item);
}
