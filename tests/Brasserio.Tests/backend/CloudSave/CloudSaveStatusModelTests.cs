/*
 * Runs the player's manual cloud sync on simulated devices against the real test server. A sync
 * checks its preconditions, reads the description of the cloud copy, and then uploads, reports a
 * conflict or fails with a code; the player's choice follows as taking the local or the remote
 * savegame. Queued faults make single requests fail, and the server's request record shows what
 * was really sent. Devices given the same identity file come to share one player, which is how a
 * version conflict is brought about.
 */
using System.Text;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.SavegameSystem;
using Brasserio.Server.Faults;
using Brasserio.Services.CloudSave;
using Brasserio.Services.Halvard;
using Brasserio.Tests.Backend.Brindle;
using Brasserio.Tests.Backend.Halvard;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.CloudSave;

/// <summary>The player's manual sync against the real server: its checks, its errors, its choices and their analytics.</summary>
public class CloudSaveStatusModelTests : IClassFixture<TestServer>, IDisposable
{
    private readonly TestServer _server;
    private readonly HalvardTestKit _kit;
    private readonly TempFolder _config = new();
    /// <summary>
    /// Devices made by a test, kept so that Dispose can end them before the kit they were built on.
    /// </summary>
    private readonly List<CloudSyncDevice> _devices = [];

    public CloudSaveStatusModelTests(TestServer server)
    {
        _server = server;
        // The server is shared by these tests, and several count requests over its whole record,
        // so leftovers of an earlier test would spoil the counts.
        server.Faults.Clear();
        _kit = new HalvardTestKit(server);
    }

    public void Dispose()
    {
        foreach (var device in _devices) device.Dispose();
        _kit.Dispose();
        _config.Dispose();
    }

    /// <summary>
    /// Passing this path to two devices makes them computers of one identity; without it each
    /// device gets a new file of its own.
    /// </summary>
    private string SharedIdentity => Path.Combine(_config.Path, "identity.json");

    private CloudSyncDevice NewDevice(string? identity = null)
    {
        var device = new CloudSyncDevice(_kit, identity ?? Path.Combine(_config.Path, Guid.NewGuid().ToString("N") + ".json"));
        _devices.Add(device);
        return device;
    }

    /// <summary>
    /// Installed first, then signed in: the state from which a sync passes its first checks.
    /// Nothing is linked or uploaded yet.
    /// </summary>
    private async Task<CloudSyncDevice> Ready(string? identity = null)
    {
        var device = NewDevice(identity);
        await device.Cloud.Device.Installed();
        device.SignIn();
        return device;
    }

    /// <summary>
    /// Matches by prefix, so it counts reads of the savegame's description as well as versioned
    /// uploads, but just for this device's current player id.
    /// </summary>
    private int SavegameRequests(CloudSyncDevice device) =>
        _server.Faults.Requests.Count(r => r.Path.StartsWith(CloudDevice.SavegamePrefix + device.Cloud.Device.Installation.OrlundId.CurrentValue + "/savegame"));

    public enum Precondition { Offline, NotInstalled, NotSignedIn, ForgedProof }

    [Theory]
    [InlineData(Precondition.Offline, CloudSaveError.NoInternet)]
    [InlineData(Precondition.NotInstalled, CloudSaveError.NoOrlundId)]
    [InlineData(Precondition.NotSignedIn, CloudSaveError.NoDevicePlatformAuth)]
    [InlineData(Precondition.ForgedProof, CloudSaveError.NoAccountLinked)]
    public async Task A_missing_precondition_ends_the_sync_with_its_code_before_any_savegame_request(Precondition missing, CloudSaveError expected)
    {
        var device = NewDevice();
        // Offline is made by leaving this step out: the device then has no backend it knows to be
        // reachable.
        if (missing != Precondition.Offline) await _kit.BackendAnswers();
        if (missing is Precondition.NotSignedIn or Precondition.ForgedProof) await device.Cloud.Device.Installed();
        if (missing == Precondition.ForgedProof)
        {
            device.SignIn();
            // Someone else linked this account first, with a proof of their own.
            var other = _kit.NewDevice();
            await other.Installed();
            // The other device takes this account id with a different proof, so the device's own
            // link, made later with its real proof, must be turned down.
            Assert.Null(await _kit.Settled(other.Accounts.RegisterAccount(AuthenticationProvider.testing, device.Platform.AuthenticationId.CurrentValue, "forged-proof-0001")));
        }

        Assert.Equal(expected, await device.Sync());

        // The check must stop the sync before it touches the savegame, since an upload for the
        // wrong player could not be taken back.
        Assert.Equal(0, SavegameRequests(device));
        // Three of the cases set the status to Error; a refused link ends the sync with its code
        // but leaves the status at Syncing.
        Assert.Equal(missing == Precondition.ForgedProof ? CloudSaveStatus.Syncing : CloudSaveStatus.Error, device.Model.Status.CurrentValue);
        if (missing == Precondition.Offline) Assert.DoesNotContain(_server.Faults.Requests, r => r.Path.StartsWith("/v"));
    }

