using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.IgpPackages.Data;
using Brasserio.Features.Transactions;

namespace Brasserio.Features.IgpPackages;

public sealed class IgpPackageCollectionModel : IIgpPackageCollectionProvider
{
    private readonly Dictionary<IgpId, IIgpPackageModifier> _byId;

    public IgpPackageCollectionModel(IIgpPackagesData data, ICurrencyCollectionProvider currencies, IEconomyTransactionPayloadFactory payloads,
        Lazy<IGameItemProcessorFacade> processor, Lazy<IEnumerable<IGameItemConsumptionModifier>> openers)
    {
        // The openers reach the whole item processing, which a damaged document may not support; they are asked for at a purchase.
        _byId = data.Ids.ToDictionary(id => id, id => (IIgpPackageModifier)new IgpPackageModel(id, data, currencies, payloads, processor, openers));
    }

    public IIgpPackageModifier this[IgpId id] =>
        _byId.TryGetValue(id, out var package) ? package : throw new KeyNotFoundException($"No in-game-currency package {id}.");
}
