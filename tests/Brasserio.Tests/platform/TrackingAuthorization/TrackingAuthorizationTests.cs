/*
 * Checks how the platform services answer a tracking request, how the desktop one stores the
 * player's answer, and when the advertising id may exist. Desktop tests share one temporary folder
 * and one SettablePrivacy, so a new service built over them stands for the app after a restart.
 * The usual path for the id is Service, which answers the tracking question, then Initialize,
 * which creates or clears the id, then a comparison of the published value, the id file and the
 * stored preference.
 */
using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Features.TrackingAuthorization;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Platform.TrackingAuthorization;

/// <summary>The tracking permission of each platform, the desktop's own, and the advertising id it allows.</summary>
public sealed class TrackingAuthorizationTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly RecordingLogger _logger = new();
    private readonly SettablePrivacy _privacy = new() { UserAge = 30, PersonalizedDataAllowed = true, DataSellingAllowed = true };

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// Builds a new service and new stores on each call, over the same folder. Reading a value back
    /// through a second call therefore shows that it was stored and not just held in memory.
    /// </summary>
    private PlayerPrefsService Prefs() => new(new KeyValueStore(_temp.Folder, _logger), new ProtectedStore(_temp.Folder, _logger), _logger);

    private string IdFile => _temp.Folder.Combine(DesktopAdIdService.FileName);

    /// <summary>
    /// Reads the outcome of a promise that has already settled: the callbacks must run inside Then.
    /// A promise still pending gives the default value and a null rejection, so a caller that
    /// expects a result has to settle it first.
    /// </summary>
    private static T? Settled<T>(Packages.Promises.IPromise<T> promise, out Exception? rejected)
    {
        T? value = default;
        Exception? reason = null;
        promise.Then(v => value = v, e => reason = e);
        rejected = reason;
        return value;
    }

    /// <summary>
    /// -1 and the numbers outside the list, here 7 and -2, all end as Error, while 4 still has a
    /// status of its own.
    /// </summary>
    [Theory]
    [InlineData(-1, AppTrackingAuthorizationStatus.Error)]
    [InlineData(0, AppTrackingAuthorizationStatus.NotDetermined)]
    [InlineData(3, AppTrackingAuthorizationStatus.Authorized)]
    [InlineData(4, AppTrackingAuthorizationStatus.NotIos14)]
    [InlineData(7, AppTrackingAuthorizationStatus.Error)]
    [InlineData(-2, AppTrackingAuthorizationStatus.Error)]
    public void A_number_becomes_its_status_and_an_undefined_one_an_error(int value, AppTrackingAuthorizationStatus status) =>
        Assert.Equal(status, AppTrackingAuthorizationStatusExtensions.ToStatus(value));

    [Fact]
    public void Android_allows_tracking_at_once_without_asking()
    {
        var android = new RequestTrackingService(new AndroidRequestTrackingService());

        Assert.Equal(AppTrackingAuthorizationStatus.Authorized, android.CurrentStatus);
        Assert.Equal(AppTrackingAuthorizationStatus.Authorized, Settled(android.RequestTracking(), out _));
    }

    [Fact]
    public void A_development_host_answers_every_status_in_turn_with_a_rejection_among_them()
    {
        var editor = new EditorRequestTrackingService();
        var answers = new List<string>();
        // The cycle is seven answers long, so the eighth request shows that it starts again with
        // NotDetermined.
        for (var i = 0; i < 8; i++)
        {
            var status = Settled(editor.RequestTracking(), out var rejected);
            answers.Add(rejected?.Message ?? status.ToString());
        }

        Assert.Equal(["NotDetermined", "Restricted", "Denied", "Authorized", "NotIos14", "Test Reject", "Error", "NotDetermined"], answers);
    }

    [Fact]
    public void Other_platforms_have_no_idfa_and_a_development_host_s_id_alternates_starting_with_a_rejection()
    {
        Settled(new IdfaService().GetAdId(), out var idfa);
        Assert.Equal("Not iOS platform", idfa!.Message);

        var editor = new EditorAdIdService();
        // A rejected promise leaves the value null, and the message takes its place; the third
        // call shows the return to the rejection.
        var answers = Enumerable.Range(0, 3).Select(_ => Settled(editor.GetAdId(), out var e) ?? e!.Message).ToList();
        Assert.Equal(["Editor Test Reject", EditorAdIdService.EditorAdId, "Editor Test Reject"], answers);
    }

    [Theory]
    [InlineData(AppTrackingAuthorizationStatus.Authorized, AppTrackingAuthorizationStatus.Authorized)]
    [InlineData(AppTrackingAuthorizationStatus.Denied, AppTrackingAuthorizationStatus.Denied)]
    [InlineData(AppTrackingAuthorizationStatus.NotDetermined, AppTrackingAuthorizationStatus.NotDetermined)]
    public void The_desktop_keeps_the_player_s_answer_and_a_close_without_one_changes_nothing(AppTrackingAuthorizationStatus answer, AppTrackingAuthorizationStatus kept)
    {
        var tracking = new DesktopRequestTrackingService(Prefs(), _privacy);
        Assert.Equal(AppTrackingAuthorizationStatus.NotDetermined, tracking.CurrentStatus);
        var first = tracking.RequestTracking();
        // A second request while the first is open joins it, so one answer settles both callers.
        var again = tracking.RequestTracking();
        Assert.Same(first, again);
        Assert.True(tracking.IsAsking.CurrentValue);

        tracking.Answer(answer);

        Assert.Equal(answer, Settled(first, out _));
        Assert.False(tracking.IsAsking.CurrentValue);
        // Read through new preferences, so this is the stored status. For NotDetermined the
        // promise settled with that value, yet the next start is as unasked as before.
        Assert.Equal(kept, new DesktopRequestTrackingService(Prefs(), _privacy).CurrentStatus);
    }

    [Fact]
    public void A_request_whose_panel_goes_away_is_rejected_so_nobody_waits_for_ever()
    {
        var tracking = new DesktopRequestTrackingService(Prefs(), _privacy);
        var request = tracking.RequestTracking();

        tracking.Reject(new OperationCanceledException("gone"));
        // The late answer must not replace the rejection: the request is already settled when it
        // comes.
        tracking.Answer(AppTrackingAuthorizationStatus.Authorized);

        Settled(request, out var rejected);
        Assert.IsType<OperationCanceledException>(rejected);
    }

    // An id exists only while both personalised data and tracking are allowed.
    [Theory]
    [InlineData(true, AppTrackingAuthorizationStatus.Authorized, true)]
    [InlineData(false, AppTrackingAuthorizationStatus.Authorized, false)]
    [InlineData(true, AppTrackingAuthorizationStatus.Denied, false)]
    [InlineData(true, AppTrackingAuthorizationStatus.NotDetermined, false)]
    [InlineData(false, AppTrackingAuthorizationStatus.Denied, false)]
    public void The_advertising_id_is_there_only_with_both_permissions(bool personalised, AppTrackingAuthorizationStatus tracking, bool present)
    {
        _privacy.PersonalizedDataAllowed = personalised;
        var prefs = Prefs();
        var service = Service(prefs, tracking);

        service.Initialize();

        // The published value, the file and the stored preference must agree; without both
        // permissions they are an empty string, no file and an empty string.
        Assert.Equal(present, service.AdvertisingId.CurrentValue.Length > 0);
        Assert.Equal(present, File.Exists(IdFile));
        Assert.Equal(service.AdvertisingId.CurrentValue, Prefs().AdvertisingId);
    }

    [Fact]
    public void A_withdrawn_consent_deletes_the_id_a_later_one_makes_a_new_one_and_while_allowed_it_survives_a_restart()
    {
        var first = Service(Prefs(), AppTrackingAuthorizationStatus.Authorized);
        first.Initialize();
        var id = first.AdvertisingId.CurrentValue;
        Assert.True(Guid.TryParse(id, out _));

        var restarted = Service(Prefs(), AppTrackingAuthorizationStatus.Authorized);
        restarted.Initialize();
        Assert.Equal(id, restarted.AdvertisingId.CurrentValue);

        // Only the personalised data flag goes to false here. The service follows the change with
        // no further call, and its value, the preference and the file are cleared together.
        _privacy.SetPrivacySettings(30, false, true);
        Assert.Equal("", restarted.AdvertisingId.CurrentValue);
        Assert.Equal("", Prefs().AdvertisingId);
        Assert.False(File.Exists(IdFile));

        _privacy.SetPrivacySettings(30, true, true);
        Assert.NotEqual(id, restarted.AdvertisingId.CurrentValue);
        Assert.Equal(restarted.AdvertisingId.CurrentValue, Prefs().AdvertisingId);
    }

    [Fact]
    public void A_denied_tracking_deletes_the_id_an_earlier_permission_made()
    {
        var prefs = Prefs();
        var tracking = new DesktopRequestTrackingService(prefs, _privacy);
        tracking.RequestTracking();
        tracking.Answer(AppTrackingAuthorizationStatus.Authorized);
        var service = new AdvertiserIdentifierService(new DesktopAdIdService(_temp.Folder), prefs, _privacy, tracking);
        service.Initialize();
        Assert.True(File.Exists(IdFile));

        tracking.RequestTracking();
        tracking.Answer(AppTrackingAuthorizationStatus.Denied);
        // The id is asked for once more after the denial; by then the value and the file that the
        // first answer allowed must both be gone.
        service.GetAdvertisementIdentifierAsync();

        Assert.Equal("", service.AdvertisingId.CurrentValue);
        Assert.False(File.Exists(IdFile));
    }

    /// <summary>
    /// Prepares the tracking status through a real request and answer, on the same preferences the
    /// id service gets. NotDetermined means that no question was answered, so the request is
    /// skipped. The caller still has to call Initialize.
    /// </summary>
    private AdvertiserIdentifierService Service(PlayerPrefsService prefs, AppTrackingAuthorizationStatus status)
    {
        var tracking = new DesktopRequestTrackingService(prefs, _privacy);
        if (status != AppTrackingAuthorizationStatus.NotDetermined)
        {
            tracking.RequestTracking();
            tracking.Answer(status);
        }
        return new AdvertiserIdentifierService(new DesktopAdIdService(_temp.Folder), prefs, _privacy, tracking);
    }
}
