/*
 * Runs the savegame client on simulated devices against the real server. Most tests start with
 * Installed(), since calls made before the installation are refused, and then use Settled to wait
 * for a call and get its result and error as a pair. They check the version stored on the device,
 * the requests the server recorded and what a later head or download returns. An upload names the
 * version it builds on as the last part of its path, and that is how the server notices a
 * conflict.
 */
using System.Net;
using Brasserio.Server.Faults;
using Brasserio.Services.Brindle;
using Brasserio.Services.Halvard;
using Brasserio.Tests.Backend.Halvard;
using Brasserio.Tests.Backend.Server;

namespace Brasserio.Tests.Backend.Brindle;

/// <summary>The savegame service client against the real server: heads, uploads against a version, downloads.</summary>
public class BrindleSavegameServiceTests : IClassFixture<TestServer>, IDisposable
{
    private const string Metadata = "{\"Id\":\"s-1\"}";

    private readonly TestServer _server;
    private readonly HalvardTestKit _kit;

    public BrindleSavegameServiceTests(TestServer server)
    {
        _server = server;
        // The tests of the class share one server, so scripted answers left over from an earlier
        // test would otherwise hit this one.
        server.Faults.Clear();
        _kit = new HalvardTestKit(server);
    }

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// The caller owns the returned device and has to dispose it, which the tests do with using.
    /// </summary>
    private async Task<CloudDevice> Installed()
    {
        var device = new CloudDevice(_kit, _kit.NewDevice());
        await device.Device.Installed();
        return device;
    }

    [Fact]
    public async Task A_new_player_has_no_cloud_savegame_and_an_upload_against_version_0_makes_version_1()
    {
        using var cloud = await Installed();

        var (none, _) = await cloud.Settled(cloud.Service.GetMetaData());
        var (uploaded, error) = await cloud.Settled(cloud.Service.UploadSavegame("savegame body", Metadata, 0));
        var (head, _) = await cloud.Settled(cloud.Service.GetMetaData());
        var (body, _) = await cloud.Settled(cloud.Service.DownloadSavegameJson());

        // A missing savegame is an ordinary answer with version 0, not an error, and 0 is the
        // version the first upload then names.
        Assert.Equal(new CloudSaveHeadDto(false, new CloudSaveMetaDataDto(0, DateTime.MinValue, "", "")), none);
        Assert.Null(error);
        Assert.Equal(1, uploaded!.MetaDataDto.SavegameVersion);
        Assert.Equal(1, cloud.Versions.Get());
        Assert.True(head!.SavegameExists);
        Assert.Equal((1, Metadata, TestServer.ServerStart.UtcDateTime), (head.MetaDataDto.SavegameVersion, head.MetaDataDto.MetaData, head.MetaDataDto.LastModifiedAt));
        Assert.Equal("savegame body", body);
        var put = Assert.Single(_server.Faults.RequestsTo(cloud.SavegamePath + "/0"));
        Assert.Equal(("PUT", "savegame body", Metadata), (put.Method, put.Body, put.Headers[BrindleHeaders.HeaderMetaData]));
        Assert.False(put.Headers.ContainsKey("Content-Type"));
        // The upload's marker was opened and closed.
        Assert.Empty(cloud.Markers.CallPairs);
        Assert.Equal((1, 1), (cloud.Markers.TotalStartCount, cloud.Markers.TotalEndCount));
    }

    [Fact]
    public async Task An_upload_against_a_version_the_cloud_moved_on_from_is_a_conflict_naming_both()
    {
        using var cloud = await Installed();
        await cloud.Settled(cloud.Service.UploadSavegame("first", Metadata, 0));
        await cloud.Settled(cloud.Service.UploadSavegame("second", Metadata));
        // Sets the device back to version 1 while the cloud is at 2, as if another device had
        // uploaded in between.
        cloud.Versions.Store(1);

        var (_, error) = await cloud.Settled(cloud.Service.UploadSavegame("third", Metadata, 1));

        var conflict = Assert.IsType<CloudSaveConflictException>(error);
        Assert.Equal("CloudSave Version conflict! Local: [1] | Remote: [2]", conflict.Message);
        // A conflict is final: the upload is sent once and not retried, and the cloud keeps the
        // second body.
        Assert.Equal(1, _kit.RequestsTo(cloud.SavegamePath + "/1"));
        var (body, _) = await cloud.Settled(cloud.Service.DownloadSavegameJson());
        Assert.Equal("second", body);
        Assert.Empty(cloud.Markers.CallPairs);
    }

    [Fact]
    public async Task A_versioned_upload_repeated_after_its_answer_was_lost_is_no_conflict()
    {
        using var cloud = await Installed();
        _server.Faults.Next(cloud.SavegamePath + "/0", new FaultAnswer.LoseAnswer());

        var upload = cloud.Service.UploadSavegame("body", Metadata, 0);
        // The first request has to be over before the clock moves, so that the wait for the retry
        // is already running when it is advanced.
        await _kit.Until(() => _kit.RequestsTo(cloud.SavegamePath + "/0") == 1 && _kit.Health.InFlight == 0);
        _kit.Clock.Advance(HalvardTestKit.Remote.TimeUntilRetry);
        var (head, error) = await cloud.Settled(upload);

        Assert.Null(error);
        Assert.Equal(1, head!.MetaDataDto.SavegameVersion);
        // Both requests name version 0, though the first already made version 1. The repeat must
        // be taken as the same upload: the result is version 1, with no conflict and no version 2.
        Assert.Equal(2, _kit.RequestsTo(cloud.SavegamePath + "/0"));
        Assert.Equal(1, cloud.Versions.Get());
    }

