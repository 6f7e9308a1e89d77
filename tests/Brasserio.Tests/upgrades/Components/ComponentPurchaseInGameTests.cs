/*
 * Boots the whole game, buys one kitchen component through the model that the builder makes, and
 * checks the purchase in the savegame, the cash and the total star experience. The component
 * models are built over the savegame's own kitchen entries, so a bought level can be read back
 * from that same savegame object.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Features.Stars;
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Upgrades.Components;

public sealed class ComponentPurchaseInGameTests
{
    [Fact]
    public void Buying_a_kitchen_component_in_the_running_game_pays_cash_and_raises_its_saved_level_and_the_stars_experience()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var kitchen = game.Resolve<IRoomsCollectionPersistence>().Savegame.AllRooms.Single(r => r.AreaType == AreaType.Kitchen);
        var components = game.Resolve<UpgradeableComponentsBuilder>()
            .CreateRoomComponents(AreaType.Kitchen, kitchen.AllUpgradeableComponentSavegames, game.Resolve<KitchenImporter>());
        var cash = game.Resolve<ICashModifier>();
        var experience = game.Resolve<IStarsExperienceProvider>().TotalXp;
        cash.Add(1000);
        // Taken after the 1000 is added, so the later fall in cash comes from the purchase alone.
        var before = (cash.Amount.CurrentValue, experience.CurrentValue);
        // This 2 has to pick the same component as the ComponentId 2 looked up in the savegame
        // below.
        var choppingStation = components[2];

        Assert.True(choppingStation.TryUpgrade());

        Assert.Equal(1, kitchen.AllUpgradeableComponentSavegames.Single(c => c.ComponentId == 2).Level);
        Assert.True(cash.Amount.CurrentValue < before.Item1);
        Assert.True(experience.CurrentValue > before.Item2);
    }
}
