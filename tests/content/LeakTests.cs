/*
 * Plays a day at every counter twice and checks that the second round leaves no more nodes, tweens
 * or bound handlers alive than the first. PlayEveryCounter ends each round at a seeded menu and
 * counts there. For the count, Reachable walks by reflection from the flow, the UI, the scene
 * roots and the static fields, asking HeldBy what each object holds, while IsPooled keeps the
 * pools out of it.
 */
using System.Collections;
using System.Reflection;
using Cafe;
using Cafe.Content;
using Cafe.Tools;
using Zorvel;
using Zorvel.UI;

namespace Tests;

public sealed class LeakTests
{
    private const string EffectPool = "[FX Pool]";
    /// <summary>
    /// DeclaredOnly makes FieldsOf climb the base types itself, which is how it reaches their
    /// private fields; GetFields on a derived type leaves those out.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Ours = [.. new[] { typeof(Node), typeof(GameFlow), typeof(CafeDay), typeof(CafeScene) }
        .Select(type => type.Assembly)];

    [Fact]
    public void Nodes_tweens_and_handlers_do_not_grow_from_day_to_day()
    {
        using var host = new HeadlessHost();
        var game = new GameDriver(host);
        game.SkipTo(day: 30, cafeLevel: 20);
        game.BuyEverything();

        // The first round opens each screen once.
        var before = PlayEveryCounter(game);
        // Whatever is built once already exists by now, so a higher count here is growth.
        var after = PlayEveryCounter(game);

        // The lower bound of 1 for nodes and handlers catches a walk that finds nothing; tweens
        // may well be 0 at rest.
        Assert.InRange(after.Nodes, 1, before.Nodes);
        Assert.InRange(after.Tweens, 0, before.Tweens);
        Assert.InRange(after.Handlers, 1, before.Handlers);
    }

    /// <summary>A day at each counter, and then a count at a menu that is the same every time.</summary>
    private static (int Nodes, int Tweens, int Handlers) PlayEveryCounter(GameDriver game)
    {
        foreach (var counter in CafeMenu.Config.Counters)
        {
            game.Choose(counter);
            game.OpenCafe();
            game.Work();
            game.GoHome();
        }

        game.Host.Run(5);
        // Seeded before SkipTo, so that whatever the menu draws from Rng comes out alike in both
        // rounds.
        Rng.Seed(1);
        game.SkipTo(day: 30, cafeLevel: 20);
        var alive = Reachable([game.Flow, game.UI, .. Scenes.Roots, .. Statics()]);
        // A handler without a target keeps no object alive, so it is not counted.
        return (alive.OfType<Node>().Count(), Tweens.Count, alive.OfType<Delegate>().Count(handler => handler.Target is not null));
    }

    private static IEnumerable<object?> Statics()
    {
        var types = Ours.SelectMany(assembly => assembly.GetTypes()).ToList();
        // Static fields of an open generic type cannot be read, so EventBus is closed over each
        // event struct and those closed types are added to the list.
        var channels = types.Where(type => type.IsValueType && type.IsAssignableTo(typeof(IEvent)))
            .Select(type => typeof(EventBus<>).MakeGenericType(type));
        return types.Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<')).Concat(channels)
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Select(field => field.GetValue(null));
    }

    /// <summary>Everything of ours that the roots keep alive, destroyed or not.</summary>
    private static HashSet<object> Reachable(IEnumerable<object?> roots)
    {
        // Compares by reference, so that two equal objects count as two, and an object met again
        // ends that path, which keeps cycles from running forever.
        var found = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object?>(roots);
        while (pending.TryPop(out var thing))
        {
            if (thing is null or string or Mesh or Model || thing.GetType().IsPrimitive || IsPooled(thing) || !found.Add(thing))
                continue;
            foreach (var held in HeldBy(thing))
                pending.Push(held);
        }

        return found;
    }

    // A pool of effects or of floating words grows to the most that ever played at once, which is a matter of chance.
    private static bool IsPooled(object thing) =>
        thing is SceneObject { Node.Parent: { } parent } && (parent.Name is EffectPool or nameof(FloatingText) || IsPooled(parent));

    /// <summary>
    /// The order of the cases matters. A dictionary must come before the general collections,
    /// because its entries are framework structs into which FieldsOf does not look, so keys and
    /// values would be lost. HashSet is known by its name since it does not implement the
    /// non-generic ICollection. Other sequences fall through to their fields and are not
    /// enumerated.
    /// </summary>
    private static IEnumerable<object?> HeldBy(object thing) => thing switch
    {
        Delegate handlers => handlers.HasSingleTarget ? [handlers.Target] : handlers.GetInvocationList(),
        IDictionary map => [map.Keys, map.Values],
        IEnumerable items when thing is ICollection || thing.GetType().Name.StartsWith("HashSet") => items.Cast<object?>(),
        _ => FieldsOf(thing.GetType()).Select(field => field.GetValue(thing)),
    };

    /// <summary>
    /// Stops at the first base type outside our assemblies, so a framework object that is neither
    /// delegate nor collection leads no further.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type != null && Ours.Contains(type.Assembly)
        ? type.GetFields(Declared | BindingFlags.Instance).Concat(FieldsOf(type.BaseType))
        : [];
}
