using Cafe;
using Cafe.Desktop;

namespace Tests;

/// <summary>A tiny game on the real desktop host, which reports what happens to it on its standard output.</summary>
public sealed class ProbeGame(DesktopHost host) : Component, IClickHandler, IPointerUpHandler
{
    public const int OnceSamples = 5000;
    public const int LoopSamples = 1000;

    private AudioSource once = null!;
    private Vector2 size;
    private bool letGo;

    public static int Main(string[] args) => DesktopApp.Run(args, host =>
    {
        var root = new Node("Probe");
        root.Add<InkOutlines>();
        root.Add(new ProbeGame(host));
        new Node("Sun", root) { LocalEuler = new(50, -30, 0) }.Add<Sun>();
        new Node("Camera", root) { LocalPosition = new(0, 0, -5) }.Add(new Camera { Background = new(0, 0, 1) }).Node.Add<SceneRaycaster>();

        // The red card is at +X and faces the camera; the green one is at -X and faces away.
        Card(root, x: 2, pitch: -90, new(1, 0, 0)).Add(new BoxCollider { Size = new(2, 0.1f, 2) });
        Card(root, x: -2, pitch: 90, new(0, 1, 0));
        Scenes.Open(root.Name, root);
    });

    // A click ends its press too, and is told of in its place.
    public void OnPointerUp(PointerEvent pointer) => letGo = true;

    public void OnClick(PointerEvent pointer)
    {
        letGo = false;
        Console.WriteLine("click");

        // Slow frames, so that whole clicks come and go between two of them.
        Thread.Sleep(30);
    }

    protected override void OnStart()
    {
        // On the left a sound that counts up once, again and again with a pause between; on the right a loop that does.
        once = Counting(OnceSamples, channel: 0);
        var loop = Counting(LoopSamples, channel: 1);
        loop.Loop = true;
        loop.Play();
    }

    protected override void Update()
    {
        if (Time.Frame > 2 && size != App.ScreenSize)
            Console.WriteLine($"size {PixelSize.Of(size = App.ScreenSize)}");
        if (Time.Frame % 40 == 0 && !once.IsPlaying)
            once.Play();
        if (Input.BackPressed)
            host.Relaunch();
        if (letGo)
            Console.WriteLine("let go");
        letGo = false;
    }

    protected override void OnApplicationPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnApplicationQuit() => Console.WriteLine("quit");

    private static Node Card(Node root, float x, float pitch, Color color) =>
        new Node("Card", root) { LocalPosition = new(x, 1, 0), LocalEuler = new(pitch, 0, 0) }
            .Add(new MeshRenderer(MeshFactory.Decal("Card", 2, 2), new() { Color = color, Lit = false, Outline = 0 })).Node;

    private AudioSource Counting(int count, int channel)
    {
        float[] samples = [.. Enumerable.Range(0, count * 2).Select(i => i % 2 == channel ? (i / 2 + 1f) / count : 0)];
        return Node.Add(new AudioSource { Clip = new("counting", count / 44100f, () => samples, channels: 2) });
    }
}
