using Autofac;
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
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Ui.Demo;

[Collection(nameof(LocalizationServiceCollection))]
public sealed class DemoPanelTests : IDisposable
{
    private readonly GameApplication _game;
    private readonly ManualFramePump _pump;
    private readonly UiRoot _root = new(1280, 720);
    private readonly TweenEngine _tweens = new();
    private readonly InputRouter _router;
    private readonly BackButtonService _backButton = new();
    private readonly Scope _savegame;

    public DemoPanelTests()
    {
        LocalizationService.ResetForTests();
        LocalizationService.Initialize(new EnglishOnlyLanguage(), new LocalizationImporter(LocalizationImporter.DefaultFolder, new RecordingLogger()));
        var clock = new VirtualTimeProvider();
        _game = TestGames.Create(clock);
        _pump = new ManualFramePump(_game, clock);
        _router = new InputRouter(_root);
        _router.BackPressed += _backButton.NotifyBackKeyDown;
        _game.Dispatcher.EveryUpdate.Subscribe(_ =>
        {
            _tweens.Tick(_pump.FrameSeconds);
            _root.Update(_pump.FrameSeconds);
        });
        _savegame = _game.ProjectScope.CreateChild(DisposerType.Savegame, new PanelFrameworkInstaller(), new Support(_backButton),
            new DemoPanelInstaller(new PanelCanvas(_root, _tweens)), new BackButtonInstaller());
    }

    public void Dispose()
    {
        _game.Dispose();
        LocalizationService.ResetForTests();
    }

    private sealed class Support(BackButtonService backButton) : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind)
        {
            bind.Instance<IEngineLog>(new RecordingEngineLog());
            bind.Instance<IBackButtonService>(backButton);
        }
    }

    private DemoPanelView View => _savegame.Resolve<DemoPanelView>();

    private void Tap(UiNode node)
    {
        _router.PointerDown(node.ScreenRect.Center);
        _router.PointerUp(node.ScreenRect.Center);
    }

    [Fact]
    public void The_demo_panel_opens_animated_switches_tabs_explains_its_unavailable_button_and_closes_with_escape()
    {
        var panels = _savegame.Resolve<IPanelManagementService>();

        DemoPanel.Open(_savegame.Resolve<IOpenPanelService>());
        Assert.True(panels.IsPanelOpen(typeof(DemoPanelView)));
        Assert.True(View.BasicPanelView.Object.Alpha < 0.1f);
        _pump.RunSeconds(0.4);
        Assert.Equal(1f, View.BasicPanelView.Object.Alpha);
        Assert.Equal(LocalizationService.GetTerm("DemoPanelTextKitchen"), View.BodyText);

        Tap(View.Tabs.Single(t => t.Category == DemoTab.Staff));
        Assert.Equal(LocalizationService.GetTerm("DemoPanelTextStaff"), View.BodyText);
        Tap(View.UpgradeButton);
        Assert.Equal("Not enough cash for that upgrade yet.", View.StatusText);

        _router.Feed(new InputFrame(default, false, BackPressed: true));
        Assert.True(panels.IsAnyPanelOpen.CurrentValue);
        _pump.RunSeconds(0.3);
        Assert.False(panels.IsAnyPanelOpen.CurrentValue);
        Assert.False(View.Visible);
    }

    [Fact]
    public void The_back_key_is_dropped_while_the_back_button_is_switched_off()
    {
        var panels = _savegame.Resolve<IPanelManagementService>();
        DemoPanel.Open(_savegame.Resolve<IOpenPanelService>());
        _pump.RunSeconds(0.4);

        _backButton.SetIsEnabled(false);
        _router.PressBack();
        _backButton.SetIsEnabled(true);
        _pump.RunSeconds(0.3);

        Assert.True(panels.IsAnyPanelOpen.CurrentValue);
    }
}
