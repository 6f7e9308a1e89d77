namespace Brasserio.Features.GameItems;

/// <summary>The one way rewards reach the player.</summary>
public interface IGameItemProcessorFacade
{
    void Process(IRewardItem item);
    void Process(IEnumerable<IRewardItem> items);
}
