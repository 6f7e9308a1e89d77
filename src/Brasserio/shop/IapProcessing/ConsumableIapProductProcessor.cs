using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.IapProcessing;

// The grant processors need every game item in the savegame: made at the first grant, so one that lacks some still plays until then.
public sealed class ConsumableIapProductProcessor(Lazy<IGameItemProcessorFacade> items) : IIapProductProcessor
{
    public ProductType ProductType => ProductType.Consumable;

    public void Process(IIapPackage package) => items.Value.Process(package.RewardItems);
}
