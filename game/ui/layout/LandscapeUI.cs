/*
 * Finds the framework's canvases, screens, popups and confetti in the loaded scenes, inactive ones
 * included, and changes them in place for a wide screen. Apply runs once from OnStart and can be
 * called again for objects that appear later. Each helper has its own guard against doing its work
 * twice: the scaler's shape, the place of the panel, or the Widened table. Docking needs none,
 * since it sets fixed values.
 */
using System.Runtime.CompilerServices;
using Zorvel.UI;

namespace Cafe;

/// <summary>Re-lays the framework's UI, which is made for a portrait screen, for a landscape one.</summary>
public sealed class LandscapeUI : Component
{
    public static readonly Vector2 Landscape = new(1920, 1080);

    // Held weakly, so that it forgets the systems of a scene that has gone.
    private static readonly ConditionalWeakTable<ParticleSystem, object?> Widened = [];

    /// <summary>Safe to run again: nothing is wrapped or widened twice.</summary>
    public static void Apply()
    {
        Scenes.FindAll<CanvasScaler>(includeInactive: true).ForEach(TurnSideways);
        Scenes.FindAll<GameplayScreen>(includeInactive: true).ForEach(DockHud);
        Scenes.FindAll<MenuScreen>(includeInactive: true).ForEach(DockMenu);
        Scenes.FindAll<UIPopup>(includeInactive: true).ForEach(WrapPanel);
        Scenes.FindAll<ParticleSystem>(includeInactive: true).ForEach(Widen);
    }

    protected override void OnStart() => Apply();

    private static void TurnSideways(CanvasScaler scaler)
    {
        // A scaler already at least as wide as it is high is left alone. One at 1080 by 1920
        // becomes 1920 by 1080, so the next run stops here.
        if (scaler.Mode != ScaleMode.ScaleWithScreenSize || scaler.ReferenceResolution.X >= scaler.ReferenceResolution.Y)
            return;
        (scaler.ReferenceResolution, scaler.Match) = (Landscape, 1);
        scaler.Node.Get<CanvasScalerAdapter>()?.Enabled = false;
    }

    private static void DockHud(GameplayScreen screen)
    {
        Dock(screen, "LevelPill", Anchor.TopLeft, new(530, -70), new(220, 80));
        Dock(screen, "ProgressBar", Anchor.TopLeft, new(840, -70), new(260, 34));
        screen.Node.FindDeep("RestartButton")?.Active = false;
    }

    private static void DockMenu(MenuScreen screen)
    {
        Dock(screen, "PlayButton", Anchor.Bottom, new(0, 150), new(560, 164));
        Dock(screen, "LevelPill", Anchor.Bottom, new(0, 452), new(340, 96));
        Dock(screen, "DifficultyBadge", Anchor.Bottom, new(0, 528), new(190, 56));
    }

    /// <summary>
    /// A name that is not found, or whose node is not a RectNode, is passed over without an error.
    /// </summary>
    private static void Dock(UIScreen screen, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        (screen.Node.FindDeep(name) as RectNode)?.Place(anchor, position, size);

    private static void WrapPanel(UIPopup popup)
    {
        if (popup.Node.Find("Panel") is not RectNode panel)
            return;

        var wrapper = new RectNode("LandscapeFit", popup.Node).Stretch();
        // Takes over the panel's place among its siblings, so the drawing order holds. The index
        // must be read before the panel moves under the wrapper.
        wrapper.SiblingIndex = panel.SiblingIndex;
        panel.SetParent(wrapper);
        wrapper.Add<FitToScreen>().Setup(panel);
    }

    private static void Widen(ParticleSystem system)
    {
        // TryAdd stands last in each condition, so only a system with a matching name enters the
        // table. It fails on a second run, which keeps 1.9 from growing to 3.61.
        var name = system.Node.Name;
        if (name == "ConfettiRain" && Widened.TryAdd(system, null))
        {
            system.Emitter = system.Emitter with { Size = system.Emitter.Size * new Vector3(1.9f, 1, 1) };
            system.Rate *= 1.9f;
        }
        else if (name == "ConfettiBurst" && Widened.TryAdd(system, null))
        {
            system.Speed *= 1.35f;
            // Burst is a whole number, so the product is rounded: 30 becomes 48.
            system.Burst = Maths.RoundToInt(system.Burst * 1.6f);
        }
        else if (name.EndsWith("Cannon", StringComparison.Ordinal) && Widened.TryAdd(system, null))
        {
            // Cannons whose name starts with Right lean towards negative X and the others towards
            // positive X, both mostly upwards.
            var aim = new Vector3(name.StartsWith("Right", StringComparison.Ordinal) ? -0.62f : 0.62f, 0.78f, 0);
            system.Emitter = system.Emitter with { Rotation = Quaternion.FromTo(Vector3.Forward, aim) };
            system.Speed *= 1.3f;
        }
    }
}
