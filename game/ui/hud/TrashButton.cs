namespace Cafe;

/// <summary>The HUD's own bin: it throws away the newest thing that nobody wants.</summary>
public sealed class TrashButton : Component, IClickHandler
{
    private CafeDay? day;

    public void Bind(CafeDay owner) => day = owner;

    public void OnClick(PointerEvent pointer)
    {
        if (day is not { InputEnabled: true })
            return;

        day.NoteAction();
        if (day.DiscardUnwanted())
        {
            day.Feedback.Haptic(HapticType.Medium);
            Node.Bump(0.18f, 0.3f);
        }
        else
        {
            BarFeedback.Shake(Node);
            day.Feedback.Play(day.Config.Reject);
        }
    }
}
