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
/// The tutorials' steps that ask for one upgrade, met with a burst of clicks on the upgrade button: a double
/// click that a slow frame gathers into one, or clicks a frame apart. The step takes its one level; the clicks after
/// it bought more while the step handed over to the next.
/// </summary>
[StartsEarly(4)]
public sealed class UpgradeStepClickBurstsInTheGameTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // The start tutorial's table and power upgrades, and the short tutorial's lessons that raise the kitchen to a level
    // and upgrade a table once.
    public static TheoryData<TutorialVariant, TutorialId, int, bool> UpgradeSteps()
    {
        var steps = new TheoryData<TutorialVariant, TutorialId, int, bool>();
        foreach (var inOneFrame in new[] { true, false })
        {
            steps.Add(TutorialVariant.Original, TutorialId.StartGameTutorial, 21, inOneFrame);
            steps.Add(TutorialVariant.Original, TutorialId.StartGameTutorial, 43, inOneFrame);
            steps.Add(TutorialVariant.Optional, TutorialId.UpgradeKitchenTutorial, 4, inOneFrame);
            steps.Add(TutorialVariant.Optional, TutorialId.UpgradeTableTutorial, 5, inOneFrame);
        }
        return steps;
    }

    [Theory]
    [MemberData(nameof(UpgradeSteps))]
    public void A_burst_of_clicks_on_an_upgrade_step_buys_only_what_the_step_asks_for(TutorialVariant variant, TutorialId tutorial, int step, bool inOneFrame)
    {
        using var boot = NewPlayerGame.Boot(variant, _folder.Folder, frameSeconds: 1.0 / 8);
        new ScriptedTutorialPlayer(boot).PlayToStep(tutorial, step, 400_000);
        var game = boot.GameScope;
        var arrow = game.Resolve<TutorialArrowView>().CanvasArrowView;
        var button = game.Resolve<Features.AreaManagement.AreaManagementPanelView>().AreaUpgradesTabView.DefaultUpgradeButton;
        boot.RunUntil(() =>
        {
            game.Resolve<GameUi>().Root.Layout();
            return arrow.IsActive && button.Interactable && button.ScreenRect.Contains(arrow.InputMask.ScreenRect.Center);
        });
        boot.Pump.Step(3);
        // A player with the cash for many more levels than the step asks for.
        game.Resolve<ICurrencyCollectionProvider>().Modifiers[CurrencyType.Cash].Add(10 * SelectedCost(game));
        var cash = game.Resolve<ICashProvider>();
        var (levelsBefore, cashBefore) = (Levels(game), cash.Amount.CurrentValue);
        // The kitchen's lesson takes every level up to its target; the others one.
        var asked = tutorial == TutorialId.UpgradeKitchenTutorial
            ? Features.OptionalTutorials.UpgradeKitchenTutorialModel.TargetLevel - game.Resolve<IAreaUpgradeTabProvider>().SelectedComponent.Level.CurrentValue
            : 1;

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

        Assert.Equal(levelsBefore + asked, Levels(game));
        Assert.True(cash.Amount.CurrentValue < cashBefore, "the upgrade was not paid for");
        Assert.NotEqual(step, game.Resolve<ITutorialCollectionProvider>()[tutorial].StepIndex.CurrentValue);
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
