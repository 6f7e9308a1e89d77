/*
 * Checks in the booted game that what the player sees of a room follows its models: smoke at a
 * purchase, the flash of a selected component, camera moves and the drop-in of a bought room. Each
 * test resolves live services from the game, changes a model or opens a panel, and then steps the
 * frame pump so that tweens and delayed work can run. Results are read from the sprites and from
 * the inherited `_smoke` and `_focus` records, which grow during a test, so later checks compare
 * against an earlier count or the last entry.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Management;
using Brasserio.Features.Panels;
using Brasserio.Features.Rooms;
using Brasserio.Features.SmokeParticles;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Tests.Upgrades.Components;

/// <summary>The Diner's rooms in the booted game: the kitchen is bought at start, the cleaning room is not.</summary>
public sealed class RoomPresentationInTheGameTests : PresentationInTheGame
{
    private UpgradeableRoomView Kitchen => Game.Resolve<IWorldView>().GetUpgradeableRoomView(AreaType.Kitchen)!;
    private IUpgradeableComponentModifier Component(int id) => Game.Resolve<IRoomCollectionProvider>()[AreaType.Kitchen].UpgradeableComponents[id];
    /// <summary>
    /// A component may be drawn by several views; the tests judge it by the first one.
    /// </summary>
    private Features.Components.Views.RoomSpriteRenderer Sprite(int id) => Kitchen.GetComponentItem(id).UpgradeableRoomComponents[0]!.Renderer;

    [Fact]
    public void Components_start_at_their_look_without_smoke_and_every_purchase_puffs_at_its_component_even_without_a_new_look()
    {
        // The first component comes built: its next level keeps its look.
        var component = Component(1);
        // A visual level of 0 means nothing is built, so the sprite is expected on screen only
        // above 0.
        Assert.Equal(component.VisualLevel.CurrentValue > 0, Sprite(1).Active);

        var look = component.VisualLevel.CurrentValue;
        Assert.True(component.TryUpgrade());
        Assert.Equal(look, component.VisualLevel.CurrentValue);
        // The whole list is compared, so this also proves that starting the game puffed nothing.
        // No frame is stepped: the puff comes within the purchase itself.
        Assert.Equal([Kitchen.GetParticlesPointForComponent(1)], _smoke);

        ((IDebugUpgradeableComponentModifier)component).GoToNextVisualLevel();
        Assert.Equal(2, _smoke.Count);
        Assert.True(Sprite(1).Active);
    }

    [Fact]
    public void The_selected_component_flashes_keeps_flashing_through_a_purchase_and_the_camera_comes_to_it_each_time()
    {
        OpenKitchen();
        var selected = Component(2);
        // Opening the panel selects a component by itself, so the one under test is chosen
        // explicitly afterwards.
        Game.Resolve<IAreaUpgradeTabModifier>().SetSelectedComponent(selected);
        var sprite = Sprite(selected.ComponentId);
        _boot.Pump.Step(5);
        Assert.True(sprite.Active);
        Assert.True(sprite.FlashAmount > 0f);
        // Not built yet: the locked colour.
        Assert.Equal(0, selected.VisualLevel.CurrentValue);
        Assert.Equal(Palette.Warning, sprite.FlashColour);
        // Opening and selecting have already moved the camera; the purchase has to add to this
        // count.
        var focuses = _focus.Count;
        Assert.True(focuses > 0);

        Assert.True(selected.TryUpgrade());
        _boot.Pump.Step(5);

        Assert.Equal(Kitchen.GetParticlesPointForComponent(selected.ComponentId), _smoke[^1]);
        Assert.True(sprite.FlashAmount > 0f);
        Assert.True(_focus.Count > focuses);
    }

    [Fact]
    public void Another_selection_in_the_room_stops_the_last_flash_and_closing_the_panel_stops_the_current_one()
    {
        OpenKitchen();
        var tab = Game.Resolve<IAreaUpgradeTabModifier>();
        var first = tab.SelectedComponentModifier.CurrentValue!;
        // The other component must differ from the one the panel picked, or no selection would
        // change.
        var other = Component(first.ComponentId == 1 ? 2 : 1);

        tab.SetSelectedComponent(other);
        _boot.Pump.Step(5);

        // Once its flash stops, a sprite stays visible only if its component is built; an unbuilt
        // one was shown just for the highlight.
        Assert.Equal((0f, first.VisualLevel.CurrentValue > 0), (Sprite(first.ComponentId).FlashAmount, Sprite(first.ComponentId).Active));
        Assert.True(Sprite(other.ComponentId).FlashAmount > 0f);

        Game.Resolve<IPanelManagementService>().ClosePanel(Game.Resolve<AreaManagementPanelView>());
        _boot.Pump.Step(30);

        Assert.Equal((0f, other.VisualLevel.CurrentValue > 0), (Sprite(other.ComponentId).FlashAmount, Sprite(other.ComponentId).Active));
    }

    [Fact]
    public void A_selection_in_another_room_stops_the_flash()
    {
        OpenKitchen();
        var selected = Game.Resolve<IAreaUpgradeTabProvider>().SelectedComponentModifier.CurrentValue!;
        Game.Resolve<IPanelManagementService>().ClosePanel(Game.Resolve<AreaManagementPanelView>());
        _boot.Pump.Step(30);

        Game.Resolve<IRoomOpenAreaManagementPanelCollectionModifier>().OpenAreaManagementPanel(AreaType.Lobby);
        _boot.Pump.Step(5);

        Assert.Equal(0f, Sprite(selected.ComponentId).FlashAmount);
        // Opening the lobby selects its first component, so the flash has moved there rather than
        // merely ended.
        Assert.True(Game.Resolve<IWorldView>().GetUpgradeableRoomView(AreaType.Lobby)!.GetComponentItem(1).UpgradeableRoomComponents[0]!.Renderer.FlashAmount > 0f);
    }

    [Fact]
    public void A_room_bought_in_play_closes_the_management_panel_moves_the_camera_there_and_then_drops_its_sprites_in()
    {
        var bathroom = Game.Resolve<IWorldView>().GetUpgradeableRoomView(AreaType.Bathroom)!;
        var mat = bathroom.UnlockedObjects[0];
        Assert.Equal((true, false), (bathroom.LockedObjects[0].Active, mat.Active));
        Game.Resolve<IOpenPanelService>().OpenPanel<ManagementPanelView>();
        _boot.Pump.Step(10);
        var focuses = _focus.Count;

        // Unlocks the model directly, so everything checked below is a reaction to the room's
        // state and not to a button.
        Game.Resolve<IRoomCollectionProvider>().GetRoomModel(AreaType.Bathroom).Unlock();

        // Before any frame runs, the locked and unlocked objects have already swapped. The mat is
        // active but fully transparent and raised, so it does not appear in place ahead of its
        // fall.
        Assert.Equal((false, true), (bathroom.LockedObjects[0].Active, mat.Active));
        Assert.Equal(0f, mat.Alpha);
        Assert.True(mat.LocalOffsetY > 0f);
        _boot.Pump.Step(30);
        Assert.False(Game.Resolve<ManagementPanelView>().Visible);
        // Skips the camera moves made before the purchase and compares only the horizontal
        // position.
        Assert.Contains(_focus.Skip(focuses), f => f.Target.X == bathroom.RoomFocusPoint.X);

        // The drop-in plays after the panel has closed and the camera has moved, hence the much
        // longer wait.
        _boot.Pump.Step(240);

        Assert.Equal((1f, 0f), (mat.Alpha, MathF.Round(mat.LocalOffsetY, 3)));
        // The kitchen was bought before the game started: it never drops in.
        Assert.Equal((1f, 0f), (Kitchen.UnlockedObjects[0].Alpha, Kitchen.UnlockedObjects[0].LocalOffsetY));
    }

    private void OpenKitchen()
    {
        Game.Resolve<IRoomOpenAreaManagementPanelCollectionModifier>().OpenAreaManagementPanel(AreaType.Kitchen);
        _boot.Pump.Step(10);
    }
}
