namespace Cafe.Tools;

/// <summary>What the benchmark found. Each figure's target is in brackets, for a machine without a graphics card.</summary>
public sealed class BenchReport
{
    /// <summary>The median frame of the busiest scene, without drawing (0.5).</summary>
    public double StepMs { get; set; }

    /// <summary>The same with the guide's hint showing, as on every frame of a new player's first days (1.5 times stepMs).</summary>
    public double HintStepMs { get; set; }

    /// <summary>The mean over those frames (2048).</summary>
    public long HintAllocBytesPerFrame { get; set; }

    /// <summary>The mean over the days played, drawing included and the automatic player left out (2048).</summary>
    public long AllocBytesPerFrame { get; set; }

    /// <summary>Full collections during those days (0).</summary>
    public int Gen2 { get; set; }

    /// <summary>In view, in one pass (50,000).</summary>
    public int Triangles { get; set; }

    /// <summary>The median frame at the best quality, stepped, drawn and shown (50).</summary>
    public double FrameMsBest { get; set; }

    /// <summary>The same at the cheapest quality (25).</summary>
    public double FrameMsCheapest { get; set; }

    /// <summary>The median launch of the real executable, until its loading screen has gone (2500).</summary>
    public double StartMs { get; set; }

    /// <summary>The median frame that takes one day down and loads the next, with the upload of its meshes (100).</summary>
    public double DayLoadMs { get; set; }

    /// <summary>The memory that the real executable holds well into a day, with everything bought and the queue unserved (350).</summary>
    public long RssMb { get; set; }

    /// <summary>The most that it held at any moment until then, which is while a tune is being recorded.</summary>
    public long PeakRssMb { get; set; }

    /// <summary>The share of one core that the real executable uses while its window is hidden (next to none).</summary>
    public double HiddenCpuPercent { get; set; }

    /// <summary>Alive after each day played (no growth).</summary>
    public List<int> GlObjects { get; } = [];

    internal static double Median(IEnumerable<double> samples, int digits = 1)
    {
        var sorted = samples.Order().ToList();
        return Math.Round(sorted[sorted.Count / 2], digits);
    }
}
