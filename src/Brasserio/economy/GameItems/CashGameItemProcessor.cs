using Brasserio.Features.Currencies;

namespace Brasserio.Features.GameItems;

/// <summary>Cash rewards go to the current restaurant's cash, whatever their sub-type.</summary>
public sealed class CashGameItemProcessor(ICashModifier cash) : IConcreteGameItemProcessor
{
    public GameItemType GameItemType => GameItemType.Cash;
    public bool CanProcess(IRewardItem item) => true;
    public void Process(IRewardItem item) => cash.Add(item.Amount);
}
