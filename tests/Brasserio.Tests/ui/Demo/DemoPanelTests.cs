/*
 * Opens the demo panel inside a working panel framework and checks its opening fade, tabs, status
 * text and closing. The constructor wires a back button service to the scene's router, then builds
 * a savegame scope holding that service beside the panel installers. Tests open the panel through
 * the scope, move time with the scene's pump, send taps and back presses through the scene, and
 * read the view resolved from the same scope.
 */
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Demo;
using Brasserio.Features.Panels;
using Brasserio.Features.Panels.Installation;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.BackButton;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Ui.Panels;
using R3;

using Brasserio.Tests.Support;

namespace Brasserio.Tests.Ui.Demo;

public sealed class DemoPanelTests : IDisposable
{
    private readonly PanelScene _scene = new();
    private readonly BackButtonService _backButton;
    private readonly Scope _savegame;

    public DemoPanelTests()
    {
        _backButton = new BackButtonService(_scene.Game.Dispatcher);
        _backButton.Initialize();
        _scene.Router.BackPressed += _backButton.NotifyBackKeyDown;
        // Support hands the scope the instance the router already feeds; a separate instance
        // registered there would hear none of the presses.
        _savegame = _scene.Game.ProjectScope.CreateChild(DisposerType.Savegame, new PanelFrameworkInstaller(), new Support(_backButton),
            new DemoPanelInstaller(_scene.Canvas), new BackButtonInstaller());
    }

    public void Dispose() => _scene.Dispose();

    private sealed class Support(BackButtonService backButton) : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind)
        {
            bind.Instance<IEngineLog>(new RecordingEngineLog());
            bind.Instance<IBackButtonService>(backButton);
            bind.Single<Services.CloseGame.CloseGameService>().AsImplementedInterfaces();
            bind.Instance<Features.WorldMap.IWorldMapModifier>(new RecordingWorldMap());
        }
    }

    private DemoPanelView View => _savegame.Resolve<DemoPanelView>();

    [Fact]
    public void The_demo_panel_opens_animated_switches_tabs_explains_its_unavailable_button_and_closes_with_escape()
    {
        var panels = _savegame.Resolve<IPanelManagementService>();

        DemoPanel.Open(_savegame.Resolve<IOpenPanelService>());
        Assert.True(panels.IsPanelOpen(typeof(DemoPanelView)));
        // No frame has run since the opening, so the fade is still near its start; 0.4 seconds
        // later it must have reached exactly 1.
        Assert.True(View.BasicPanelView.Object.Alpha < 0.1f);
        _scene.Pump.RunSeconds(0.4);
        Assert.Equal(1f, View.BasicPanelView.Object.Alpha);
        Assert.Equal(LocalizationService.GetTerm("DemoPanelTextKitchen"), View.BodyText);

        _scene.Tap(View.Tabs.Single(t => t.Category == DemoTab.Staff));
        Assert.Equal(LocalizationService.GetTerm("DemoPanelTextStaff"), View.BodyText);
        _scene.Tap(View.UpgradeButton);
        Assert.Equal("Not enough cash for that upgrade yet.", View.StatusText);

        // The press only starts the closing: the panel still counts as open straight after it, and
        // stops doing so within the next 0.3 seconds.
        _scene.Router.Feed(new InputFrame(default, false, BackPressed: true));
        Assert.True(panels.IsAnyPanelOpen.CurrentValue);
        _scene.Pump.RunSeconds(0.3);
        Assert.False(panels.IsAnyPanelOpen.CurrentValue);
        Assert.False(View.Visible);
    }

    [Fact]
    public void The_back_key_is_dropped_while_the_back_button_is_switched_off()
    {
        var panels = _savegame.Resolve<IPanelManagementService>();
        DemoPanel.Open(_savegame.Resolve<IOpenPanelService>());
        _scene.Pump.RunSeconds(0.4);

        _backButton.SetIsEnabled(false);
        _scene.Router.PressBack();
        // Switching back on before time runs shows that the press was dropped and not kept for
        // later. A press acted on late would have the same 0.3 seconds that suffice for closing in
        // the test above.
        _backButton.SetIsEnabled(true);
        _scene.Pump.RunSeconds(0.3);

        Assert.True(panels.IsAnyPanelOpen.CurrentValue);
    }
}
