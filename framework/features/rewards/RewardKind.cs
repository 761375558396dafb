namespace Zorvel;

public enum RewardKind
{
    Currency,
    Skin,
}
