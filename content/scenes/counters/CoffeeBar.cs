using static Cafe.Content.CoffeeMenu;

namespace Cafe.Content;

/// <summary>The coffee bar's section of the counter.</summary>
public sealed partial class CoffeeBar() : Section(Counter)
{
    public Node Build()
    {
        AddDispenser(new(-1.99f, 0, -0.02f));
        AddPlatters(
            (Muffin, Palette.Sky.Lighter(0.55f), Props.Jar(Palette.Caramel)),
            (Croissant, Palette.Cream, null),
            (Donut, Palette.Mint.Lighter(0.35f), Props.Vase),
            (CinnamonRoll, Palette.Pink.Lighter(0.5f), Props.Books));
        AddBlender(new(1.9f, 0, 0.12f));
        AddCooler(OrangeJuice, SparklingWater);

        // Mugs stand in one row, as two would bring the nearer row's mugs, which look bigger, over the farther row's. A mug reaches
        // further to the side of its handle, so the places sit a little to the other side.
        var tray = BarFurniture.Tray.Build(Root, Middle + Vector3.Right * 0.04f);
        var (marks, places) = SixPlaces(tray, BarFurniture.Doily, BarFurniture.TrayTop, BarFurniture.TrayStep, shift: -0.03f);
        tray.Add(new ServingTray { Marks = marks, Places = places });

        AddToppings();
        AddStacks();
        AddWaffles();
        AddOven(new(-2.52f, 0, -0.98f));
        ShowLevels(BarFurniture.MintBowl.Build(Root, new(-1.8f, 0, -1.64f)), Patience, BarFurniture.MintUpgrades);
        AddFrontCorners(Tips);
        return Root;
    }

    /// <summary>The little oven, whose timer runs while any of the platters is being refilled.</summary>
    private void AddOven(Vector3 at)
    {
        var oven = BarFurniture.Oven.Build(Root, at);
        var knob = BarFurniture.OvenKnob.Build(oven, new(0.18f, 0.17f, -0.158f));
        knob.LocalEuler = new(-90, 0, 0);
        foreach (var shelf in Root.GetAllInChildren<PastryShelf>(includeInactive: true).Where(shelf => !shelf.Fridge))
            oven.Add(new BusyMotion { Shelf = shelf, Spinners = [knob] });
        ShowLevels(oven, OvenSpeed, BarFurniture.OvenUpgrades);
    }
}
