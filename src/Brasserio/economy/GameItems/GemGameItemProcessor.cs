using Brasserio.Features.Currencies;

namespace Brasserio.Features.GameItems;

/// <summary>Gem rewards are credited without a transaction source; the granting feature reports them to analytics.</summary>
public sealed class GemGameItemProcessor(IGemModifier gems) : IConcreteGameItemProcessor
{
    public GameItemType GameItemType => GameItemType.Gems;
    public bool CanProcess(IRewardItem item) => true;
    public void Process(IRewardItem item) => gems.Add(item.Amount);
}
