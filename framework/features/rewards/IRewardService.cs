namespace Zorvel;

/// <summary>The one path by which features pay out, and how a reward is shown.</summary>
public interface IRewardService
{
    /// <summary>A skin that is owned already is made up for in coins. The caller saves afterwards.</summary>
    void Grant(Reward? reward, string source);

    Sprite? IconOf(Reward? reward);

    string LabelOf(Reward? reward);

    CurrencyDefinition? CurrencyOf(Reward? reward);
}