    /// <summary>
    /// The refused case sends 8001 / 2 + 1 = 4001 characters of two bytes each, 8002 bytes in all.
    /// A check that counted characters would let it through.
    /// </summary>
    [Theory]
    [InlineData(8000, true)]
    [InlineData(8001, false)]
    public async Task Metadata_is_capped_at_8000_utf8_bytes_before_any_request(int bytes, bool sent)
    {
        using var cloud = await Installed();
        // "é" is two bytes: the cap counts bytes, not characters.
        var metadata = sent ? new string('x', bytes) : new string('é', bytes / 2 + 1);

        var (_, error) = await cloud.Settled(cloud.Service.UploadSavegame("body", metadata, 0));

        Assert.Equal(sent ? 1 : 0, _kit.RequestsTo(cloud.SavegamePath + "/0"));
        if (!sent) Assert.Equal("[UploadSavegame] MetaData cannot exceed 8000 bytes", Assert.IsType<ArgumentException>(error).Message);
    }

    [Fact]
    public async Task Before_the_installation_every_call_is_refused_without_a_request()
    {
        // Built without Installed(), so the device has no id yet.
        using var cloud = new CloudDevice(_kit, _kit.NewDevice());

        var (_, error) = await cloud.Settled(cloud.Service.GetMetaData());

        Assert.Equal("[GetMetaData] OrlundId not set", Assert.IsType<InvalidOperationException>(error).Message);
        Assert.DoesNotContain(_server.Faults.Requests, r => r.Path.StartsWith(CloudDevice.SavegamePrefix, StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_download_that_does_not_match_its_checksum_is_refused()
    {
        using var cloud = await Installed();
        await cloud.Settled(cloud.Service.UploadSavegame("body", Metadata, 0));
        // The status is 200 and only the body is wrong, so nothing but the checksum can reveal it.
        _server.Faults.Next(cloud.SavegamePath, new FaultAnswer.Status(200, "tampered"));

        var (_, error) = await cloud.Settled(cloud.Service.DownloadSavegameJson());

        Assert.IsType<InvalidDataException>(error);
    }

    [Fact]
    public async Task An_upload_whose_answer_names_no_version_keeps_the_stored_one()
    {
        using var cloud = await Installed();
        cloud.Versions.Store(4);
        _server.Faults.Next(cloud.SavegamePath + "/4", new FaultAnswer.Status(200));

        var (head, error) = await cloud.Settled(cloud.Service.UploadSavegame("body", Metadata, 4));

        Assert.Null(error);
        Assert.Equal(0, head!.MetaDataDto.SavegameVersion);
        // The answer's version reads as 0 and must not replace the 4, or the next upload would
        // name the wrong version.
        Assert.Equal(4, cloud.Versions.Get());
    }

    /// <summary>
    /// Each row gives the fault, the expected number of attempts and the error type. A 503 or a
    /// dropped connection may pass, so it is tried three times. A body that is too large,
    /// unreadable or empty is given up after one attempt.
    /// </summary>
    public static TheoryData<string, int, Type> Faults => new()
    {
        { "503", 3, typeof(HalvardRequestException) },
        { "drop", 3, typeof(HalvardRequestException) },
        { "oversized", 1, typeof(HalvardRequestException) },
        { "garbage", 1, typeof(InvalidDataException) },
        { "empty", 1, typeof(InvalidDataException) },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public async Task Failed_downloads_are_retried_only_where_a_retry_can_help(string fault, int attempts, Type error)
    {
        using var cloud = await Installed();
        await cloud.Settled(cloud.Service.UploadSavegame("body", Metadata, 0));
        FaultAnswer answer = fault switch
        {
            "503" => new FaultAnswer.Status(503),
            "drop" => new FaultAnswer.Drop(),
            "oversized" => new FaultAnswer.Oversized(BrindleServerCallRequestFactory.MaxSavegameBytes + 1),
            "empty" => new FaultAnswer.Empty(),
            _ => new FaultAnswer.Garbage(),
        };
        // Three answers are queued even where one attempt is expected, so a needless retry would
        // meet the same fault and show up in the count.
        _server.Faults.Next(cloud.SavegamePath, answer, answer, answer);

        var download = cloud.Service.DownloadSavegameJson();
        var settled = false;
        download.Then(_ => settled = true, _ => settled = true);
        // The clock moves only while no request is in flight. That skips the waits between
        // attempts without letting a running request time out.
        await _kit.Until(() =>
        {
            if (_kit.Health.InFlight == 0) _kit.Clock.Advance(HalvardTestKit.Remote.TimeUntilRetry);
            return settled;
        });

        Assert.IsType(error, (await cloud.Settled(download)).Error);
        Assert.Equal(attempts, _server.Faults.RequestsTo(cloud.SavegamePath).Count(r => r.Method == "GET"));
    }

    [Fact]
    public async Task The_savegame_service_refuses_a_player_id_without_its_secret()
    {
        using var cloud = await Installed();
        using var request = new HttpRequestMessage(HttpMethod.Get, cloud.SavegamePath);
        // Only the API key is sent. The path belongs to an installed player, but knowing it must
        // not be enough without that player's secret.
        request.Headers.TryAddWithoutValidation("Authorization", HalvardTestKit.ApiKey);

        using var response = await _server.Http.SendAsync(request);

        Assert.Equal(HttpStatusCode.Unauthorized, response.StatusCode);
    }
}
