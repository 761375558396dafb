namespace Zorvel.UI;

/// <summary>Keeps the whole reference resolution in view: the scaler on its node matches height on wider screens, else width.</summary>
public sealed class CanvasScalerAdapter : Widget
{
    private Vector2 lastScreen;

    protected override void OnAwake() => Apply();

    protected override void Update()
    {
        if (App.ScreenSize != lastScreen)
            Apply();
    }

    private void Apply()
    {
        lastScreen = App.ScreenSize;
        if (lastScreen.Y > 0 && Node.Get<CanvasScaler>() is { ReferenceResolution: { Y: > 0 } reference } scaler)
            scaler.Match = lastScreen.X / lastScreen.Y > reference.X / reference.Y ? 1 : 0;
    }
}
