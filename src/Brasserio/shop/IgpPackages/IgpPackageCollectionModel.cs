using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.IgpPackages.Data;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Transactions;

namespace Brasserio.Features.IgpPackages;

public sealed class IgpPackageCollectionModel : IIgpPackageCollectionProvider
{
    private readonly Dictionary<IgpId, IIgpPackageModifier> _byId;

    public IgpPackageCollectionModel(IIgpPackagesData data, ICurrencyCollectionProvider currencies, IEconomyTransactionPayloadFactory payloads,
        Lazy<IGameItemProcessorFacade> processor, IIgpFeedbackStrategy feedback)
    {
        // The item processing reaches every item record, which a damaged document may not support; it is asked for at a purchase.
        _byId = data.Ids.ToDictionary(id => id, id => (IIgpPackageModifier)new IgpPackageModel(id, data, currencies, payloads, processor, feedback));
    }

    public IIgpPackageModifier this[IgpId id] =>
        _byId.TryGetValue(id, out var package) ? package : throw new KeyNotFoundException($"No in-game-currency package {id}.");
}
