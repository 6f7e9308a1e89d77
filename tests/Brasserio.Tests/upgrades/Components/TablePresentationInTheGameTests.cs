/*
 * Runs the booted game and checks that a table's view follows that table's own model. The helpers
 * pair the two sides by table type and index: Table gives the model, while View, Room and Sprite
 * lead to what is drawn for it. The tests change a model or the selected component, step the pump
 * where the views need frames, then read sprites, plates and panel visibility. Smoke puffs and
 * camera moves are read from the _smoke and _focus lists.
 */
using System.Numerics;
using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Views;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Management;
using Brasserio.Features.Panels;
using Brasserio.Features.Rooms;
using Brasserio.Features.SmokeParticles;
using Brasserio.Features.Tables;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Tests.Upgrades.Components;

/// <summary>The Diner's tables in the booted game: the first small table is bought at start, the others and the big ones are not.</summary>
public sealed class TablePresentationInTheGameTests : PresentationInTheGame
{
    private ITableModifier Table(TableType type, int n) => Game.Resolve<ITableCollectionProvider>().ByType[type][n];
    /// <summary>
    /// Relies on AllTableViews listing the tables of one type in the same order as ByType, since
    /// index n must mean the same table on both sides.
    /// </summary>
    private TableView View(TableType type, int n) => Game.Resolve<WorldView>().AllTableViews.Where(v => v.TableType == type).ElementAt(n);
    private UpgradeableRoomView Room(TableType type, int n) => View(type, n).RoomView!;
    private RoomSpriteRenderer Sprite(TableType type, int n, int id) => Room(type, n).GetComponentItem(id).UpgradeableRoomComponents[0]!.Renderer;

    [Fact]
    public void Each_table_shows_its_own_components_and_a_purchase_puffs_at_that_table_only()
    {
        // The first components come with the table; a later one is still to buy, and stands at its own spot.
        var view = View(TableType.Small, 0);
        // Level 0 means not yet bought, so this component's sprite has to start hidden. First
        // throws if the table has nothing left to buy.
        var id = Table(TableType.Small, 0).UpgradeableComponents.Values.First(c => c.Level.CurrentValue == 0).ComponentId;
        var item = Room(TableType.Small, 0).GetComponentItem(id);
        Assert.Single(item.UpgradeableRoomComponents);
        Assert.False(item.UpgradeableRoomComponents[0]!.Renderer.Active);
        Assert.Empty(_smoke);

        var component = Table(TableType.Small, 0).UpgradeableComponents[id];
        ((IDebugUpgradeableComponentModifier)component).GoToNextVisualLevel();

        Assert.Equal([new Vector3(view.Position, 0)], _smoke);
        Assert.True(item.UpgradeableRoomComponents[0]!.Renderer.Active);
        // The second small table has a component with the same id, so a purchase matched by id
        // alone would show up here too.
        Assert.False(Sprite(TableType.Small, 1, id).Active);
    }

    [Fact]
    public void Selecting_the_same_component_of_another_table_moves_the_flash_and_the_camera_there()
    {
        Game.Resolve<ITableOpenAreaManagementPanelCollectionModifier>().OpenFirst();
        _boot.Pump.Step(10);
        var tab = Game.Resolve<IAreaUpgradeTabModifier>();
        var first = tab.SelectedComponentModifier.CurrentValue!;
        Assert.Same(Table(TableType.Small, 0).UpgradeableComponents[first.ComponentId], first);
        Assert.True(Sprite(TableType.Small, 0, first.ComponentId).FlashAmount > 0f);

        tab.SetSelectedComponent(Table(TableType.Small, 1).UpgradeableComponents[first.ComponentId]);
        _boot.Pump.Step(5);

        Assert.Equal(0f, Sprite(TableType.Small, 0, first.ComponentId).FlashAmount);
        Assert.True(Sprite(TableType.Small, 1, first.ComponentId).FlashAmount > 0f);
        Assert.Equal(View(TableType.Small, 1).Position.X, _focus[^1].Target.X);
    }

    /// <summary>
    /// Big table 0 is the first of its kind; small table 1 is not, because small table 0 is already
    /// bought.
    /// </summary>
    [Theory]
    [InlineData(TableType.Big, 0, true)]
    [InlineData(TableType.Small, 1, false)]
    public void Only_the_table_that_opens_its_kind_closes_the_management_panel_and_drops_in(TableType type, int n, bool dropsIn)
    {
        Game.Resolve<IOpenPanelService>().OpenPanel<ManagementPanelView>();
        _boot.Pump.Step(10);
        var plate = Room(type, n).UnlockedObjects[0];
        Assert.False(plate.Active);

        Table(type, n).SetIsUnlocked(true);
        _boot.Pump.Step(30);

        Assert.True(plate.Active);
        Assert.Equal(!dropsIn, Game.Resolve<ManagementPanelView>().Visible);
        // After 30 steps the drop must still be under way, seen either in the fade or in the
        // height.
        Assert.Equal(dropsIn, plate.Alpha < 1f || plate.LocalOffsetY > 0f);
        _boot.Pump.Step(240);
        // The further 240 steps let the drop end: fully opaque and, to three decimals, back at its
        // resting height.
        Assert.Equal((1f, 0f), (plate.Alpha, MathF.Round(plate.LocalOffsetY, 3)));
    }
}
