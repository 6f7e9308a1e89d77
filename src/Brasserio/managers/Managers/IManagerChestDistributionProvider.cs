using Brasserio.Features.GameItems;

namespace Brasserio.Features.Managers;

public interface IManagerChestDistributionProvider
{
    /// <summary>That many independent draws of one manager copy each; only computed, nothing is granted.</summary>
    IRewardItem[] DrawCards(int drawAmount);
}
