/*
 * Drives a CloudSaveSaver against a running test server and then checks the saver's conflict
 * state, the version it stored and the requests the server recorded. A test gets its device from
 * Installed, saves through AutoSave or the saver itself, and counts requests by path, where the
 * last segment is the version the upload builds on. Faults queued on the server replace its answer
 * to one path. The class shares one server, so counts are taken on the paths of devices made for
 * that test.
 */
using System.Text;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Server.Faults;
using Brasserio.Services.Brindle;
using Brasserio.Services.CloudSave;
using Brasserio.Services.Halvard;
using Brasserio.Tests.Backend.Halvard;
using Brasserio.Tests.Backend.Server;

namespace Brasserio.Tests.Backend.Brindle;

/// <summary>The cloud saver against the real server: the head check, versioned uploads, and two devices on one player.</summary>
public class CloudSaveSaverTests : IClassFixture<TestServer>, IDisposable
{
    private readonly TestServer _server;
    private readonly HalvardTestKit _kit;
    /// <summary>
    /// Devices are listed as they are made, because Dispose must release them before the kit whose
    /// queue and main thread they use.
    /// </summary>
    private readonly List<CloudDevice> _devices = [];

    public CloudSaveSaverTests(TestServer server)
    {
        _server = server;
        // A fault left queued by an earlier test would otherwise answer a request of this one.
        server.Faults.Clear();
        _kit = new HalvardTestKit(server);
    }

    public void Dispose()
    {
        foreach (var device in _devices) device.Dispose();
        _kit.Dispose();
    }

    /// <summary>
    /// Lists the device before waiting for its installation, so it is disposed even if the wait
    /// throws. SavegamePath contains the installation's id, so read it only after this returns.
    /// </summary>
    private async Task<CloudDevice> Installed(HalvardDevice? device = null)
    {
        var cloud = new CloudDevice(_kit, device ?? _kit.NewDevice());
        _devices.Add(cloud);
        await cloud.Device.Installed();
        return cloud;
    }

    private int Heads(CloudDevice cloud) => _server.Faults.RequestsTo(cloud.SavegamePath).Count(r => r.Method == "HEAD");

    [Fact]
    public async Task The_first_save_checks_the_head_then_uploads_the_stored_form_and_later_saves_upload_at_once()
    {
        var a = await Installed();

        await a.AutoSave();
        await a.AutoSave();

        // Two saves but one head: the first save clears the state and the second goes straight to
        // its upload. They send versions 0 and 1, which leaves the device holding 2.
        Assert.Equal(1, Heads(a));
        Assert.Equal(CloudSaveConflictState.Cleared, a.Saver.ConflictState.CurrentValue);
        Assert.Single(_server.Faults.RequestsTo(a.SavegamePath + "/0"));
        Assert.Single(_server.Faults.RequestsTo(a.SavegamePath + "/1"));
        Assert.Equal(2, a.Versions.Get());
        // What the server holds is what the local saver writes to the main file.
        var (body, _) = await a.Settled(a.Service.DownloadSavegameJson());
        Assert.Equal(Encoding.UTF8.GetString(a.Fixture.Converter.PackUtf8(a.Document).Span), body);
        var (head, _) = await a.Settled(a.Service.GetMetaData());
        Assert.Equal(a.Document.Id, SavegameMetaDataDto.FromJson(head!.MetaDataDto.MetaData)!.Id);
    }

    [Fact]
    public async Task Another_devices_upload_puts_the_saver_in_conflict_until_the_player_forces_an_upload()
    {
        const string account = "shared-account", proof = "desktop-identity-secret-0002";
        var a = await Installed();
        var b = await Installed();
        // Both devices register one account name, built from a's folder, with one proof. That
        // brings b onto a's player, as the id comparison below confirms.
        Assert.Null(await _kit.Settled(a.Device.Accounts.RegisterAccount(AuthenticationProvider.testing, account + a.Device.Folder, proof)));
        Assert.Null(await _kit.Settled(b.Device.Accounts.RegisterAccount(AuthenticationProvider.testing, account + a.Device.Folder, proof)));
        Assert.Equal(a.Device.Installation.OrlundId.CurrentValue, b.Device.Installation.OrlundId.CurrentValue);
        await a.AutoSave();
        // The save of a took the server from version 0 to 1. This forced upload takes it to 2
        // while a still holds 1, so a's next save sends an outdated version.
        Assert.Null((await b.Settled(b.Saver.ForceUpload(b.Document))).Error);

        await a.AutoSave();
        Assert.True(a.Saver.HasConflict.CurrentValue);
        var sent = SavegameCalls();
        await a.AutoSave();
        Assert.Equal(sent, SavegameCalls());
        Assert.Single(_server.Faults.RequestsTo(a.SavegamePath + "/1"));

        Assert.Null((await a.Settled(a.Saver.ForceUpload(a.Document))).Error);
        // Forcing moves a from the server's 2 to 3 but leaves the state Unverified; only the next
        // save, sent at 3, clears it.
        Assert.Equal(CloudSaveConflictState.Unverified, a.Saver.ConflictState.CurrentValue);
        Assert.Equal(3, a.Versions.Get());
        await a.AutoSave();
        Assert.Equal(CloudSaveConflictState.Cleared, a.Saver.ConflictState.CurrentValue);
        Assert.Single(_server.Faults.RequestsTo(a.SavegamePath + "/3"));
    }

