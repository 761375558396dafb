namespace Cafe;

/// <summary>A piece of the bar. It belongs to the nearest <see cref="CafeDay"/> above it.</summary>
public abstract class BarComponent : Component
{
    private CafeDay? day;

    protected bool HasDay => FindDay() != null;

    protected CafeDay Day => FindDay() ?? throw new InvalidOperationException($"{this} is not part of a cafe day.");

    protected CafeConfig Config => Day.Config;

    protected BarFeedback Feedback => Day.Feedback;

    protected bool TakesInput => HasDay && Day.InputEnabled;

    /// <summary>The gate of every tap: false while the day takes no input; otherwise the guide is told to look again.</summary>
    protected bool BeginTap()
    {
        if (!TakesInput)
            return false;
        Day.NoteAction();
        return true;
    }

    /// <summary>Refuses with the text of <paramref name="key"/>. Always false, so that a refusal can be returned.</summary>
    protected bool Reject(string key)
    {
        Feedback.Reject(Node, Loc.Get(key), Config.Reject);
        return false;
    }

    /// <summary>Refuses by naming the topping that has to go on first, or by saying that nobody wants the thing.</summary>
    protected void RejectLacking(Node target, ToppingData? missing) => Feedback.Reject(
        target, missing == null ? Loc.Get("customer.nobody") : Loc.Format("bar.add_topping", Loc.Get(missing.NameKey)), Config.Reject);

    private CafeDay? FindDay() => day.Exists() ? day : day = Node.GetInParents<CafeDay>();
}
