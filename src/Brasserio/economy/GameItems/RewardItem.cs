namespace Brasserio.Features.GameItems;

/// <summary>One reward: an amount of a game item type and sub-type, as sources grant it and records keep it.</summary>
public sealed class RewardItem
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

    public void MultiplyAmounts(double factor) => Amount *= factor;
}
