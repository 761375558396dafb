/*
 * Turns a tap into a bake: a locked product is refused here, while the oven checks for a free rack
 * and board place.
 */
namespace Cafe;

/// <summary>Starts one good in an oven or a milkshake machine.</summary>
public sealed class OvenButton : MachineButton
{
    public required BakedData Baked { get; init; }

    public required Template<BakedGood> Template { get; init; }

    public required BakeryOven Oven { get; init; }

    protected override MenuItemData Item => Baked;

    public bool Press()
    {
        PushCap();
        if (!Day.Progress.IsUnlocked(Baked))
            return Reject("bar.locked");

        // The refusal is null only when the bake starts, so the failing branch can rely on a key.
        var started = Oven.Bake(Baked, Template, out var refusal);
        if (started)
            Click();
        else
            RejectOver(Oven.Display, refusal!);
        return started;
    }

    protected override void OnTap() => Press();
}
