/*
 * Checks the Firebase wiring in a fully booted game rather than in a rig. Services are resolved
 * from the game's root, driven through their public interfaces, and judged by the files in the
 * data folder or by the state of the Firebase service.
 */
using Brasserio.Features.DataPrivacy;
using Brasserio.Features.Firebase;
using Brasserio.Features.Statistics;
using Brasserio.Packages.Logging;
using Brasserio.Services.Firebase;
using Brasserio.Tests.Support;
using Xunit;

namespace Brasserio.Tests.Analytics.Firebase;

public sealed class FirebaseInTheGameTests
{
    [Fact]
    public void The_game_hands_milestones_to_firebase_and_writes_its_errors_as_crash_reports_in_the_data_folder()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        // Consent comes first, because events are not logged while data selling is refused.
        boot.Root.Resolve<IDataPrivacyService>().SetPrivacySettings(30, personalizedDataAllowed: true, dataSellingAllowed: true);

        // Published on the bus and not passed to Firebase, so the test fails if the game does not
        // connect the two.
        boot.Root.Resolve<IWatchedAdsEventBus>().Publish(WatchedAdsEventType.AdsWatched15);
        boot.Root.Resolve<ILogger>().Error("[Test] Something went wrong.");

        Assert.Contains("\"name\":\"ads_watched_015\"", File.ReadAllText(boot.Folder.Combine(LocalFirebaseSdk.EventsFileName)));
        Assert.Contains("[Test] Something went wrong.", File.ReadAllText(boot.Folder.Combine(LocalFirebaseSdk.CrashReportsFileName)));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Push_messaging_starts_once_the_start_tutorial_is_over(bool newPlayerTutorials, bool expected)
    {
        using var boot = new BootedGame(tutorials: newPlayerTutorials);
        boot.RunUntilInGame();

        var firebase = boot.Root.Resolve<IFirebaseService>();
        // Without tutorials there is nothing to wait for, so messaging is up on entering the game.
        // With them it is still off and there is no token.
        Assert.Equal(expected, firebase.IsPushNotificationsInitialized.CurrentValue);
        Assert.Equal(expected, firebase.PushNotificationToken.CurrentValue is not null);
    }
}
