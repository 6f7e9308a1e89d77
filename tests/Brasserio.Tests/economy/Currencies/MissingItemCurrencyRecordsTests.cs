/*
 * Strips the item currency records from a new savegame, writes it to disk and boots the whole game
 * from that folder. The currencies must then read zero, and a grant made through the item
 * processor must reach both the currency and the record in the loaded savegame.
 */
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Economy.Currencies;

/// <summary>A savegame from before the item currencies (or written by hand) still loads, and keeps what is granted later.</summary>
public sealed class MissingItemCurrencyRecordsTests : IDisposable
{
    private static readonly GameItemType[] ItemCurrencies = [GameItemType.CustomerPoint, GameItemType.ChainCoins, GameItemType.ManagerPoints];

    private readonly SavegameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void The_game_scene_loads_with_the_item_currencies_at_zero_and_saves_the_next_grant()
    {
        var savegame = _fixture.Factory.CreateNew();
        var items = savegame.Data.GameItemCollectionSavegame.GameItemSavegames;
        var before = items.Count;
        items.RemoveAll(r => ItemCurrencies.Contains(r.GameItemType));
        // Keeps the test from passing on nothing: if new savegames held no such records, the
        // removal above would change nothing.
        Assert.True(items.Count < before, "the new savegame should have held the item currencies");
        // Must come before the boot below, which reads its savegame from this same folder.
        new LocalSavegameFileWriter(_fixture.Paths).WriteSavegame(_fixture.Parser.ToJson(_fixture.Converter.ToStorable(savegame)));

        using var boot = new BootedGame(folder: new DataFolder(_fixture.Folder));
        boot.RunUntilInGame();

        var game = boot.GameScope;
        var currencies = game.Resolve<ICurrencyCollectionProvider>();
        Assert.All([CurrencyType.CustomerPoints, CurrencyType.ChainCoins, CurrencyType.ManagerPoints],
            type => Assert.Equal(0, currencies.Item(type).Amount.CurrentValue));

        game.Resolve<IGameItemProcessorFacade>().Process(new RewardItem(GameItemType.ChainCoins, 0, 12));

        Assert.Equal(12, currencies.Item(CurrencyType.ChainCoins).Amount.CurrentValue);
        // Takes the savegame the running game loaded; the local one above only served to write the
        // file and sees no grant.
        var loaded = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>();
        var record = Assert.Single(loaded.Data.GameItemCollectionSavegame.GameItemSavegames, r => r.GameItemType == GameItemType.ChainCoins);
        Assert.Equal(12, record.Amount);
        // Customer points were never granted here, so their single record shows that a missing
        // record is restored without waiting for a grant.
        Assert.Single(loaded.Data.GameItemCollectionSavegame.GameItemSavegames, r => r.GameItemType == GameItemType.CustomerPoint);
    }
}
