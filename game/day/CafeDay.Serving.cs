using System.Diagnostics.CodeAnalysis;

namespace Cafe;

// Handing things over, taps that come a little early, and the trash.
public sealed partial class CafeDay
{
    /// <summary>The grace added to a kept tap.</summary>
    public const float KeepSeconds = 1.5f;

    private readonly List<KeptTap> kept = [];

    public WaffleMaker? WaffleIron => field ??= First<WaffleMaker>();

    /// <summary>Serves a tapped cup, or as soon as it is ready.</summary>
    public void ServeTapped(Cup? cup)
    {
        if (!IsAtHand(cup))
            return;

        // A topping may wait for its station to finish other cups first: the tap holds for as long as that takes.
        var within = cup.IsFinished ? KeepSeconds : BrewTime + KeepSeconds;
        if (IsStill(cup))
            Serve(cup);
        else
            Keep(cup, () => !IsAtHand(cup) || IsStill(cup), () => Serve(cup), within, holds: () => cup.IsBeingTopped);
    }

    /// <summary>
    /// Sends the item to whoever wants it, preferring the customer at <paramref name="spot"/>; false when nobody does. One who
    /// wants more than is already flying to them comes first, so that two quick taps on two cups serve two customers. With
    /// <paramref name="besidesFlying"/>, it goes only to such a one; otherwise one cup too many still flies, and is refused in
    /// person.
    /// </summary>
    public bool HandOver(
        ServableItem item, MenuItemData? what, IReadOnlyList<ToppingData>? extras, int spot = -1, bool besidesFlying = false)
    {
        var customer = Queue.Wanting(what, extras, spot, besidesFlying: true)
            ?? (besidesFlying ? null : Queue.Wanting(what, extras, spot));
        if (item.IsGone || customer == null)
            return false;
        customer.Expect(item);
        item.Deliver(customer, customer.ReceivePoint());
        return true;
    }

    /// <summary>
    /// Remembers a tap: it acts once things are ready, or at the latest when the time is up. The time runs only while
    /// <paramref name="holds"/> is false, so a promise to act when something has ended is kept however long that takes. Taps on
    /// the same key wait their turn, each from the moment the one before it has acted, so that three quick taps on a busy
    /// station do three things; but no more than <paramref name="most"/> of them wait at once. False when the tap is not kept
    /// for that, and the caller says no.
    /// </summary>
    public bool Keep(object? key, Func<bool>? ready, Action? act, float within, Func<bool>? holds = null, int most = 1)
    {
        if (key == null || act == null)
            return false;

        var waiting = kept.Count(other => other.Key.Equals(key));
        if (waiting >= most)
            return false;

        var tap = new KeptTap(key, ready, act, within, holds);
        if (waiting > 0 || !tap.IsDue)
            kept.Add(tap);
        else if (InputEnabled)
            act();
        return true;
    }

    public void ForgetKept() => kept.Clear();

    /// <summary>Throws away the newest thing that no waiting customer could get; false when everything is still wanted.</summary>
    public bool DiscardUnwanted()
    {
        if (!IsCafeDay)
            return Making?.DiscardUnwanted() ?? false;
        if (Tray.NewestFirst.FirstOrDefault(cup => IsAtHand(cup) && !cup.IsMoving && !IsWanted(cup)) is { } unwanted)
            return Discard(unwanted);
        if (WaffleIron is not { IsReady: true, IsLanding: false } iron || IsWanted(iron.Waffle, iron.Toppings))
            return false;

        iron.ResetMaker();
        Feedback.Play(Config.Trash);
        return true;
    }

    public bool Discard(Cup? cup)
    {
        if (!IsAtHand(cup) || cup.IsMoving)
            return false;

        cup.Holder?.Release(cup);
        Feedback.Play(Config.Trash);
        Feedback.Fx(FxIds.Pop, cup.Node.Position + 0.15f * Vector3.Up, 0.7f);
        cup.Vanish(0.18f, Ease.InBack);
        return true;
    }

    private static bool IsAtHand([NotNullWhen(true)] Cup? cup) =>
        cup is { IsDestroyed: false, IsDelivering: false, IsGone: false };

    private static bool IsStill(Cup cup) => cup is { IsFinished: true, IsMoving: false };

    private void Serve(Cup cup)
    {
        if (!IsAtHand(cup) || !IsStill(cup) || HandOver(cup, cup.Drink, cup.Toppings))
            return;

        var why = MissingTopping(cup) is { } missing ? Loc.Format("bar.add_topping", Loc.Get(missing.NameKey)) : Loc.Get("customer.nobody");
        Feedback.Reject(cup.Node, why, Config.Reject);
    }

    private void RunKeptTaps()
    {
        for (var i = 0; i < kept.Count; i++)
        {
            var tap = kept[i];
            if (kept.FindIndex(other => other.Key.Equals(tap.Key)) < i || !tap.IsDue)
                continue;
            kept.RemoveAt(i--);
            if (InputEnabled)
                tap.Act();
        }
    }

    private sealed class KeptTap(object key, Func<bool>? ready, Action act, float within, Func<bool>? holds)
    {
        // Counted from the first look, which for a tap behind another on the same key is when that one has acted.
        private float? until;

        public object Key => key;

        public Action Act => act;

        public bool IsDue
        {
            get
            {
                until ??= Time.Now + within;
                if (ready?.Invoke() == true)
                    return true;
                if (holds?.Invoke() == true)
                    until = MathF.Max(until.Value, Time.Now + within);
                return Time.Now >= until;
            }
        }
    }
}
