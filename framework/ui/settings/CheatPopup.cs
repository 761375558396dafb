/*
 * Fills a list with one button for each registered cheat, under group headings. A change in the
 * registry only marks the list dirty and the next OnShowing rebuilds it, so an open popup keeps
 * its old buttons until it is shown again.
 */
namespace Zorvel.UI;

/// <summary>The developers' commands, by group and two to a row.</summary>
public sealed class CheatPopup : UIPopup
{
    private const int PerRow = 2;

    private ICheatRegistry registry = null!;
    /// <summary>
    /// Starts true so that the first showing builds the list.
    /// </summary>
    private bool dirty = true;

    public required Node List { get; init; }

    public required Template<Label> GroupTemplate { get; init; }

    public required Template<RectNode> RowTemplate { get; init; }

    public required Template<Button> ButtonTemplate { get; init; }

    public void Construct(ICheatRegistry cheatRegistry)
    {
        registry = cheatRegistry;
        registry.Changed += MarkDirty;
    }

    protected override void OnShowing()
    {
        if (dirty)
            Rebuild();
    }

    protected override void OnDestroy() => registry.Changed -= MarkDirty;

    private void MarkDirty() => dirty = true;

    private void Rebuild()
    {
        dirty = false;
        List.DestroyChildren();
        string? group = null;
        RectNode? row = null;
        foreach (var command in registry.Commands)
        {
            // Compares with the previous command only, so a group's commands must stand together:
            // A, B, A gives two headings for A. Clearing the row makes the new group start on its
            // own.
            if (command.Group != group)
                (GroupTemplate.Spawn(List).Text, group, row) = (command.Group, command.Group, null);
            // Matches both no row and a full one: five commands in a group fill rows of 2, 2 and
            // 1. Children already in the row template would count too.
            if (row is not { Children.Count: < PerRow })
                row = RowTemplate.Spawn(List);

            var button = ButtonTemplate.Spawn(row);
            button.Node.GetInChildren<Label>(includeInactive: true)?.Text = command.Label;
            button.Clicked += () =>
            {
                command.Execute();
                UI.ShowToast(command.Label);
            };
        }
    }
}
