namespace Zorvel;

/// <summary>The modal dialog that stands in for an ad, the consent form or a system prompt during development.</summary>
public static class SimulatedOverlay
{
    public const string Name = "[Simulated Overlay]";
    public const int SortingOrder = 32000;

    private static Dialog? dialog;

    /// <summary>True for the confirm button. While one dialog is open, another is answered false at once.</summary>
    /// <param name="text">Rich text.</param>
    /// <param name="confirm">The right-hand button.</param>
    /// <param name="cancel">The left-hand button; none leaves it out.</param>
    /// <param name="buttonDelay">Seconds of real time before the buttons appear.</param>
    public static Task<bool> Show(string text, string confirm, string? cancel, float buttonDelay = 0)
    {
        if (!dialog.Exists())
            dialog = Scenes.Persistent.AddChild(Build());
        return dialog.Open(text, confirm, cancel, buttonDelay);
    }

    private static Dialog Build()
    {
        var root = new RectNode(Name);
        root.Add(new Canvas { Order = SortingOrder });
        root.Add(new CanvasScaler { ReferenceResolution = new(1080, 1920), Match = 0.5f });
        return root.Add(new Dialog(root));
    }

    private sealed class Dialog : Component
    {
        private const string RoundedSvg =
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96"><rect width="96" height="96" rx="36" fill="#fff"/></svg>""";

        private static readonly Sprite Rounded = new("overlay button", RoundedSvg) { Border = new(40) };

        private readonly RectNode panel;
        private readonly RectNode buttonRow;
        private readonly Label title;
        private readonly Label cancelLabel;
        private readonly Label confirmLabel;
        private TaskCompletionSource<bool>? pending;

        public Dialog(RectNode root)
        {
            panel = new RectNode("Panel", root) { Active = false }.Stretch();
            panel.Add(new Image { Color = new(0.08f, 0.1f, 0.14f, 0.97f) });
            panel.Add<BackKeyTrap>();
            title = new RectNode("Title", panel).Stretch(new() { Bottom = 300 }).Add(new Label { FontSize = 90 });

            buttonRow = new("Buttons", panel) { AnchorMin = new(0.1f, 0.15f), AnchorMax = new(0.9f, 0.15f), SizeDelta = new(0, 150) };
            buttonRow.Add(new RowLayout { Spacing = 40, StretchAcross = true });
            cancelLabel = AddButton(new(0.4f, 0.44f, 0.52f), answer: false);
            confirmLabel = AddButton(new(0.15f, 0.8f, 0.55f), answer: true);
        }

        public Task<bool> Open(string text, string confirm, string? cancel, float buttonDelay)
        {
            if (pending != null)
                return Task.FromResult(false);

            pending = new();
            (title.Text, confirmLabel.Text, cancelLabel.Text) = (text, confirm, cancel ?? "");
            cancelLabel.Node.Parent!.Active = cancel != null;
            panel.Active = Audio.Paused = true;
            buttonRow.Active = buttonDelay <= 0;
            if (buttonDelay > 0)
                Tweens.After(this, buttonDelay, () => buttonRow.Active = true).Unscaled();
            return pending.Task;
        }

        private Label AddButton(Color color, bool answer)
        {
            var button = new RectNode("Button", buttonRow);
            button.Add(new Image { Texture = Rounded, Color = color });
            button.Add(new LayoutItem { Flex = 1 });
            button.Add<Button>().Clicked += () => Finish(answer);
            return new RectNode("Label", button).Stretch().Add(new Label { FontSize = 40 });
        }

        private void Finish(bool answer)
        {
            panel.Active = Audio.Paused = false;
            var asked = pending;
            pending = null;
            asked?.SetResult(answer);
        }
    }
}
