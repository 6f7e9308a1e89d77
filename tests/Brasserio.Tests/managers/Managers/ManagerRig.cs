/*
 * Puts the managers' item, currency and upgrade models over one shared economy fixture, so a
 * change made through one of them can be read through the others. The constructor works upwards:
 * records, economy, currencies and items, then the upgrades that need both. Tests set the starting
 * state through its two optional arguments and dispose the rig when done.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.Managers;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Economy;

namespace Brasserio.Tests.Managers.Managers;

/// <summary>The economy fixture with a game item per manager, chain coins and manager chests, and the managers' models over it.</summary>
internal sealed class ManagerRig : IDisposable
{
    /// <summary>
    /// Lies clear of the currency ids 2 to 4 and of the manager ids, which are 100 plus the enum
    /// value.
    /// </summary>
    private const int ChestItemId = 50;
    private readonly Disposer _disposer = new(null, DisposerType.Game);

    /// <summary>
    /// Without copies, each manager starts at 0; saved receives the fake manager records to fill in
    /// levels and promotions.
    /// </summary>
    public ManagerRig(Func<ManagerId, double>? copies = null, Action<EconomyFixture.FakeManagers>? saved = null)
    {
        var records = new List<GameItemSavegame>
        {
            EconomyFixture.Record(3, GameItemType.ChainCoins, 0),
            EconomyFixture.Record(4, GameItemType.ManagerPoints, 0),
            EconomyFixture.Record(2, GameItemType.CustomerPoint, 0),
            EconomyFixture.Record(ChestItemId, GameItemType.ManagerChest, 0),
        };
        records.AddRange(Enum.GetValues<ManagerId>().Select(id => EconomyFixture.Record(100 + (int)id, GameItemType.Manager, (int)id, copies?.Invoke(id) ?? 0)));
        Economy = new EconomyFixture(items: records, managers: saved);
        Currencies = new CurrencyCollectionModel(Economy.Items, Economy.Gems, Economy.Cash);
        Items = new ManagerGameItemCollectionModel(Economy.Items);
        Upgrades = new ManagerUpgradeCollectionModel(Items, Economy.Managers,
            new ManagerUpgradeModel.Factory(ManagerSamples.Levels(), ManagerSamples.Promotions(), Currencies, _disposer));
    }

    public EconomyFixture Economy { get; }
    public CurrencyCollectionModel Currencies { get; }
    public ManagerGameItemCollectionModel Items { get; }
    public ManagerUpgradeCollectionModel Upgrades { get; }
    public IGameItemModifier ChainCoins => Economy.Items.Item(GameItemType.ChainCoins, 0);
    public IGameItemModifier Chests => Economy.Items.Item(GameItemType.ManagerChest, 0);

    public void Dispose()
    {
        // Goes first, so that what the models registered ends before the economy beneath them.
        _disposer.Dispose();
        Economy.Dispose();
    }
}
