/*
 * Implements each call of IFloatingText with an empty body, so callers can hold one without
 * testing for null, and their texts and praise are dropped.
 */
namespace Zorvel.UI;

/// <summary>Stands in when the UI has no <see cref="FloatingText"/>.</summary>
public sealed class NoFloatingText : IFloatingText
{
    public void Show(string text, Vector3 worldPosition, Color? color = null, float scale = 1, bool stays = false, object? about = null) { }

    public void Show(string text, RectNode? uiTarget, Color? color = null, float scale = 1) { }

    public void Praise(PraiseTier tier) { }

    public void Praise(string text, Color top, Color bottom) { }
}
