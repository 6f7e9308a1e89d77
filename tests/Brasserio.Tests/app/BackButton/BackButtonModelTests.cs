using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;
using Brasserio.Features.Panels.Installation;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.BackButton;
using Brasserio.Services.CloseGame;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Panels;
using R3;

namespace Brasserio.Tests.App.BackButton;

/// <summary>The back key against a real panel stack, the close-game prompt on a canvas and a world map that can be shown.</summary>
public sealed class BackButtonModelTests : IDisposable
{
    private readonly PanelScene _scene = new();
    private readonly RecordingWorldMap _worldMap = new();
    private readonly RecordingEngineLog _engineLog = new();
    private readonly Scope _scope;

    public BackButtonModelTests()
    {
        // Support supplies the services that the panel and close-game installers do not bring
        // themselves, all bound in the one scope so that they share instances.
        _scope = _scene.Game.ProjectScope.CreateChild(DisposerType.Savegame, new PanelFrameworkInstaller(), new Support(this),
            new CloseGameInstaller(_scene.Canvas), new BackButtonInstaller());
        // Must run before the first press; this class creates the scope by hand, so the test
        // starts the service itself.
        Service.Initialize();
    }

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Takes the test instance so that the scope uses the very log and world map the assertions
    /// look at.
    /// </summary>
    private sealed class Support(BackButtonModelTests test) : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind)
        {
            bind.Instance<IEngineLog>(test._engineLog);
            // Bound under its interfaces and its own type, so the model and the test's Service
            // property reach the same object.
            bind.Single<BackButtonService>().AsImplementedInterfaces().AsSelf();
            bind.Single<CloseGameService>().AsImplementedInterfaces();
            bind.Instance<IWorldMapModifier>(test._worldMap);
        }
    }

    private BackButtonService Service => _scope.Resolve<BackButtonService>();
    private IPanelManagementService Panels => _scope.Resolve<IPanelManagementService>();
    private CloseGamePanelView Prompt => _scope.Resolve<CloseGamePanelView>();
    private HeadlessApplicationQuit Quit => (HeadlessApplicationQuit)_scene.Game.ProjectScope.Resolve<IApplicationQuit>();

    /// <summary>
    /// Half a second covers both the frame that delivers the press and the panel animation after
    /// it.
    /// </summary>
    private void PressBack()
    {
        Service.NotifyBackKeyDown();
        _scene.Pump.RunSeconds(0.5);
    }

    /// <summary>
    /// A tapped button closes its panel through an animation too, so the same wait applies.
    /// </summary>
    private void Tap(UiNode node)
    {
        _scene.Tap(node);
        _scene.Pump.RunSeconds(0.5);
    }

    // One press does one thing: a panel over the map closes, and the map stays; the map closes only with no panel open.
    [Theory]
    [InlineData(true, false, true, "closes the top panel")]
    [InlineData(true, true, true, "closes the top panel")]
    [InlineData(false, false, true, "opens the prompt")]
    [InlineData(false, true, true, "closes the map")]
    [InlineData(false, true, false, "does nothing")]
    public void The_back_key_closes_the_top_panel_else_the_world_map_else_offers_to_quit(
        bool panelOpen, bool worldMapVisible, bool closable, string expected)
    {
        var below = new ViewA();
        var top = new ViewB();
        if (panelOpen)
        {
            // With closeTopMostPanel false the second panel stacks on the first instead of
            // replacing it, which gives the press a panel that must stay open.
            Panels.OpenPanel(below, closeTopMostPanel: false);
            Panels.OpenPanel(top, closeTopMostPanel: false);
        }
        if (worldMapVisible) _worldMap.Open();
        // Set in the rows without a map as well, where it must make no difference. In the last row
        // a visible map that may not close swallows the press, and no prompt opens.
        _worldMap.SetIsClosable(closable);

        PressBack();

        // The map stays visible if it was opened and the press was not spent on closing it. In the
        // second row a panel lies over the map, so the map must still be there.
        Assert.Equal(worldMapVisible && expected != "closes the map", _worldMap.IsVisible.CurrentValue);
        // Closing the top panel means top gone and below still visible, so a press that closed
        // both would fail. Without panels the right side is false, as expected there.
        Assert.Equal(expected == "closes the top panel", panelOpen && !top.Visible && below.Visible);
        Assert.Equal(expected == "opens the prompt", Panels.IsPanelOpen(typeof(CloseGamePanelView)));
        // These two outcomes leave nothing open; the prompt in particular must not follow once the
        // map has closed.
        if (expected is "does nothing" or "closes the map") Assert.False(Panels.IsAnyPanelOpen.CurrentValue);
        // A single press never quits in any row; at most it asks.
        Assert.False(Quit.IsQuitRequested);
    }

    [Fact]
    public void The_prompt_shows_its_texts_and_a_second_back_key_closes_it()
    {
        PressBack();
        Assert.True(Prompt.Visible);
        Assert.Equal("Leave the brasserie?", Prompt.TitleText);
        // Compared with the localized term instead of fixed words, so rewording the description
        // does not break the test.
        Assert.Equal(LocalizationService.GetTerm("CloseGameDescription"), Prompt.DescriptionText);
        Assert.Equal(("Yes", "No"), (Prompt.YesButtonText, Prompt.NoButtonText));

        // The open prompt is itself the top panel, so the second press closes it by the ordinary
        // rule and asks for no quit.
        PressBack();
        Assert.False(Prompt.Visible);
        Assert.False(Panels.IsAnyPanelOpen.CurrentValue);
        Assert.False(Quit.IsQuitRequested);
    }

    [Fact]
    public void No_closes_the_prompt_and_yes_quits_the_game()
    {
        PressBack();
        Tap(Prompt.NoButtonNode);
        Assert.False(Panels.IsAnyPanelOpen.CurrentValue);
        Assert.False(Quit.IsQuitRequested);

        // Opens the prompt again after No, which also shows that a dismissed prompt can be reused.
        PressBack();
        Tap(Prompt.YesButtonNode);
        Assert.True(Quit.IsQuitRequested);
    }

    [Fact]
    public void The_back_key_does_nothing_while_the_service_is_switched_off()
    {
        // No owner is named here, unlike the calls that pass an object as claim.
        Service.SetIsEnabled(false);
        PressBack();

        Assert.False(Panels.IsAnyPanelOpen.CurrentValue);
        // The press is dropped silently: neither a panel nor a log line results.
        Assert.Empty(_engineLog.Lines);
    }
}
