namespace Cafe.Content;

/// <summary>Swaps a button's face for the grey one while the button is switched off.</summary>
public sealed class ButtonFace : Component
{
    private Texture? usual;

    public required Button Button { get; init; }

    public required Image Image { get; init; }

    public required Sprite Disabled { get; init; }

    protected override void LateUpdate()
    {
        if (Image.Texture != Disabled)
            usual = Image.Texture;
        Image.Texture = Button.Interactable ? usual ?? Disabled : Disabled;
    }
}
