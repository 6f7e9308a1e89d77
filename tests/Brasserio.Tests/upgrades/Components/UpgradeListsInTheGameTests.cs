using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.UpgradesCheats;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Upgrades.Components;

/// <summary>Every upgrade list the player can open, with every room and table bought and every component at its top.</summary>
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
    public void Every_room_s_and_table_s_list_builds_with_an_icon_of_its_own_for_each_component(RestaurantId restaurant)
    {
        if (restaurant != RestaurantId.Diner) _boot.SwitchTo(restaurant);
        Game.Resolve<UpgradesCheatContainer>().UpgradeAll();
        _boot.Pump.Step(2);
        var view = Game.Resolve<AreaManagementPanelView>().AreaUpgradesTabView;
        var opened = new List<string>();

        void Check(string list)
        {
            _boot.Pump.Step(3);
            var rows = view.ItemViews.Values.Where(r => r.Active).ToArray();
            Assert.NotEmpty(rows);
            var icons = rows.Select(r => r.IconImage.Sprite).ToArray();
            Assert.DoesNotContain(ComponentVisualsConfig.MissingIcon, icons);
            Assert.Equal(icons.Length, icons.Select(i => i.PictureName).Distinct().Count());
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
