/*
 * Lets the player pick a language from a grid of buttons. The buttons are spawned once in
 * OnInitialize and kept with their language codes in items. Refresh then only repaints them to
 * mark the current language, at each showing and after a pick.
 */
namespace Zorvel.UI;

/// <summary>Every language of the table, each by its own name.</summary>
public sealed class LanguagePopup : UIPopup
{
    private readonly List<(string Code, Button Button)> items = [];
    private ILocalization localization = null!;
    private IResolver resolver = null!;

    public required Node Grid { get; init; }

    /// <summary>A button with an image, a label, and a child named "Check".</summary>
    public required Template<Button> ItemTemplate { get; init; }

    public Color SelectedColor { get; init; } = new(0.15f, 0.86f, 0.58f);

    public Color NormalColor { get; init; } = new(0.95f, 0.96f, 0.97f);

    public Color SelectedTextColor { get; init; } = Color.White;

    public Color NormalTextColor { get; init; } = new(0.23f, 0.27f, 0.34f);

    public void Construct(ILocalization localizationService, IResolver resolver)
    {
        localization = localizationService;
        this.resolver = resolver;
    }

    protected override void OnInitialize()
    {
        foreach (var code in localization.Languages)
        {
            var button = resolver.Spawn(ItemTemplate, Grid);
            button.Node.Name = $"Language_{code}";
            // Looks the name up in the button's own language, so players can find theirs whatever
            // is set now, and the label need not change when the language does.
            button.Node.GetInChildren<Label>(includeInactive: true)?.Text = localization.GetIn("language.name", code);
            button.Clicked += () => Select(code);
            items.Add((code, button));
        }
    }

    protected override void OnShowing() => Refresh();

    private void Refresh()
    {
        foreach (var (code, button) in items)
        {
            var selected = code == localization.Language;
            button.Node.Get<Image>()?.Color = selected ? SelectedColor : NormalColor;
            button.Node.GetInChildren<Label>(includeInactive: true)?.Color = selected ? SelectedTextColor : NormalTextColor;
            // Found by name, so renaming this child in the template would lose the mark without an
            // error.
            button.Node.Find("Check")?.Active = selected;
        }
    }

    private void Select(string code)
    {
        // A tap on the language already in use changes nothing and just closes the popup.
        if (code != localization.Language)
            localization.SetLanguage(code);
        // Repaints before closing, so the mark is already on the new language as the popup goes.
        Refresh();
        Close();
    }
}
