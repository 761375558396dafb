namespace Engine;

/// <summary>Sets how large the units of the overlay canvas on its node are.</summary>
public sealed class CanvasScaler : Widget
{
    public ScaleMode Mode { get; set => Change(out field, value); } = ScaleMode.ScaleWithScreenSize;

    public Vector2 ReferenceResolution { get; set => Change(out field, value); } = new(1920, 1080);

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float Match { get; set => Change(out field, value); } = 1;

    /// <summary>On a screen too narrow to be this many units wide, everything shrinks until it is.</summary>
    public float MinWidth { get; set => Change(out field, value); }

    protected override void OnEnable() => Refit();

    internal float ScaleFor(Vector2 screen)
    {
        if (Mode == ScaleMode.ConstantPixelSize || ReferenceResolution is not { X: > 0, Y: > 0 })
            return 1;

        var ratio = screen / ReferenceResolution;
        return MathF.Min(MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match), screen.X / MinWidth);
    }

    private void Change<T>(out T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Refit();
    }

    private void Refit() => Node.Get<Canvas>()?.Fit();
}
