/*
 * Supplies the manager chest offers and wires them into a working package collection for tests.
 * GetIgpPackages lists the offers, and Collection joins them with a consumable processor, the
 * caller's currencies, items and feedback, and an empty save record. Consumables then turns each
 * listed package into a model that can be bought.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.IgpPackages.Data;
using Brasserio.Features.IgpPackages.Persistence;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Transactions;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Managers.Managers;

/// <summary>The two manager chest offers: 120 gems or 10 manager points for one chest, as live packages.</summary>
internal sealed class ManagerChestPackages : IIgpInventoryData
{
    public IReadOnlyList<IIgpPackage> GetIgpPackages() =>
    [
        new IgpPackage(IgpId.ManagerChest0, ProductType.Consumable, [new RewardItem(GameItemType.ManagerChest, 0, 1)], 120, CurrencyType.Gems),
        new IgpPackage(IgpId.ManagerChest1, ProductType.Consumable, [new RewardItem(GameItemType.ManagerChest, 0, 1)], 10, CurrencyType.ManagerPoints),
    ];

    public IReadOnlyList<IgpId> GetSavegameDependentIds() => [];

    /// <summary>
    /// Each call starts from a new savegame and logger, so two collections share no purchase state
    /// beyond the services the caller passes in. The item facade stays Lazy and is not resolved
    /// here.
    /// </summary>
    public static IgpPackageCollectionModel Collection(ICurrencyCollectionProvider currencies, IEconomyTransactionPayloadFactory payloads,
        Lazy<IGameItemProcessorFacade> items, IIgpFeedbackStrategy feedback) =>
        new(new ManagerChestPackages(), new Consumables(new IgpPackageProcessor([new ConsumableProductProcessor(items)]), currencies, feedback, payloads),
            new IgpPackageCollectionPersistence(new IgpPackageCollectionSavegame()), new RecordingLogger());

    private sealed class Consumables(IIgpPackageProcessor processor, ICurrencyCollectionProvider currencies, IIgpFeedbackStrategy feedback,
        IEconomyTransactionPayloadFactory payloads) : IIgpPackageFactory
    {
        /// <summary>
        /// Gives each package the consumable availability rule, whatever its ProductType says.
        /// </summary>
        public IIgpPackageModifier Create(IIgpPackage package, IIgpPackageCollectionPersistence persistence) =>
            new IgpPackageModel(package, new ConsumableIgpAvailabilityStrategy(), processor, currencies, feedback, payloads);
    }
}