    [Fact]
    public async Task Without_a_cloud_savegame_the_sync_uploads_the_local_one_and_says_synced_once_the_server_took_it()
    {
        var device = await Ready();

        Assert.Null(await device.Sync());

        Assert.Equal(CloudSaveStatus.Synced, device.Model.Status.CurrentValue);
        // With no cloud copy there is nothing to compare, so the savegame itself must not be
        // downloaded.
        Assert.DoesNotContain(_server.Faults.Requests, r => r.Method == "GET" && r.Path.EndsWith("/savegame"));
        // Matched by prefix because a version may follow the path; one PUT shows that the sync did
        // not upload twice.
        Assert.Single(_server.Faults.Requests, r => r.Method == "PUT" && r.Path.StartsWith(SavegamePath(device)));
        var head = (await device.Cloud.Settled(device.Cloud.Service.GetMetaData())).Value;
        Assert.True(head!.SavegameExists);
        Assert.True(device.Model.LocalMetaData.IsValid);
        Assert.True(device.Model.RemoteMetaData.Exists);
    }

    [Fact]
    public async Task A_first_upload_the_server_refuses_ends_with_1005_and_never_says_synced()
    {
        var device = await Ready();
        // The wildcard catches the version at the end of the path, as the first upload of a sync
        // is a versioned one. A fault on the bare path would miss it.
        _server.Faults.Next(SavegamePath(device) + "/*", new FaultAnswer.Status(400));

        Assert.Equal(CloudSaveError.UploadFailed, await device.Sync());

        // The status stays where the sync had brought it; Synced would tell the player that the
        // savegame is in the cloud when it is not.
        Assert.Equal(CloudSaveStatus.Syncing, device.Model.Status.CurrentValue);
    }

    private static string SavegamePath(CloudSyncDevice device) =>
        CloudDevice.SavegamePrefix + device.Cloud.Device.Installation.OrlundId.CurrentValue + "/savegame";

    [Fact]
    public async Task A_cloud_savegame_of_a_newer_format_ends_with_client_incompatible_and_replaces_nothing()
    {
        var device = await Ready();
        var local = SavegameMetaDataDtoFactory.Create(device.Cloud.Document);
        // The text is this game's own and readable; only the version in its description is one
        // higher, so the description alone must stop the sync.
        Assert.Null((await device.Cloud.Settled(device.Cloud.Service.UploadSavegame(device.Cloud.StoredForm,
            (local with { Version = local.Version + 1 }).ToJson()))).Error);

        Assert.Equal(CloudSaveError.ClientIncompatible, await device.Sync());

        Assert.Equal(CloudSaveStatus.Error, device.Model.Status.CurrentValue);
        // The sync ended before it kept a download, so there is nothing to take even if the
        // player's choice were called.
        Assert.Equal(CloudSaveError.RemoteSavegameInvalid, ((CloudSaveSyncException)(await device.Run(device.Model.TakeRemote()))!).Error);
        Assert.Empty(device.Storage.Replaced);
    }

    [Fact]
    public async Task A_head_that_fails_after_install_and_link_ends_with_2003_and_the_status_stays_syncing()
    {
        var device = await Ready();
        var path = CloudDevice.SavegamePrefix + device.Cloud.Device.Installation.OrlundId.CurrentValue + "/savegame";
        _server.Faults.Next(path, new FaultAnswer.Status(400), new FaultAnswer.Status(400), new FaultAnswer.Status(400));

        Assert.Equal(CloudSaveError.RemoteSavegameMetaDataInvalid, await device.Sync());

        // The failure is told through the returned code, and the status does not move on to Error.
        Assert.Equal(CloudSaveStatus.Syncing, device.Model.Status.CurrentValue);
    }

