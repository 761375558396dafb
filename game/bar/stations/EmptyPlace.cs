namespace Cafe;

/// <summary>Where a station will stand once it is on the menu, such as an empty tub or crate: a tap there says it is not yet.</summary>
public sealed class EmptyPlace : BarStation
{
    /// <summary>What stands there empty, and shakes.</summary>
    public required Node Place { get; init; }

    protected override void OnTap() => Feedback.Reject(Place, Loc.Get("bar.locked"), Config.Reject);
}
