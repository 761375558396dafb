namespace Zorvel.UI;

/// <summary>Short texts that pop up where something happened, and a large praise banner. An unsuitable call shows nothing.</summary>
public interface IFloatingText
{
    /// <summary>
    /// At a point of the 3D scene; white unless a colour is given. One that <paramref name="stays"/> rises only a little, and stays
    /// long enough to be read there, as a refusal should. One <paramref name="about"/> the same thing as a text still shown takes
    /// that one's place and time, so that words said again and again are read once, where they were said.
    /// </summary>
    void Show(string text, Vector3 worldPosition, Color? color = null, float scale = 1, bool stays = false, object? about = null);

    /// <summary>At the middle of a piece of UI.</summary>
    void Show(string text, RectNode? uiTarget, Color? color = null, float scale = 1);

    /// <summary>The tier's word in the tier's colours.</summary>
    void Praise(PraiseTier tier);

    void Praise(string text, Color top, Color bottom);
}
