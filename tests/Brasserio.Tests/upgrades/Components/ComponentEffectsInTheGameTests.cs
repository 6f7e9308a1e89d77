/*
 * Runs the whole booted game and checks that buying component levels reaches the figures on
 * screen. Both tests follow the same path: add cash, unlock a room, open its panel, step the game
 * so the views settle, note the shown values, call Upgrade and compare. The room must be unlocked
 * and its panel open before Upgrade, which works on whichever components the tab currently holds.
 */
using Brasserio.Packages.Injection;
using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.Hud;
using Brasserio.Features.Rooms;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Upgrades.Components;

/// <summary>What a purchase in a room's upgrades tab changes on screen, in the running game.</summary>
public sealed class ComponentEffectsInTheGameTests
{
    [Theory]
    [InlineData(AreaType.Kitchen, AreaInformationType.Cash, 1)]
    [InlineData(AreaType.Lobby, AreaInformationType.Time, -1)]
    public void Upgrading_a_room_in_its_panel_moves_the_figure_the_panel_shows(AreaType area, AreaInformationType figure, int direction)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        // Far more cash than the purchases are meant to need, so that a price does not decide the
        // outcome.
        game.Resolve<ICashModifier>().Add(1e12);
        game.Resolve<IRoomCollectionProvider>().GetRoomModel(area).SetIsUnlocked(true);
        game.Resolve<IRoomOpenAreaManagementPanelCollectionProvider>().GetModifierFromAreaType(area).OpenManagementPanel();
        boot.Pump.Step(10);
        var panel = game.Resolve<IAreaManagementPanelProvider>();
        var view = game.Resolve<AreaManagementPanelView>().AreaManagementInformationView;
        var (before, beforeTexts) = (panel.AreaEffects.CurrentValue[figure], Texts(view));

        Upgrade(game, boot);

        var after = panel.AreaEffects.CurrentValue[figure];
        // Sign reduces the change to 1, 0 or -1, so an unchanged figure fails as well as one
        // moving the wrong way: Kitchen cash must rise, Lobby time must fall.
        Assert.Equal(direction, Math.Sign(after - before));
        Assert.NotEqual(beforeTexts, Texts(view));
    }

    [Fact]
    public void Upgrading_the_power_room_raises_the_capacity_the_hud_shows()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        game.Resolve<ICashModifier>().Add(1e12);
        game.Resolve<IRoomCollectionProvider>().GetRoomModel(AreaType.Power).SetIsUnlocked(true);
        game.Resolve<IRoomOpenAreaManagementPanelCollectionProvider>().GetModifierFromAreaType(AreaType.Power).OpenManagementPanel();
        boot.Pump.Step(10);
        // The label object is kept and its string noted separately, so reading the label again
        // after the upgrade gives the current text.
        var power = game.Resolve<HudView>().PowerConsumptionView.PowerText;
        var before = power.Text;

        Upgrade(game, boot);

        Assert.NotEqual(before, power.Text);
    }

    // Every component of the shown area a level up, as taps on its items and the upgrade button do.
    private static void Upgrade(Scope game, BootedGame boot)
    {
        var tab = game.Resolve<IAreaUpgradeTabModifier>();
        foreach (var component in tab.Components.CurrentValue)
        {
            tab.SetSelectedComponent(component);
            // Acts on the component selected just before, hence the order. The outcome is not
            // looked at here; a purchase that changed nothing shows up in the caller's comparison.
            tab.TryUpgrade();
        }
        boot.Pump.Step(10);
    }

    /// <summary>
    /// Inactive labels are skipped, so leftover text in a hidden one cannot influence the
    /// comparison.
    /// </summary>
    private static string[] Texts(AreaManagementInformationView view) => view.EffectTexts.Where(t => t.Active).Select(t => t.Text).ToArray();
}
