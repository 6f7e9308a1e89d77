using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IgpPackages.Persistence;

namespace Brasserio.Features.IgpPackages;

public sealed class NonConsumableProductProcessor(IIgpPackageCollectionPersistence records, Lazy<IGameItemProcessorFacade> items) : IIgpProductProcessor
{
    public ProductType ProductType => ProductType.NonConsumable;

    public void Process(IIgpPackage package)
    {
        // Owned before anything is granted, so nothing granted can buy it again.
        records.TryAdd(package.Id);
        records[package.Id].IsOwned.Value = true;
        items.Value.Process(package.RewardItems);
    }
}