    private int SavegameCalls() => _server.Faults.Requests.Count(r => r.Path.StartsWith(CloudDevice.SavegamePrefix, StringComparison.Ordinal));

    [Fact]
    public async Task A_cloud_savegame_of_another_id_is_a_conflict_and_nothing_is_uploaded()
    {
        var a = await Installed();
        var other = a.Fixture.Factory.CreateNew();
        // Uses the service directly, so the server holds version 1 with another document's id in
        // its metadata before the saver has checked anything. An upload after a passed check would
        // go to /1, the path asserted empty below.
        Assert.Null((await a.Settled(a.Service.UploadSavegame("someone else's", SavegameMetaDataDtoFactory.Create(other).ToJson(), 0))).Error);

        await a.AutoSave();

        Assert.Equal(CloudSaveConflictState.Conflict, a.Saver.ConflictState.CurrentValue);
        Assert.Empty(_server.Faults.RequestsTo(a.SavegamePath + "/1"));
    }

    [Fact]
    public async Task A_failed_head_check_ends_the_upload_and_the_next_save_checks_again()
    {
        var a = await Installed();
        var fail = new FaultAnswer.Status(400);
        // Queued on the path without a version, which the head check asks, so the upload paths are
        // untouched.
        _server.Faults.Next(a.SavegamePath, fail);

        await a.AutoSave();
        Assert.Equal(CloudSaveConflictState.Unverified, a.Saver.ConflictState.CurrentValue);
        // Said once, by the service that read the answer.
        Assert.Single(a.Logger.Errors);
        await a.AutoSave();

        Assert.Equal(2, Heads(a));
        Assert.Equal(CloudSaveConflictState.Cleared, a.Saver.ConflictState.CurrentValue);
    }

    [Fact]
    public async Task A_save_while_an_upload_runs_is_refused_without_a_request()
    {
        var a = await Installed();
        ((ISavegameSaver)a.Saver).Save(a.Document);

        var (_, error) = await a.Settled(a.Saver.Upload(a.Document));

        Assert.Equal(CloudSaveUploadError.UploadInProgress, Assert.IsType<CloudSaveUploadException>(error).Error);
        // The running upload must end before the count, or a head still to be sent would be
        // missed.
        await _kit.Until(() => !a.Saver.IsUploading);
        Assert.Equal(1, Heads(a));
    }

    [Fact]
    public async Task An_upload_whose_answer_names_no_version_sends_the_next_save_to_the_head_again()
    {
        var a = await Installed();
        // A 200 without a version gives the saver nothing to store, so it keeps 0 and returns to
        // Unverified. The second save checks the head, uploads at 0 again and ends at 1.
        _server.Faults.Next(a.SavegamePath + "/0", new FaultAnswer.Status(200));

        await a.AutoSave();
        Assert.Equal(CloudSaveConflictState.Unverified, a.Saver.ConflictState.CurrentValue);
        Assert.Equal(0, a.Versions.Get());
        await a.AutoSave();

        Assert.Equal(2, Heads(a));
        Assert.Equal((CloudSaveConflictState.Cleared, 1), (a.Saver.ConflictState.CurrentValue, a.Versions.Get()));
    }

    [Fact]
    public async Task A_pause_save_uploads()
    {
        var a = await Installed();
        _kit.MainThread.SetApplicationPaused(true);

        await a.AutoSave();

        Assert.Equal(1, a.Versions.Get());
    }

    [Fact]
    public async Task The_quit_save_waits_for_its_upload()
    {
        var a = await Installed();
        await _kit.BackendAnswers();

        // Quitting first makes the following Save block until its upload is over. The asserts on
        // its outcome run with no await in between, so a Save that returned early would fail them.
        _kit.MainThread.Quit();
        ((ISavegameSaver)a.Saver).Save(a.Document);

        Assert.False(a.Saver.IsUploading);
        Assert.Equal(1, a.Versions.Get());
        Assert.Single(_server.Faults.RequestsTo(a.SavegamePath + "/0"));
        Assert.IsType<CloudSaveUploadException>((await a.Settled(a.Saver.Upload(a.Document))).Error);
    }

    [Fact]
    public async Task Without_an_installation_a_save_sends_nothing_and_logs_nothing()
    {
        // Skips Installed so that no installation exists yet, and therefore has to be listed for
        // disposal by hand.
        var a = new CloudDevice(_kit, _kit.NewDevice());
        _devices.Add(a);

        ((ISavegameSaver)a.Saver).Save(a.Document);

        Assert.False(a.Saver.IsUploading);
        Assert.Empty(a.Logger.Errors);
    }
}
