using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.IgpPackages;

// The grant processors need every game item in the savegame: made at the first grant, so one that lacks some still plays until then.
public sealed class ConsumableProductProcessor(Lazy<IGameItemProcessorFacade> items) : IIgpProductProcessor
{
    public ProductType ProductType => ProductType.Consumable;

    public void Process(IIgpPackage package) => items.Value.Process(package.RewardItems);
}
