using Brasserio.Features.GameItems;

namespace Brasserio.Tests.Managers.Managers;

/// <summary>Grants every reward to its item, as the default processor does.</summary>
internal sealed class GrantingProcessor(IGameItemCollectionProvider items) : IGameItemProcessorFacade
{
    public void Process(IRewardItem item) => items.Item(item.GameItemType, item.SubType).AddAmount(item.Amount);

    public void Process(IEnumerable<IRewardItem> rewards)
    {
        foreach (var item in rewards) Process(item);
    }
}
