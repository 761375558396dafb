using System.Diagnostics;
using Cafe.Content;
using Cafe.Desktop;
using Silk.NET.OpenGL;
using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>The game on a manual clock, drawn into a real window, with the automatic player at the counter.</summary>
internal sealed class SceneBench : IDisposable
{
    private const int WarmUpFrames = 20;
    private const int TimedFrames = 90;
    private const int TimedLoads = 9;

    private readonly Window window;
    private readonly Renderer renderer;
    private readonly HeadlessHost host;
    private readonly GameDriver game;

    public SceneBench(Window window, string dataFolder)
    {
        Raster.Prepare(Sprites.All).Wait();
        var typeface = new Typeface();
        (this.window, renderer) = (window, new(window.Gl, typeface));
        host = new(new() { DataFolder = dataFolder, Font = typeface, Capture = renderer.Capture, EncodeJpeg = Raster.EncodeJpeg });
        game = new(host);
        window.Show();
    }

    /// <summary>Where the menu's Play button is, in pixels from the window's top left.</summary>
    public Vector2 PlayButton
    {
        get
        {
            var point = Picking.ScreenPointOf(game.UI.Get<MenuScreen>().PlayButton.Node);
            return point with { Y = host.ScreenSize.Y - point.Y };
        }
    }

    public void Measure(BenchReport report, int days)
    {
        game.ReachBusiestMoment();
        var hand = (TutorialHand)game.Get<ITutorialHand>();
        if (hand.IsVisible)
        {
            throw new InvalidOperationException(
                $"The busiest scene shows the hint \"{hand.BubbleLabel!.Text}\": buying everything left a lesson untaught.");
        }

        report.FrameMsBest = MedianFrame(quality: 0);
        report.Triangles = renderer.TriangleCount;
        report.FrameMsCheapest = MedianFrame(QualityGovernor.MaxLevel);
        report.StepMs = BenchReport.Median(Repeat(TimedFrames, () => host.Step()), digits: 3);
        MeasureHint(report, hand);
        game.Work();
        game.GoHome();

        // From here on all of our own drawing code runs, but the pixels are not filled in, which would take minutes.
        window.Gl.Enable(EnableCap.RasterizerDiscard);
        MeasureDays(report, days);
        report.DayLoadMs = BenchReport.Median(Repeat(TimedLoads, () =>
        {
            game.Flow.ReloadMenuLevel();
            host.Step();
            renderer.DrawFrame();
        }));
    }

    public void Dispose() => host.Dispose();

    /// <summary>The milliseconds that each run took.</summary>
    private static List<double> Repeat(int count, Action work) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            work();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }),
    ];

    private double MedianFrame(int quality)
    {
        QualityGovernor.Force(quality);
        return BenchReport.Median(Repeat(WarmUpFrames + TimedFrames, () =>
        {
            host.Step();
            renderer.DrawFrame();
            window.Present(verticalSync: false);
            window.Gl.Finish();
        }).Skip(WarmUpFrames));
    }

    /// <summary>The same scene for a player who has been taught nothing, so that the guide points the way.</summary>
    private void MeasureHint(BenchReport report, TutorialHand hand)
    {
        var taught = game.Day.Progress.Data.Taught;
        List<string> lessons = [.. taught];
        taught.Clear();
        host.RunUntil(() => hand is { IsVisible: true, Bubble.Active: true }, limit: 2);
        long bytes = 0;
        report.HintStepMs = BenchReport.Median(Repeat(TimedFrames, () =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }), digits: 3);
        report.HintAllocBytesPerFrame = bytes / TimedFrames;
        if (!hand.IsVisible)
            throw new InvalidOperationException("The guide's hint has gone before the frames with it were timed.");
        taught.AddRange(lessons);
    }

    private void MeasureDays(BenchReport report, int days)
    {
        long frames = 0, bytes = 0;
        for (var day = 0; day < days; day++)
        {
            // As in the real game, which collects at the menu once it has recorded the day's tune.
            GC.Collect();
            var collections = GC.CollectionCount(2);
            host.Stepping += Begin;
            host.Stepped += End;
            game.OpenCafe();
            game.Work();
            host.Stepping -= Begin;
            host.Stepped -= End;
            report.Gen2 += GC.CollectionCount(2) - collections;
            report.GlObjects.Add(CountGlObjects());
            game.GoHome();
        }

        report.AllocBytesPerFrame = bytes / frames;

        void Begin() => bytes -= GC.GetAllocatedBytesForCurrentThread();

        void End()
        {
            renderer.DrawFrame();
            (bytes, frames) = (bytes + GC.GetAllocatedBytesForCurrentThread(), frames + 1);
        }
    }

    // OpenGL keeps no count, but hands out small names and says which of them are in use.
    private int CountGlObjects()
    {
        const int HighestName = 100_000;
        var gl = window.Gl;
        Func<uint, bool>[] kinds = [gl.IsBuffer, gl.IsVertexArray, gl.IsTexture, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsProgram];
        return kinds.Sum(isAlive => Enumerable.Range(1, HighestName).Count(name => isAlive((uint)name)));
    }
}
