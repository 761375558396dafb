namespace Engine;

/// <summary>
/// The root of a piece of UI, on a <see cref="Engine.RectNode"/>. An overlay canvas covers the screen, and world space under it is screen
/// pixels from the bottom left; any other stands in the scene. Children are painted in sibling order, each over its parent.
/// </summary>
public sealed class Canvas(PaintPass pass = PaintPass.Overlay) : Painting
{
    private const float GuessedScreenHeight = 1080;
    private const float DensityStepsPerDoubling = 4;
    private const int PaintsToSettle = 6;

    private static readonly List<Canvas> Running = [];

    private float? restDensity;
    private float lastDensity;
    private int steadyPaints;

    public override PaintPass Pass => pass;

    public bool IsOverlay => pass == PaintPass.Overlay;

    public RectNode RectNode => (RectNode)Node;

    /// <summary>Keeps a canvas in the scene square to the view.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Whether the pointer meets this canvas at all. One in the scene lets it through unless told otherwise.</summary>
    public bool TakesInput { get; set; } = pass == PaintPass.Overlay;

    /// <summary>Screen pixels to a canvas unit, at rest.</summary>
    public float ScaleFactor => IsOverlay ? Node.WorldScale.X : restDensity ?? App.ScreenSize.Y / GuessedScreenHeight;

    public override void Paint(IPainter painter, Camera? camera)
    {
        if (!IsOverlay && camera != null)
            SettleDensity(camera);
        Paint(Node, new(painter, ScaleFactor, Color.White), camera, clip: null);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Running.Add(this);
        Fit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Running.Remove(this);
    }

    internal static void Forget() => Running.Clear();

    internal static void FitAll()
    {
        foreach (var canvas in Running)
            canvas.Fit();
    }

    internal static void LayOutAll()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            Running[i].Fit();
            Layout.Run(Running[i].Node);
        }
    }

    /// <summary>Covers the screen, or turns to the camera.</summary>
    internal void Fit()
    {
        if (FacesCamera && Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
        if (!IsOverlay || Node.Parent is RectNode)
            return;

        var screen = App.ScreenSize;
        var scale = Node.Get<CanvasScaler>()?.ScaleFor(screen) ?? 1;
        if (Node.Scale == scale && RectNode.Size == screen / scale && RectNode.AnchoredPosition == screen / 2)
            return;
        Node.Scale = scale;
        RectNode.Place(Anchor.Center, screen / 2, screen / scale);
    }

    // A canvas in the scene pops and walks about. Its pictures are redrawn for a new size only once it has kept that size a while.
    private void SettleDensity(Camera camera)
    {
        var origin = camera.WorldToScreen(Node.Position);
        var density = Vector2.Distance(origin.XY, camera.WorldToScreen(Node.Position + camera.Node.Up * Node.WorldScale.Y).XY);
        steadyPaints = MathF.Abs(density - lastDensity) < density * 0.002f ? steadyPaints + 1 : 0;
        lastDensity = density;
        if (steadyPaints >= PaintsToSettle && origin.Z > camera.NearClip)
            restDensity = MathF.Pow(2, MathF.Ceiling(MathF.Log2(density) * DensityStepsPerDoubling) / DensityStepsPerDoubling);
    }

    private void Paint(Node node, Brush brush, Camera? camera, Rect? clip)
    {
        var inner = clip;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case { IsRunning: false }: break;
                case Canvas other when other != this: return;
                case CanvasGroup group: brush = brush.Tinted(Color.White.WithAlpha(group.Alpha)); break;
                case Button { Interactable: false } button: brush = brush.Tinted(button.DisabledTint); break;
                case Clip mask when IsOverlay: inner = mask.Within(clip); break;
            }
        }

        if (brush.Tint.A <= 0)
            return;

        PaintOwn(node, brush, camera, clip);
        if (inner != clip)
            brush.Painter.Clip = inner;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveInHierarchy)
                Paint(node.Children[i], brush, camera, inner);
        }

        if (inner != clip)
            brush.Painter.Clip = clip;
    }

    private static void PaintOwn(Node node, in Brush brush, Camera? camera, Rect? clip)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Graphic { IsRunning: true, Color.A: > 0 } graphic when clip?.Overlaps(graphic.RectNode.ScreenRect) ?? true:
                    graphic.Paint(brush);
                    break;
                case ParticleSystem { IsRunning: true, InCanvas: true } particles:
                    particles.Paint(brush.Painter, camera);
                    break;
            }
        }
    }
}
