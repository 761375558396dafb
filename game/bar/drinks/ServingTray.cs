namespace Cafe;

/// <summary>Where finished cups wait to be topped and served.</summary>
public sealed class ServingTray : PlaceRack<Cup>, ICupHolder
{
    /// <summary>In place order.</summary>
    public IEnumerable<Cup> Cups => Held;

    public IEnumerable<Cup> NewestFirst => HeldNewestFirst;

    /// <summary>Hops the cup onto the first free place; false when there is none.</summary>
    public bool Place(Cup cup)
    {
        var slot = Occupy(cup);
        if (slot >= 0)
            cup.HopTo(this, Places[slot].Position, height: 0.75f, duration: 0.5f);
        return slot >= 0;
    }
}
