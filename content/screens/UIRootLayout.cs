/*
 * Builds the game scene's whole UI on one canvas and returns the UIRoot that holds its main
 * layers. Layers come first, since each layout attaches itself to the one it is given, or is added
 * to it here.
 */
using Zorvel.UI;

namespace Cafe.Content;

/// <summary>Every screen, popup and effect of the game scene, built once and then only shown and hidden.</summary>
public static class UIRootLayout
{
    public static UIRoot Build()
    {
        var canvas = Kit.Overlay("UIRoot", CanvasOrder.Screens);
        var screens = canvas.Layer("Screens");
        var hints = canvas.Layer("Hints", CanvasOrder.Hints);
        var popups = canvas.Layer("Popups", CanvasOrder.Popups);
        var overlay = canvas.Layer("Overlay", CanvasOrder.Overlay);
        var toasts = canvas.Layer("Toasts", CanvasOrder.Toast);

        popups.AddChild(ConfirmLayout.Build());
        popups.AddChild(SettingsLayouts.Settings());
        popups.AddChild(SettingsLayouts.Language());
        // The cheats exist only in development builds, so nothing else may count on them.
        if (ZorvelRuntime.IsDevelopment)
            SettingsLayouts.Cheats(popups, hints);

        // The menu screen is built first, as an argument, because the feature layouts need it.
        FeatureLayouts.Build(popups, MenuLayout.Build(screens));
        GameplayLayout.Build(screens);
        ResultLayouts.Win(screens);
        ResultLayouts.Fail(screens);

        OverlayLayouts.FloatingText(hints);
        OverlayLayouts.TutorialHand(hints);
        OverlayLayouts.Confetti(overlay);
        OverlayLayouts.CoinFly(overlay);
        OverlayLayouts.Toast(toasts);
        // Added after the confetti and coins, and hidden until input has to be held back.
        var blocker = overlay.Layer("InputBlocker").With(new Image { Color = Color.Clear }).Hidden();

        return canvas.Node.Add(new UIRoot
        {
            Canvas = canvas, ScreenLayer = screens, PopupLayer = popups, OverlayLayer = overlay, InputBlocker = blocker,
        });
    }
}
