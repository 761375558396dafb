namespace Cafe;

public sealed partial class Order
{
    /// <summary>One wanted item with the toppings it must carry, in any order.</summary>
    public sealed class Line(MenuItemData item, params IEnumerable<ToppingData> extras)
    {
        public MenuItemData Item => item;

        public List<ToppingData> Extras { get; } = [.. extras];

        public bool Served { get; set; }

        public int Price => item.Price + Extras.Sum(extra => extra.Price);

        public static int Count(IReadOnlyList<ToppingData>? toppings) => toppings?.Count ?? 0;

        /// <summary>Exactly this line: nothing missing and nothing too much.</summary>
        public bool Is(MenuItemData? what, IReadOnlyList<ToppingData>? toppings) =>
            what == item && Count(toppings) == Extras.Count && Covers(toppings);

        /// <summary>Every given topping is one the line asks for.</summary>
        public bool Covers(IReadOnlyList<ToppingData>? toppings)
        {
            for (var i = 0; i < Count(toppings); i++)
            {
                if (!Extras.Contains(toppings![i]))
                    return false;
            }

            return true;
        }

        /// <summary>Everything the line wants blended in is among the toppings.</summary>
        public bool HasBlended(IReadOnlyList<ToppingData>? toppings)
        {
            foreach (var extra in Extras)
            {
                if (extra.Blended && !Has(toppings, extra))
                    return false;
            }

            return true;
        }

        /// <summary>An item carrying these toppings can still be turned into this line.</summary>
        public bool CanBecome(MenuItemData? what, IReadOnlyList<ToppingData>? toppings) =>
            what == item && Covers(toppings) && HasBlended(toppings) && !IsShutTooEarly(toppings);

        /// <summary>Adding <paramref name="next"/> moves the item towards this line.</summary>
        public bool Needs(MenuItemData? what, IReadOnlyList<ToppingData>? toppings, ToppingData next) =>
            Extras.Contains(next) && CanBecome(what, toppings) && !Has(toppings, next);

        private static bool Has(IReadOnlyList<ToppingData>? toppings, ToppingData topping) => toppings?.Contains(topping) ?? false;

        /// <summary>A lid or a box is on, and something the line wants under it is not.</summary>
        private bool IsShutTooEarly(IReadOnlyList<ToppingData>? toppings)
        {
            foreach (var missing in Extras)
            {
                for (var i = 0; i < Count(toppings) && !Has(toppings, missing); i++)
                {
                    if (toppings![i].ShutsOut(missing))
                        return true;
                }
            }

            return false;
        }
    }
}
