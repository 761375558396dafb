/*
 * Passes a tap to the maker, clicking if the drink starts or is queued and showing a refusal if
 * the queue is full.
 */
namespace Cafe;

/// <summary>Orders one drink from a machine.</summary>
public sealed class DispenserButton : MachineButton
{
    public required DrinkData Drink { get; init; }

    public required DrinkMaker Maker { get; init; }

    protected override MenuItemData Item => Drink;

    protected override void OnTap()
    {
        PushCap();
        if (Maker.Make(Drink))
            Click();
        else
            RejectOver(Maker.Display, "bar.machine_busy");
    }
}
