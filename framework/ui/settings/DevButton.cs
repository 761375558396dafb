namespace Zorvel.UI;

/// <summary>Makes the button on its node open the cheats. Outside a development build it hides that button.</summary>
public sealed class DevButton : Component
{
    private IUIService? ui;

    public void Construct(IUIService uiService) => ui = uiService;

    protected override void OnAwake()
    {
        if (ZorvelRuntime.IsDevelopment)
            Node.Get<Button>()?.Clicked += () => ui?.OpenPopup<CheatPopup>();
        else
            Node.Active = false;
    }
}
