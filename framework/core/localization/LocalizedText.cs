namespace Zorvel;

/// <summary>Keeps the label on its node in the player's language.</summary>
public sealed class LocalizedText : Component
{
    private Label? label;

    public string Key
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    protected override void OnEnable()
    {
        Loc.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisable() => Loc.Changed -= Refresh;

    private void Refresh()
    {
        // There is no node yet while an object initializer sets the key.
        if (Key.Length > 0 && Loc.IsReady && (label ??= Node?.Get<Label>()) is { } shown)
            shown.Text = Loc.Get(Key);
    }
}