    [Fact]
    public async Task Take_local_is_one_unconditional_upload_published_with_the_local_description()
    {
        var device = await Ready();
        await device.Sync();
        // The sync before has already uploaded once, so the choice is measured as a difference:
        // exactly one PUT more.
        var before = _server.Faults.Requests.Count(r => r.Method == "PUT");

        Assert.Null(await device.Run(device.Model.TakeLocal()));

        Assert.Equal(before + 1, _server.Faults.Requests.Count(r => r.Method == "PUT"));
        // A single event also shows that the sync itself publishes none; only the decision does.
        var sync = Assert.Single(device.Syncs);
        Assert.True(sync.Succeeded);
        Assert.Equal(["Type", "CreatedOn", "LastModified", "TotalPlayTimeSeconds"], sync.Context.Keys);
        var meta = device.Cloud.Document.Data.MetaDataSavegame;
        Assert.Equal(CloudSaveDecision.Upload, sync.Context["Type"]);
        Assert.Equal(DateTime.SpecifyKind(meta.CreatedAtUtc, DateTimeKind.Utc), sync.Context["CreatedOn"]);
        // Play time is kept in ticks of 100 ns and published in seconds: 1,800,000,000 ticks are
        // 180.
        Assert.Equal(TimeSpan.FromTicks(meta.PlayTimeTicks).TotalSeconds, sync.Context["TotalPlayTimeSeconds"]);
    }

    [Fact]
    public async Task Take_remote_before_any_download_fails_with_2002_and_publishes_nothing()
    {
        var device = await Ready();

        Assert.Equal(CloudSaveError.RemoteSavegameInvalid, ((CloudSaveSyncException)(await device.Run(device.Model.TakeRemote()))!).Error);

        // Nothing was attempted, so there is no event at all, unlike a download that turns out
        // unreadable, which is published as failed.
        Assert.Empty(device.Analytics.Payloads);
        Assert.Empty(device.Storage.Replaced);
    }

    [Fact]
    public async Task A_download_of_an_earlier_sync_is_gone_once_a_later_sync_fails()
    {
        var device = await Ready();
        // Puts a copy in the cloud first, so that the next sync has something to download.
        Assert.Null(await device.Run(device.Model.TakeLocal()));
        Assert.Null(await device.Sync());
        var path = CloudDevice.SavegamePrefix + device.Cloud.Device.Installation.OrlundId.CurrentValue + "/savegame";
        // Fails the read of the description, which comes before any new download.
        _server.Faults.Next(path, new FaultAnswer.Status(400));
        Assert.Equal(CloudSaveError.RemoteSavegameMetaDataInvalid, await device.Sync());

        // The earlier download was good, yet it must not be used: after a failed sync it may no
        // longer be what the cloud holds.
        Assert.Equal(CloudSaveError.RemoteSavegameInvalid, ((CloudSaveSyncException)(await device.Run(device.Model.TakeRemote()))!).Error);
        Assert.Empty(device.Storage.Replaced);
    }

    [Fact]
    public async Task A_cloud_text_that_is_no_savegame_replaces_nothing_and_is_published_as_a_failed_download()
    {
        var device = await Ready();
        var local = SavegameMetaDataDtoFactory.Create(device.Cloud.Document);
        // The foreign id makes the sync see another savegame and report a conflict, which is what
        // lets the player choose it; with the device's own id the choice might never come up.
        Assert.Null((await device.Cloud.Settled(device.Cloud.Service.UploadSavegame("not a savegame at all",
            (local with { Id = "someone-else" }).ToJson()))).Error);
        Assert.Null(await device.Sync());
        // The sync does not stumble over the unreadable text. It comes to light only when the
        // player takes it, below.
        Assert.Equal(CloudSaveStatus.Conflict, device.Model.Status.CurrentValue);

        Assert.Equal(CloudSaveError.RemoteSavegameInvalid, ((CloudSaveSyncException)(await device.Run(device.Model.TakeRemote()))!).Error);

        // The text has to be read successfully before the local savegame is touched, or the player
        // would lose it for nothing.
        Assert.Empty(device.Storage.Replaced);
        var sync = Assert.Single(device.Syncs);
        Assert.False(sync.Succeeded);
        Assert.Equal(CloudSaveDecision.Download, sync.Context["Type"]);
    }

