namespace Engine;

/// <summary>What should be drawn right now, as data for a host's renderer.</summary>
public static class Graphics
{
    private static readonly List<MeshRenderer> Shown = [];

    /// <summary>Raised just before a camera's picture is drawn.</summary>
    public static event Action<Camera>? CameraRendering;

    /// <summary>Raised once it has been drawn.</summary>
    public static event Action<Camera>? CameraRendered;

    /// <summary>The settings that suit a weak, a middling and a strong machine.</summary>
    public static IReadOnlyList<RenderSettings> QualityLevels { get; } =
        [new("Low", 1, 2, 0), new("Medium", 1, 4, 18), new("High", 1, 4, 22)];

    public static RenderSettings Settings { get; set; } = QualityLevels[^1];

    public static IReadOnlyList<MeshRenderer> Renderers => Shown;

    public static Sun? Sun { get; internal set; }

    public static Ambient Ambient { get; set; }

    public static Fog? Fog { get; set; }

    /// <summary>The colour of the outlines drawn right after the opaque surfaces; none leaves that pass out.</summary>
    public static Color? Ink { get; set; }

    internal static List<Camera> Cameras { get; } = [];

    public static void BeginCamera(Camera camera) => CameraRendering?.Invoke(camera);

    public static void EndCamera(Camera camera) => CameraRendered?.Invoke(camera);

    internal static void Add(MeshRenderer renderer) => Shown.Add(renderer);

    internal static void Remove(MeshRenderer renderer) => Shown.Remove(renderer);

    internal static void Reset()
    {
        Shown.Clear();
        Cameras.Clear();
        Painting.Reset();
        (CameraRendering, CameraRendered, Settings, Sun, Fog, Ink) = (null, null, QualityLevels[^1], null, null, null);
        Ambient = new(new(0.72f, 0.68f, 0.64f), new(0.62f, 0.57f, 0.52f), new(0.42f, 0.37f, 0.34f));
    }
}
