/*
 * Checks when the two spending counters show, by opening and closing panels in a booted game and
 * reading whether each counter is active in the hierarchy. The helpers that open or close panels
 * step ten frames afterwards, so the checks see the settled state. Besides the open panel, the
 * unlock state of the boosts and the camera context decide what shows, and two tests change these
 * before they open anything.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Hud;
using Brasserio.Features.Idle;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Views;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Ui.ResourcesHud;

/// <summary>The customer-points and chain-coins counters, which show over the panels that spend them.</summary>
public sealed class SpendingCountersTests : IDisposable
{
    private readonly BootedGame _boot = HudTests.InGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private HudView Hud => Game.Resolve<HudView>();
    /// <summary>
    /// Comes from the savegame scene's scope, while the HUD and the opening services are resolved
    /// from the game scope.
    /// </summary>
    private IPanelManagementService Panels => _boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>();

    private void Open<TView>() where TView : IPanelView
    {
        Game.Resolve<IOpenPanelService>().OpenPanel<TView>();
        _boot.Pump.Step(10);
    }

    /// <summary>
    /// This panel is reached by choosing a manager, here the first of the collection, and not by
    /// its view type as in Open.
    /// </summary>
    private void OpenManagerLevel()
    {
        Game.Resolve<IManagerSelectionModifier>().OpenFor(Game.Resolve<IManagerCollectionProvider>().All[0].ManagerId);
        _boot.Pump.Step(10);
    }

    private void CloseAll()
    {
        Panels.CloseAllPanels();
        _boot.Pump.Step(10);
    }

    [Fact]
    public void Customer_points_show_over_the_catalogue_with_its_info_button_and_over_the_idle_cash_popup_without_it()
    {
        var counter = Hud.CustomerPointsHudView;
        Assert.False(counter.ActiveInHierarchy);

        Open<ComponentBoostUpgradePanelView>();
        Assert.True(counter.ActiveInHierarchy);
        Assert.True(counter.InfoButton.ActiveInHierarchy);
        Assert.True(counter.InfoButton.Interactable);
        // Looks for the amount inside the text, since the label may hold an icon beside the
        // number.
        Assert.Contains(Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.CustomerPoints).Amount.CurrentValue.ToString("N0"), counter.Label.Text);

        CloseAll();
        // The counter must be gone before the next panel opens, or its showing over the popup
        // could be left over from the catalogue.
        Assert.False(counter.ActiveInHierarchy);

        Open<IdleCashPopupView>();
        Assert.True(counter.ActiveInHierarchy);
        Assert.False(counter.InfoButton.ActiveInHierarchy);
        // The button must refuse presses as well as be hidden, so both states are checked.
        Assert.False(counter.InfoButton.Interactable);
        Assert.False(Hud.ChainCoinsHudView.ActiveInHierarchy);
    }

    [Fact]
    public void The_info_button_explains_the_points()
    {
        Open<ComponentBoostUpgradePanelView>();

        HudTests.Tap(_boot, Hud.CustomerPointsHudView.InfoButton);
        _boot.Pump.Step(10);

        Assert.True(Panels.IsPanelOpen(typeof(ComponentBoostUpgradeInfoPanelView)));
    }

    [Fact]
    public void With_the_boosts_still_locked_the_customer_points_stay_hidden_even_over_the_idle_cash_popup()
    {
        // Locks each boost category before the popup opens. The same popup shows the counter in
        // the first test, so the lock alone makes the difference here.
        foreach (var category in Game.Resolve<IFeatureUnlockCollectionProvider>().OfType<IComponentBoostUnlockModifier>()) category.SetIsUnlocked(false);

        Open<IdleCashPopupView>();

        Assert.False(Hud.CustomerPointsHudView.ActiveInHierarchy);
    }

    [Fact]
    public void Chain_coins_show_over_a_managers_level_panel_and_go_with_it()
    {
        var counter = Hud.ChainCoinsHudView;

        OpenManagerLevel();
        Assert.True(counter.ActiveInHierarchy);
        // The other counter stays hidden, so an open panel brings up only the currency it spends.
        Assert.False(Hud.CustomerPointsHudView.ActiveInHierarchy);

        CloseAll();
        Assert.False(counter.ActiveInHierarchy);
    }

    [Fact]
    public void On_the_map_neither_counter_shows_whatever_panel_is_open()
    {
        // The map is set first, and then both panels are opened that would each bring up a counter
        // in the restaurant.
        Game.Resolve<ICameraContextModifier>().SetContext(CameraContext.Map);

        OpenManagerLevel();
        Open<ComponentBoostUpgradePanelView>();

        Assert.False(Hud.ChainCoinsHudView.ActiveInHierarchy);
        Assert.False(Hud.CustomerPointsHudView.ActiveInHierarchy);

        // Back in the restaurant, the open panels count again.
        Game.Resolve<ICameraContextModifier>().SetContext(CameraContext.Game);
        // No frame is stepped after the context changes, so the counter has to come back at once,
        // with the panels still open.
        Assert.True(Hud.CustomerPointsHudView.ActiveInHierarchy);
    }
}