    [Fact]
    public async Task Two_computers_of_one_identity_share_a_player_and_taking_the_cloud_keeps_the_downloads_version()
    {
        var a = await Ready(SharedIdentity);
        // Linked before the upload, so the savegame lies under the player that B will switch to.
        Assert.Null(await a.Run(a.Links.LinkAccounts()));
        await a.Cloud.AutoSave();
        var b = NewDevice(SharedIdentity);
        await b.Cloud.Device.Installed();
        b.Links.Initialize();
        // B never calls LinkAccounts: with its links initialized, the silent sign-in alone must
        // bring it to A's player, which the next line waits for.
        b.SignIn(silent: true);
        await _kit.Until(() => b.Cloud.Device.Installation.OrlundId.CurrentValue == a.Cloud.Device.Installation.OrlundId.CurrentValue);

        Assert.Null(await b.Sync());
        Assert.Equal(CloudSaveStatus.Conflict, b.Model.Status.CurrentValue);
        // A's version at this moment is the one B has just downloaded. Read any later, it would
        // include A's next upload.
        var downloaded = a.Cloud.Versions.Get();
        // A plays on and uploads again before B decides.
        await a.Cloud.AutoSave();
        Assert.Null(await b.Run(b.Model.TakeRemote()));

        var replaced = Assert.IsType<Savegame>(Assert.Single(b.Storage.Replaced));
        Assert.Equal(a.Cloud.Document.Id, replaced.Id);
        // B keeps the version of what it downloaded, not the newest on the server. With the
        // newest, its next upload would pass the check and overwrite A's later play.
        Assert.Equal(downloaded, b.Cloud.Versions.Get());
        var sync = Assert.Single(b.Syncs);
        Assert.True(sync.Succeeded);
        Assert.Equal(CloudSaveDecision.Download, sync.Context["Type"]);
        // B's next automatic upload finds A's newer copy: a conflict, not an overwrite.
        b.Cloud.Document = replaced;
        // Read before B's upload and again after it, so an overwrite would show even if the
        // conflict were reported.
        var cloudBefore = (await b.Cloud.Settled(b.Cloud.Service.DownloadSavegameJson())).Value;
        await b.Cloud.AutoSave();
        Assert.True(b.Cloud.Saver.HasConflict.CurrentValue);
        Assert.Equal(cloudBefore, (await b.Cloud.Settled(b.Cloud.Service.DownloadSavegameJson())).Value);
    }

    [Fact]
    public async Task Taking_the_cloud_makes_the_next_automatic_upload_versioned_against_the_downloaded_version()
    {
        var a = await Ready(SharedIdentity);
        Assert.Null(await a.Run(a.Links.LinkAccounts()));
        await a.Cloud.AutoSave();
        var b = await Ready(SharedIdentity);
        // B was not linked explicitly; the sync links it on the way, and so finds A's savegame and
        // a conflict.
        Assert.Null(await b.Sync());
        Assert.Equal(CloudSaveStatus.Conflict, b.Model.Status.CurrentValue);

        Assert.Null(await b.Run(b.Model.TakeRemote()));
        // Stands for the reload in the game: from here on B's saver uploads the savegame it took.
        b.Cloud.Document = (Savegame)b.Storage.Replaced.Single();
        await b.Cloud.AutoSave();

        Assert.False(b.Cloud.Saver.HasConflict.CurrentValue);
        // The number at the end of the path is the version the upload expects to replace: A's
        // first save made version 1.
        Assert.Single(_server.Faults.RequestsTo(b.Cloud.SavegamePath + "/1"), r => r.Method == "PUT");
        // The accepted upload raised it from 1 to 2, and B remembers the new number for its next
        // one.
        Assert.Equal(2, b.Cloud.Versions.Get());
        // The account proof works like a password for the link, so it must show up neither in a
        // log line nor in a request path, which servers commonly log.
        Assert.DoesNotContain(_kit.Logger.Lines, l => l.Message.Contains(b.Platform.AccountProof));
        Assert.DoesNotContain(_server.Faults.Requests, r => r.Path.Contains(b.Platform.AccountProof));
    }

    [Fact]
    public async Task The_conflict_mark_stays_until_the_server_took_the_players_upload()
    {
        var a = await Ready(SharedIdentity);
        Assert.Null(await a.Run(a.Links.LinkAccounts()));
        await a.Cloud.AutoSave();
        var b = await Ready(SharedIdentity);
        Assert.Null(await b.Run(b.Links.LinkAccounts()));
        // B has never seen A's copy, so its versioned upload is refused and the mark is set.
        await b.Cloud.AutoSave();
        Assert.True(b.Cloud.Saver.HasConflict.CurrentValue);
        // The bare path, without a version, is where the player's unconditional upload goes.
        _server.Faults.Next(b.Cloud.SavegamePath, new FaultAnswer.Status(400));

        Assert.Equal(CloudSaveError.UploadFailed, ((CloudSaveSyncException)(await b.Run(b.Model.TakeLocal()))!).Error);
        // Clearing the mark when the upload starts, and not when it is accepted, would hide a
        // conflict that still exists.
        Assert.True(b.Cloud.Saver.HasConflict.CurrentValue);
        Assert.False(Assert.Single(b.Syncs).Succeeded);

        // The fault was used up by the first try, so the same choice now reaches the server and
        // clears the mark.
        Assert.Null(await b.Run(b.Model.TakeLocal()));
        Assert.False(b.Cloud.Saver.HasConflict.CurrentValue);
    }
}
