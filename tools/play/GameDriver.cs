using Cafe.Content;
using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>The real game on a headless host, worked only by presses at screen positions. Tools and tests share it.</summary>
public sealed partial class GameDriver
{
    private const int HandSteps = 4;

    /// <summary>Launches the game and waits for its menu.</summary>
    /// <param name="settle">Also closes whatever the game opens by itself.</param>
    public GameDriver(HeadlessHost host, IInstaller? platform = null, bool settle = true)
    {
        Host = host;
        TamsivoApp.Launch(platform);
        host.RunUntil(() => Scenes.Find(BootScene.Name) == null);
        Services = Scenes.FindAll<GameLifetimeScope>()[0].Resolver;
        (Flow, UI) = (Get<GameFlow>(), Get<IUIService>());
        if (settle)
            Settle();
    }

    public HeadlessHost Host { get; }

    public IResolver Services { get; }

    public GameFlow Flow { get; }

    public IUIService UI { get; }

    /// <summary>The day that is loaded now; each day has its own.</summary>
    public CafeDay Day => (CafeDay)Flow.Session.Level!;

    public T Get<T>() where T : notnull => Services.Resolve<T>();

    /// <summary>A screen point at which a press reaches <paramref name="target"/>: its middle if that is free, else near it.</summary>
    public static Vector2? Reach(SceneObject target)
    {
        const float Nudge = 12;
        var middle = Picking.ScreenPointOf(target.Node);
        foreach (var offset in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(0, -1), new(-1, 0), new(1, 0)])
        {
            var point = middle + offset * Nudge;
            var handler = Picking.At<IPointerDownHandler>(point) as Component;
            if (App.SafeArea.Contains(point) && (Picking.At(point)?.IsWithin(target.Node) ?? false)
                && (handler ?? target).Node.IsWithin(target.Node))
                return point;
        }

        return null;
    }

    /// <summary>Presses something as soon as nothing covers it, and throws when it stays out of reach.</summary>
    public void Tap(SceneObject target, float patience = 5)
    {
        for (var until = Time.Unscaled + patience; Time.Unscaled <= until; Host.Step())
        {
            if (Reach(target) is not { } point || target is Button { IsInteractable: false })
                continue;

            // A hand comes to what it means to press from wherever the pointer is, and meets the rules that a player's hand meets.
            var from = Input.Position ?? point;
            for (var step = 1; step <= HandSteps; step++)
                Input.Move(Vector2.Lerp(from, point, (float)step / HandSteps));
            Host.Click(point);
            return;
        }

        throw new InvalidOperationException(
            $"{target} cannot be tapped: a press there hits '{Picking.At(Picking.ScreenPointOf(target.Node))}'.");
    }

    /// <summary>The running component of the day that matches.</summary>
    public T Station<T>(Predicate<T>? matches = null) where T : Component =>
        Day.Node.GetAllInChildren<T>().Find(matches ?? (_ => true))
            ?? throw new InvalidOperationException($"No such {typeof(T).Name} is out.");
}
