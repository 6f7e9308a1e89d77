using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Tutorials.StartGameTutorial;

/// <summary>
/// The start tutorial's steps that ask for one upgrade, met with a burst of clicks on the upgrade button: a double
/// click that a slow frame gathers into one, or clicks a frame apart. The step takes its one level; the clicks after
/// it bought more while the step handed over to the next.
/// </summary>
[StartsEarly(4)]
public sealed class UpgradeStepClickBurstsInTheGameTests : IDisposable
{
    private const int TableUpgradeStep = 21;
    private const int PowerUpgradeStep = 43;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(TableUpgradeStep, true)]
    [InlineData(TableUpgradeStep, false)]
    [InlineData(PowerUpgradeStep, true)]
    [InlineData(PowerUpgradeStep, false)]
    public void A_burst_of_clicks_on_the_upgrade_step_buys_one_level(int step, bool inOneFrame)
    {
        using var boot = NewPlayerGame.Boot(TutorialVariant.Original, _folder.Folder, frameSeconds: 1.0 / 8);
        new ScriptedTutorialPlayer(boot).PlayToStep(TutorialId.StartGameTutorial, step);
        var game = boot.GameScope;
        var arrow = game.Resolve<TutorialArrowView>().CanvasArrowView;
        var button = game.Resolve<Features.AreaManagement.AreaManagementPanelView>().AreaUpgradesTabView.DefaultUpgradeButton;
        boot.RunUntil(() =>
        {
            game.Resolve<GameUi>().Root.Layout();
            return arrow.IsActive && button.Interactable && button.ScreenRect.Contains(arrow.InputMask.ScreenRect.Center);
        });
        boot.Pump.Step(3);
        var cash = game.Resolve<ICashProvider>();
        var (levelsBefore, cashBefore) = (Levels(game), cash.Amount.CurrentValue);
        Assert.True(cashBefore >= 3 * SelectedCost(game), $"cash {cashBefore} does not cover several upgrades: the burst would show nothing");

        var at = button.ScreenRect.Center;
        if (inOneFrame)
        {
            boot.Game.FeedInput(Clicks(at, 3));
            boot.Pump.Step();
        }
        else
            for (var click = 0; click < 3; click++)
            {
                boot.Game.FeedInput(Clicks(at, 1));
                boot.Pump.Step();
            }
        boot.Pump.Step(8);

        Assert.Equal(levelsBefore + 1, Levels(game));
        Assert.True(cash.Amount.CurrentValue < cashBefore, "the one upgrade was not paid for");
        Assert.NotEqual(step, game.Resolve<ITutorialCollectionProvider>()[TutorialId.StartGameTutorial].StepIndex.CurrentValue);
    }

    [Fact]
    public void Outside_a_tutorial_a_burst_of_clicks_buys_a_level_a_click()
    {
        using var boot = new BootedGame(frameSeconds: 1.0 / 8);
        boot.RunUntilInGame();
        var game = boot.GameScope;
        Brasserio.Desktop.StartRouteOpener.OpenNow(boot.Game, "kitchen");
        boot.Pump.Step(8);
        game.Resolve<GameUi>().Root.Layout();
        var button = game.Resolve<Features.AreaManagement.AreaManagementPanelView>().AreaUpgradesTabView.DefaultUpgradeButton;
        game.Resolve<ICurrencyCollectionProvider>().Modifiers[CurrencyType.Cash].Add(1_000_000);
        boot.Pump.Step();
        var levelsBefore = Levels(game);

        boot.Game.FeedInput(Clicks(button.ScreenRect.Center, 2));
        boot.Pump.Step();
        boot.Game.FeedInput(Clicks(button.ScreenRect.Center, 1));
        boot.Pump.Step(4);

        Assert.Equal(levelsBefore + 3, Levels(game));
    }

    // Presses and releases in the order a frame's events carry them.
    private static InputFrame Clicks(Vector2 at, int count)
    {
        var events = new InputEvent[count * 2];
        for (var i = 0; i < count; i++)
        {
            events[2 * i] = new InputEvent(InputEventKind.PointerDown, at);
            events[2 * i + 1] = new InputEvent(InputEventKind.PointerUp, at);
        }
        return new InputFrame(at, false) { Events = events };
    }

    private static double SelectedCost(Packages.Injection.Scope game) => game.Resolve<IAreaUpgradeTabProvider>().SelectedComponent.Cost.CurrentValue;

    // Every component level of the restaurant's rooms and tables together.
    private static int Levels(Packages.Injection.Scope game) =>
        game.Resolve<ITableCollectionProvider>().All.Cast<IAreaUpgradeableComponentsCollectionProvider>()
            .Concat(game.Resolve<IRoomCollectionProvider>().RoomProviders.Values.OfType<IAreaUpgradeableComponentsCollectionProvider>())
            .Sum(owner => owner.UpgradeableComponents.Values.Sum(c => c.Level.CurrentValue));
}
