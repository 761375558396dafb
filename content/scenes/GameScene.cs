/*
 * Builds the node tree that the game is played in and returns its root, with the camera, lighting,
 * landscape and UI below it. `LevelRoot` is left empty here, and the lifetime scope is added last
 * because it takes both that and the UI root.
 */
namespace Cafe.Content;

/// <summary>The stage that every day is played on: camera, light, the root that the cafe is loaded under, and the UI.</summary>
public static class GameScene
{
    public const string Name = "Game";

    private static readonly LightingPreset Daylight = new()
    {
        SunColor = new(1, 0.93f, 0.82f), SunIntensity = 0.9f, SunRotation = new(52, -35, 0), CameraBackground = Palette.Wall,
    };

    public static Node Build()
    {
        var root = new Node(Name);
        var camera = new Node("Camera", root) { LocalPosition = new(0, 3.45f, -5.1f), LocalEuler = new(24, 0, 0) }
            .Add(new Camera { FieldOfView = 37 });
        camera.Node.Add<SceneRaycaster>();

        var lighting = new Node("Lighting", root);
        // Takes the camera as its target, so the camera has to exist by now.
        lighting.Add(new SceneLighting { DefaultPreset = Daylight, Sun = new Node("Sun", lighting).Add<Sun>(), TargetCamera = camera });
        lighting.Add<InkOutlines>();

        new Node("Landscape", root).Add<LandscapeUI>();
        var levels = new Node("LevelRoot", root).Add<LevelRoot>();
        root.Add(new GameLifetimeScope { LevelRoot = levels, UIRoot = root.AddChild(UIRootLayout.Build()) });
        return root;
    }
}
