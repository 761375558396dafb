/*
 * UpgradeData.IsOneOff treats DecorTips, DecorPatience, Colors and Record as single purchases; the
 * other kinds go level by level.
 */
namespace Cafe;

/// <summary>What an upgrade improves.</summary>
public enum UpgradeKind
{
    BrewSpeed,
    Tips,
    Patience,
    BlendSpeed,
    OvenSpeed,
    DecorTips,
    DecorPatience,
    TraySize,
    BakeSpeed,
    BoardSize,
    BakeryTips,
    Colors,
    Record,
}
