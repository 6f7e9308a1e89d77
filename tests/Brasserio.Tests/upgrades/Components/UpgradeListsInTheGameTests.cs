using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.UpgradesCheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Upgrades.Components;

/// <summary>Every upgrade list the player can open, with every room and table bought and every component at its top.</summary>
[StartsEarly(5)]
public sealed class UpgradeListsInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public UpgradeListsInTheGameTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;

    // A chain's later stages and the event's weeks share their first one's rooms.
    public static TheoryData<RestaurantId> Restaurants => new(Enum.GetValues<RestaurantId>().Select(r => r.AsDataSafeId()).Distinct());

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Every_room_s_and_table_s_list_names_each_component_and_shows_a_picture_of_its_kind(RestaurantId restaurant)
    {
        if (restaurant != RestaurantId.Diner) _boot.SwitchTo(restaurant);
        Game.Resolve<UpgradesCheatContainer>().UpgradeAll();
        _boot.Pump.Step(2);
        var view = Game.Resolve<AreaManagementPanelView>().AreaUpgradesTabView;
        var opened = new List<string>();

        // Each row names its own component; the rows of one kind show one picture, two kinds never the same one on the same disc.
        void Check(string list)
        {
            _boot.Pump.Step(3);
            var rows = view.ItemViews.Where(r => r.Value.Active).ToArray();
            Assert.NotEmpty(rows);
            var icons = rows.Select(r => r.Value.IconImage.Sprite).ToArray();
            Assert.DoesNotContain(ComponentVisualsConfig.MissingIcon, icons);
            Assert.True(rows.Length == rows.Select(r => r.Value.NameText).Distinct().Count(), $"{list}: {string.Join(", ", rows.Select(r => r.Value.NameText))}");
            // The list's own room in the restaurant the game runs: the event restaurant's switch may land elsewhere.
            var kinds = LocalizationService.ComponentKinds(Game.Resolve<IAreaUpgradeTabModifier>().Components.CurrentValue[0].AreaId,
                Game.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue)!;
            var byKind = rows.GroupBy(r => kinds[r.Key - 1], r => r.Value.IconImage.Sprite).ToArray();
            Assert.All(byKind, kind => Assert.Single(kind.Distinct()));
            Assert.Equal(byKind.Length, byKind.Select(kind => (kind.First().PictureName, kind.First().Colour)).Distinct().Count());
            opened.Add(list);
        }

        var rooms = Game.Resolve<IRoomOpenAreaManagementPanelCollectionModifier>();
        foreach (var room in Game.Resolve<IRoomUnlockData>().SupportedRooms.Where(r => r is not (AreaType.Dining or AreaType.Office)))
        {
            rooms.OpenAreaManagementPanel(room);
            Check(room.ToString());
        }
        var tables = Game.Resolve<ITableOpenAreaManagementPanelCollectionModifier>();
        tables.OpenFirst();
        Check("table 1");
        while (tables.HasNext.CurrentValue)
        {
            tables.OpenNext();
            Check("table " + (opened.Count(o => o.StartsWith("table", StringComparison.Ordinal)) + 1));
        }

        Assert.Contains("table 2", opened);
        Assert.Empty(_boot.EngineLog.Errors());
        Assert.DoesNotContain(_boot.EngineLog.Snapshot(), line => line.Contains("[Components]", StringComparison.Ordinal));
    }
}
