namespace Cafe;

/// <summary>A pastry, bottle or waffle on its way to a customer. It exists only for that flight.</summary>
public sealed class GoodsItem : ServableItem
{
    public GoodsData Data { get; private set; } = null!;

    public IReadOnlyList<ToppingData> Toppings { get; private set; } = [];

    protected override float FlightScale => 1.7f;

    protected override float LandingScale => 1.1f;

    public void Setup(GoodsData data, IReadOnlyList<ToppingData> toppings) => (Data, Toppings) = (data, toppings);

    protected override void OnAccepted() => Vanish();

    protected override void OnReturnedHome() => Vanish();
}
