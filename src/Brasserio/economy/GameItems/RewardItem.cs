namespace Brasserio.Features.GameItems;

/// <summary>One reward: an amount of a game item type and sub-type, as sources grant it and records keep it.</summary>
public sealed class RewardItem : IRewardItem
{
    public GameItemType GameItemType;
    public int SubType;
    public double Amount;

    public RewardItem() { }

    public RewardItem(GameItemType gameItemType, int subType, double amount)
    {
        GameItemType = gameItemType;
        SubType = subType;
        Amount = amount;
    }

    GameItemType IRewardItem.GameItemType => GameItemType;
    int IRewardItem.SubType => SubType;
    double IRewardItem.Amount => Amount;

    public void MultiplyAmounts(double multiplier) => Amount *= multiplier;

    public override string ToString() => $"{GameItemType} {SubType} x{Amount}";
}
