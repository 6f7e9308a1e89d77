using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.StartGameTutorial;

namespace Brasserio.Tests.Tutorials.OptionalTutorials;

/// <summary>
/// A lesson that points at one of the management panel's buttons goes on however the panel is opened. The robot, after
/// the car park in the optional variant, opened the panel from the build button while the marketing lesson pointed at
/// the marketing button: the lesson's next arrow stood on the hidden marketing tab, under its blocker nothing could be
/// pressed, and the game was locked.
/// </summary>
[StartsEarly(3)]
public sealed class OptionalLessonManagementOpeningTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<TutorialId, string> Openings => new()
    {
        { TutorialId.MarketingCampaignTutorial, "ManagementBuild" },
        { TutorialId.MarketingCampaignTutorial, "ManagementStatistics" },
        { TutorialId.BuildTableVariantTutorial, "ManagementStatistics" },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void A_lesson_goes_on_when_the_management_panel_is_opened_from_another_button(TutorialId lesson, string button)
    {
        using var boot = NewPlayerGame.Boot(TutorialVariant.Optional, _folder.Folder);
        var game = boot.GameScope;
        var tutorials = game.Resolve<ITutorialCollectionProvider>();
        var player = new ScriptedTutorialPlayer(boot);
        player.PlayUntil(() => tutorials[TutorialId.UpgradePowerTutorial].IsCompleted, 400_000);
        var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash);
        var parking = game.Resolve<IRoomCollectionProvider>().GetRoomModel(AreaType.Parking);
        cash.Add(parking.Cost.CurrentValue);
        parking.Unlock();
        // The lesson's first arrow, on a button of the HUD, waits for the management panel.
        player.PlayToStep(lesson, 1, 400_000);
        var robot = new RobotGame(boot);
        robot.Rest(1);
        robot.Robot.Tap(robot.Look().Pressables.First(p => p.Name == button), "the management panel from another button");

        robot.PlayUntil(() => tutorials[lesson].IsCompleted, 120, $"the end of {lesson}");

        robot.AssertNoFaults();
    }
}
