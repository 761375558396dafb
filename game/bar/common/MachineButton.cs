namespace Cafe;

/// <summary>A push button on a machine that orders one item.</summary>
public abstract class MachineButton : BarStation
{
    /// <summary>The part that goes in when pressed, along its own +Z.</summary>
    public Node? Cap { get; init; }

    /// <summary>On the cap; it is given the item's icon.</summary>
    public Image? Picture { get; init; }

    protected abstract MenuItemData Item { get; }

    protected override void OnAwake()
    {
        if (Picture != null)
            Picture.Texture = Item.Icon;
    }

    protected void PushCap()
    {
        if (Cap == null)
            return;
        Tweens.Complete(Cap);
        Cap.PunchPosition(Cap.LocalRotation.Rotate(Vector3.Forward) * 0.025f, 0.18f, vibrato: 1, elasticity: 0);
    }

    protected void Click() => Feedback.Play(Config.Button ?? Config.Tap);

    /// <summary>The button shakes, but the text floats over its machine, where the player's finger does not hide it.</summary>
    protected void RejectOver(Node display, string key)
    {
        BarFeedback.Shake(Node);
        Feedback.Warn(Loc.Get(key), display.Position + Vector3.Up * 0.2f, display);
        Feedback.Play(Config.Reject);
        Feedback.Haptic(HapticType.Warning);
    }
}
