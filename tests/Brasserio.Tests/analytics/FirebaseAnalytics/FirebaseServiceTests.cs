/*
 * Checks what FirebaseService passes on to the platform: milestone events, the consent to collect
 * them, and the push token. Most tests start the service on a FirebaseRig, call its handlers
 * directly and compare the event names written to the events file. The failure test gives the rig
 * an unusable data folder, and the token test opens a second platform over the same folder to act
 * as the next run.
 */
using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Features.Analytics;
using Brasserio.Features.Statistics;
using Brasserio.Services.Firebase;
using Brasserio.Tests.Support;
using Xunit;

namespace Brasserio.Tests.Analytics.Firebase;

public sealed class FirebaseServiceTests : IDisposable
{
    private readonly FirebaseRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private static ProgressionMilestoneEventPayload Milestone(string milestone, string restaurant, int tier, int star) =>
        new(milestone, new Dictionary<string, object?> { ["RestaurantId"] = restaurant, ["Tier"] = tier, ["StarNumber"] = star });

    /// <summary>
    /// The columns are milestone, restaurant, tier, star and the expected event name, where null
    /// means that nothing is logged. Diner maps to restaurant 0 and Chinese to 1. Each null row
    /// differs from a logged one in a single respect: the restaurant, the tier, the star or the
    /// milestone.
    /// </summary>
    public static TheoryData<string, string, int, int, string?> Milestones => new()
    {
        { "StarUnlocked", "Diner", 0, 1, "first_bronze_star_restaurant_0" },
        { "StarUnlocked", "Diner", 0, 2, "second_bronze_star_restaurant_0" },
        { "StarUnlocked", "Chinese", 0, 3, "third_bronze_star_restaurant_1" },
        { "StarUnlocked", "Alpine", 0, 2, null },
        { "StarUnlocked", "Diner", 1, 2, null },
        { "StarUnlocked", "Diner", 0, 4, null },
        { "MissionCompleted", "Diner", 0, 1, null },
    };

    [Theory]
    [MemberData(nameof(Milestones))]
    public void Only_the_first_three_bronze_stars_of_the_first_two_restaurants_are_logged(string milestone, string restaurant, int tier, int star, string? expected)
    {
        var firebase = _rig.Start();

        firebase.OnProgressionMilestoneEvent(Milestone(milestone, restaurant, tier, star));

        // The whole list is compared, so an extra event fails the test as surely as a wrong name.
        Assert.Equal(expected is null ? [] : [expected], _rig.EventNames());
    }

    [Theory]
    [InlineData(WatchedAdsEventType.AdsWatched10, "ads_watched_010")]
    [InlineData(WatchedAdsEventType.AdsWatched15, "ads_watched_015")]
    [InlineData(WatchedAdsEventType.AdsWatched40, "ads_watched_040")]
    public void A_watched_ads_milestone_is_logged_by_its_name(WatchedAdsEventType milestone, string expected)
    {
        var firebase = _rig.Start();

        firebase.OnWatchedAdsEvent(milestone);

        Assert.Equal([expected], _rig.EventNames());
    }

    [Fact]
    public void Analytics_collection_follows_the_data_selling_choice_from_the_start()
    {
        // Set before the service starts, so the first event tests the choice as read at the start
        // and not a later change of it.
        _rig.Privacy.DataSellingAllowed = false;
        var firebase = _rig.Start();
        firebase.OnWatchedAdsEvent(WatchedAdsEventType.AdsWatched10);
        Assert.Empty(_rig.EventNames());

        _rig.Privacy.SetPrivacySettings(30, personalizedDataAllowed: false, dataSellingAllowed: true);
        firebase.OnWatchedAdsEvent(WatchedAdsEventType.AdsWatched15);
        // Of the three events only the one sent during consent may remain. The first must not be
        // delivered late once consent is given, nor the third after it is withdrawn. Personalized
        // data is set the opposite way each time, so it cannot be what decides.
        _rig.Privacy.SetPrivacySettings(30, personalizedDataAllowed: true, dataSellingAllowed: false);
        firebase.OnWatchedAdsEvent(WatchedAdsEventType.AdsWatched20);

        Assert.Equal(["ads_watched_015"], _rig.EventNames());
    }

    [Fact]
    public void A_failed_dependency_check_leaves_the_platform_off_for_the_run()
    {
        // This folder is separate from the rig's own, because the blocking file must exist before
        // the rig is built over it.
        using var temp = new TempFolder();
        // A file where the data folder should be: nothing can be written.
        File.WriteAllText(temp.File("data"), "");
        using var rig = new FirebaseRig(folder: new DataFolder(temp.File("data")));

        var firebase = rig.Start();
        // Both calls are made on a service whose platform is down. They must return without
        // throwing and leave messaging off.
        firebase.OnWatchedAdsEvent(WatchedAdsEventType.AdsWatched10);
        firebase.InitializePushNotifications();

        Assert.False(firebase.IsInitialized.CurrentValue);
        Assert.False(rig.CrashLog.IsInitialized);
        Assert.False(firebase.IsPushNotificationsInitialized.CurrentValue);
        Assert.Contains(rig.EngineLog.Snapshot(), line => line.StartsWith("Could not resolve all Firebase dependencies: UnavailablePermission", StringComparison.Ordinal));
    }

    [Fact]
    public void Push_messaging_gets_one_token_per_installation_kept_sealed()
    {
        var firebase = _rig.Start();
        // Starting the service is not enough to get a token; it arrives with
        // InitializePushNotifications.
        Assert.Null(firebase.PushNotificationToken.CurrentValue);

        firebase.InitializePushNotifications();
        var token = firebase.PushNotificationToken.CurrentValue;

        Assert.True(firebase.IsPushNotificationsInitialized.CurrentValue);
        Assert.Matches("^[0-9a-f]{64}$", token);
        // The token must not be readable in the store file, although it is kept there for the next
        // run.
        Assert.DoesNotContain(token!, File.ReadAllText(_rig.Folder.Combine(ProtectedStore.DefaultStoreFileName)));
        // The next run of the same installation.
        using var again = new LocalFirebaseSdk(_rig.Folder, _rig.EngineLog, _rig.Clock, new(() => new ProtectedStore(_rig.Folder, new RecordingLogger())));
        string? next = null;
        // Subscribed before registration is switched on, so a token sent at that moment is not
        // missed. The second platform has its own store object and shares only the folder with the
        // first, so an equal token must come from disk.
        using var subscription = R3.ObservableSubscribeExtensions.Subscribe(again.TokenReceived, t => next = t);
        again.SetTokenRegistrationOnInitEnabled(true);
        Assert.Equal(token, next);
    }
}
