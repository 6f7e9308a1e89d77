/*
 * Pins the JSON that passes between the game and the player service, in both directions. Three
 * tables hold a case name, an object and its exact text: Requests go from client to server
 * options, Answers from server to client, and FunctionResults from server options to the script
 * executor's own. The three carrying theories hand each row to AssertCarried, which serializes,
 * compares, reads with the other side's options and serializes again. Two further tests cover
 * request bodies the server's options must refuse and the printed form of the login types. The
 * tests work on the serializer alone, with no server or store running.
 */
using System.Text.Json;
using Brasserio.Contracts.Player;
using Brasserio.Server.Guards;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Server.Player;

/// <summary>
/// The player service's records as each side writes them, pinned to the text the game and the server wrote when each
/// had its own copy; and the other side reads back every member.
/// </summary>
public sealed class PlayerWireTests
{
    /// <summary>
    /// Both option sets are the ones the production classes expose, not copies made for the test,
    /// so a change of naming, null handling or enum format on either side shows up here as a
    /// different text.
    /// </summary>
    private static readonly JsonSerializerOptions Client = HttpPlayFabClient.Json;
    private static readonly JsonSerializerOptions Server = ServerJson.Options;

    /// <summary>
    /// The two null arguments hold only while the constructor and CreateRequest leave them
    /// untouched. The revision decides how the request picks its script: 0 gives
    /// "revisionSelection":"Live" and no number, while 12 gives "specificRevision":12 and no
    /// selection.
    /// </summary>
    private static ExecuteCloudScriptRequest Script(string function, object parameter, int revision) =>
        // The request's parameter as the executor builds it; it sends through the client alone.
        new CloudScriptRequestExecutor(null!, null!, TimeProvider.System, new RecordingLogger(), revision).CreateRequest(function, parameter);

    /// <summary>
    /// Optional members that are not set must be missing from the text, not written as null: "bare
    /// login" lacks createAccount, and "private data" lacks permission. False and zero are still
    /// written, as showAvatarUrl and startPosition show. Member order belongs to the types and not
    /// to the initializers: "befriending" sets ClientVersion first, yet clientVersion comes last.
    /// Enums travel by name, so the permission is "Public" and not a number.
    /// </summary>
    public static TheoryData<string, object, string> Requests => new()
    {
        { "login", new LoginWithCustomIdRequest { CustomId = "dev-1", InstallationKey = "0123456789abcdef", CreateAccount = true, InfoRequestParameters = new() { GetUserAccountInfo = true } },
            """{"customId":"dev-1","installationKey":"0123456789abcdef","createAccount":true,"infoRequestParameters":{"getUserAccountInfo":true}}""" },
        { "bare login", new LoginWithCustomIdRequest { CustomId = "dev-1", InstallationKey = "0123456789abcdef" },
            """{"customId":"dev-1","installationKey":"0123456789abcdef"}""" },
        { "live script", Script("getActiveEventSeason", new ActiveEventSeasonRequest { ClientVersion = "1.2.3" }, 0),
            """{"functionName":"getActiveEventSeason","functionParameter":{"clientVersion":"1.2.3"},"generatePlayStreamEvent":true,"revisionSelection":"Live"}""" },
        { "pinned script", Script("updatePlayerRatings", new UpdatePlayerRatingsRequest { ClientVersion = "1.2.3", Collection = [new UpdatePlayerRatingDto { PlayFabId = "P2", NewRating = "RatingGood" }] }, 12),
            """{"functionName":"updatePlayerRatings","functionParameter":{"collection":[{"playFabId":"P2","newRating":"RatingGood"}],"clientVersion":"1.2.3"},"generatePlayStreamEvent":true,"specificRevision":12}""" },
        { "leaderboard", new GetLeaderboardRequest { StartPosition = 0, StatisticName = "CustomerPoints", MaxResultsCount = 10, ProfileConstraints = ViewConstraintsConstants.Default },
            """{"startPosition":0,"statisticName":"CustomerPoints","maxResultsCount":10,"profileConstraints":{"showDisplayName":true,"showStatistics":true,"showAvatarUrl":false,"showTotalValueToDateInUsd":false}}""" },
        { "around a player", new GetLeaderboardAroundPlayerRequest { PlayFabId = "P1", StatisticName = "CustomerPoints", MaxResultsCount = 5, ProfileConstraints = ViewConstraintsConstants.Default },
            """{"playFabId":"P1","statisticName":"CustomerPoints","maxResultsCount":5,"profileConstraints":{"showDisplayName":true,"showStatistics":true,"showAvatarUrl":false,"showTotalValueToDateInUsd":false}}""" },
        { "around the caller", new GetLeaderboardAroundPlayerRequest { StatisticName = "CustomerPoints", MaxResultsCount = 5 },
            """{"statisticName":"CustomerPoints","maxResultsCount":5}""" },
        { "statistics", new UpdatePlayerStatisticsRequest { Statistics = [new StatisticUpdate { StatisticName = "Tier0Stars", Value = 3 }, new StatisticUpdate { StatisticName = "CustomerPoints", Value = 70, Version = 2 }] },
            """{"statistics":[{"statisticName":"Tier0Stars","value":3},{"statisticName":"CustomerPoints","value":70,"version":2}]}""" },
        { "public data", new UpdateUserDataRequest { Data = new Dictionary<string, string> { ["avatar"] = "{\"skin\":1}" }, Permission = UserDataPermission.Public },
            """{"data":{"avatar":"{\u0022skin\u0022:1}"},"permission":"Public"}""" },
        { "private data", new UpdateUserDataRequest { Data = new Dictionary<string, string> { ["a"] = "b" } }, """{"data":{"a":"b"}}""" },
        { "friends", new GetFriendsListRequest { IncludeFacebookFriends = true, ProfileConstraints = ViewConstraintsConstants.Default },
            """{"includeFacebookFriends":true,"profileConstraints":{"showDisplayName":true,"showStatistics":true,"showAvatarUrl":false,"showTotalValueToDateInUsd":false}}""" },
        { "add a friend", new AddFriendRequest { FriendPlayFabId = "F1" }, """{"friendPlayFabId":"F1"}""" },
        { "remove a friend", new RemoveFriendRequest { FriendPlayFabId = "F1" }, """{"friendPlayFabId":"F1"}""" },
        { "display name", new UpdateUserTitleDisplayNameRequest { DisplayName = "Ana" }, """{"displayName":"Ana"}""" },
        { "own profile", new GetPlayerProfileRequest { ProfileConstraints = ViewConstraintsConstants.LocalProfile },
            """{"profileConstraints":{"showDisplayName":true,"showStatistics":true,"showAvatarUrl":false,"showTotalValueToDateInUsd":true}}""" },
        { "befriending", new AddFriendBidirectionalRequest { ClientVersion = "1.2.3", PlayFabId = "P2", InviteToken = "tok" },
            """{"playFabId":"P2","inviteToken":"tok","clientVersion":"1.2.3"}""" },
        { "avatars", new GetAvatarUserDataRequest { ClientVersion = "1.2.3", PlayFabIds = ["P1", "P2"] }, """{"playFabIds":["P1","P2"],"clientVersion":"1.2.3"}""" },
        { "ratings", new UpdatePlayerRatingsRequest { ClientVersion = "1.2.3", Collection = [new UpdatePlayerRatingDto { PlayFabId = "P2", PreviousRating = "PlayerRatingStar", NewRating = "PlayerRatingLove" }] },
            """{"collection":[{"playFabId":"P2","previousRating":"PlayerRatingStar","newRating":"PlayerRatingLove"}],"clientVersion":"1.2.3"}""" },
        { "event restaurant", new ActiveEventRestaurantRequest { ClientVersion = "1.2.3" }, """{"clientVersion":"1.2.3"}""" },
        { "another's profile", new GetPlayerProfileRequest { PlayFabId = "P2", ProfileConstraints = ViewConstraintsConstants.Default },
            """{"playFabId":"P2","profileConstraints":{"showDisplayName":true,"showStatistics":true,"showAvatarUrl":false,"showTotalValueToDateInUsd":false}}""" },
    };

    /// <summary>
    /// Builds the nested function result the way the server's options write it. The value arrives
    /// as object, so its runtime type is passed along to have that type's own members written.
    /// </summary>
    private static JsonElement Result(object value) => JsonSerializer.SerializeToElement(value, value.GetType(), Server);

    /// <summary>
    /// Arguments left null must vanish from the wire, so Profile("F2") becomes {"playerId":"F2"}
    /// alone. An empty statistics array is not null and stays visible as "statistics":[], which the
    /// "profile" case relies on.
    /// </summary>
    private static PlayerProfileModel Profile(string id, string? name = null, StatisticModel[]? statistics = null, uint? total = null) =>
        new() { PlayerId = id, DisplayName = name, Statistics = statistics, TotalValueToDateInUSD = total };

    public static TheoryData<string, object, string> Answers => new()
    {
        { "login", new LoginAnswer("P1", "T1", true), """{"playFabId":"P1","sessionTicket":"T1","newlyCreated":true}""" },
        { "script result", new ExecuteCloudScriptResult { FunctionName = "addFriendBidirectional", Revision = 12, FunctionResult = Result(new CloudScriptResponse { Success = true }) },
            """{"functionName":"addFriendBidirectional","revision":12,"functionResult":{"success":true}}""" },
        { "script error", new ExecuteCloudScriptResult { FunctionName = "nope", Revision = 12, Error = new ScriptExecutionError { Error = "CloudScriptNotFound", Message = "No cloud-script function is named 'nope'." } },
            """{"functionName":"nope","revision":12,"error":{"error":"CloudScriptNotFound","message":"No cloud-script function is named \u0027nope\u0027."}}""" },
        { "friend added", new AddFriendResult { Created = true }, """{"created":true}""" },
        { "friends", new GetFriendsListResult
            {
                Friends =
                [
                    new FriendInfo { FriendPlayFabId = "F1", TitleDisplayName = "Ana", Profile = Profile("F1", "Ana", [new StatisticModel { Name = "Tier0Stars", Value = 3, Version = 0 }]) },
                    new FriendInfo { FriendPlayFabId = "F2", Profile = Profile("F2") },
                ],
            },
            """{"friends":[{"friendPlayFabId":"F1","titleDisplayName":"Ana","profile":{"playerId":"F1","displayName":"Ana","statistics":[{"name":"Tier0Stars","value":3,"version":0}]}},{"friendPlayFabId":"F2","profile":{"playerId":"F2"}}]}""" },
        { "profile", new GetPlayerProfileResult { PlayerProfile = Profile("P1", "Ana", [], 1234) },
            """{"playerProfile":{"playerId":"P1","displayName":"Ana","statistics":[],"totalValueToDateInUSD":1234}}""" },
        { "display name", new UpdateUserTitleDisplayNameResult { DisplayName = "Ana" }, """{"displayName":"Ana"}""" },
        { "leaderboard", new GetLeaderboardResult { Leaderboard = [new PlayerLeaderboardEntry { PlayFabId = "P1", DisplayName = "Ana", Position = 0, StatValue = 42, Profile = Profile("P1") }] },
            """{"leaderboard":[{"playFabId":"P1","displayName":"Ana","position":0,"statValue":42,"profile":{"playerId":"P1"}}]}""" },
        { "around a player", new GetLeaderboardAroundPlayerResult { Leaderboard = [] }, """{"leaderboard":[]}""" },
        { "friend removed", new RemoveFriendResult(), "{}" },
        { "data stored", new UpdateUserDataResult(), "{}" },
        { "statistics stored", new UpdatePlayerStatisticsResult(), "{}" },
    };

    /// <summary>
    /// Kept apart from Answers because the game reads these with
    /// CloudScriptRequestExecutor.ResultJson instead of its general client options. The
    /// UpdateResults member travels as "results", so its wire name can't be derived from the
    /// property. Defaults are written out in each rating result: P2 carries "errorCode":0 and P3
    /// "success":false, while an unset error is left out.
    /// </summary>
    public static TheoryData<string, object, string> FunctionResults => new()
    {
        { "done", new CloudScriptResponse { Success = true }, """{"success":true}""" },
        { "refused", new CloudScriptResponse { Success = false, Error = "FriendAlreadyAdded" }, """{"success":false,"error":"FriendAlreadyAdded"}""" },
        { "avatars", new GetAvatarUserDataResponse { Success = true, Avatars = [new AvatarUserDataDto { PlayFabId = "P1", AvatarJson = "{\"skin\":1}" }] },
            """{"success":true,"avatars":[{"playFabId":"P1","avatarJson":"{\u0022skin\u0022:1}"}]}""" },
        { "ratings", new UpdatePlayerRatingsResponse
            {
                Success = true,
                UpdateResults =
                [
                    new UpdatePlayerRatingResultDto { PlayFabId = "P2", Success = true },
                    new UpdatePlayerRatingResultDto { PlayFabId = "P3", Error = "This rating is stored already.", ErrorCode = UpdatePlayerRatingResultDto.AlreadyProcessedErrorCode },
                ],
            },
            """{"success":true,"results":[{"playFabId":"P2","success":true,"errorCode":0},{"playFabId":"P3","success":false,"error":"This rating is stored already.","errorCode":1000}]}""" },
    };

    /// <summary>
    /// The writer is the server and the reader the executor's result options; swapping the last two
    /// arguments would pin the wrong side's text.
    /// </summary>
    [Theory]
    [MemberData(nameof(FunctionResults))]
    public void The_server_writes_a_function_result_as_before_and_the_game_reads_all_of_it(string what, object result, string wire) =>
        AssertCarried(what, result, wire, Server, CloudScriptRequestExecutor.ResultJson);

    /// <summary>
    /// Requests run the other way from the answers: the client's options must produce the pinned
    /// text and the server's must read it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Requests))]
    public void The_game_writes_a_request_as_before_and_the_server_reads_all_of_it(string what, object request, string wire) =>
        AssertCarried(what, request, wire, Client, Server);

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_server_writes_an_answer_as_before_and_the_game_reads_all_of_it(string what, object answer, string wire) =>
        AssertCarried(what, answer, wire, Server, Client);

    // The writer's text is the pinned one, and what the reader makes of it writes that text again: no member is lost.
    private static void AssertCarried(string what, object record, string wire, JsonSerializerOptions writer, JsonSerializerOptions reader)
    {
        // The parameter is typed object, so the runtime type is passed at each step. Without it,
        // reading would yield a bare JSON element, which would write back unchanged and prove
        // nothing about the type's members.
        var written = JsonSerializer.Serialize(record, record.GetType(), writer);
        // An exact string comparison, so member order, escaping and left-out nulls all count, not
        // just equal content.
        Assert.Equal(wire, written);

        // Only the text "null" would legitimately read as null, and the comparison above has
        // already ruled that out for these rows.
        var read = JsonSerializer.Deserialize(written, record.GetType(), reader)!;
        // The second text uses the writer's options again, so a difference can only come from the
        // reading. If the reader skipped "version":2 in the "statistics" case, the member would be
        // missing here. Texts are compared instead of objects because lists and dictionaries
        // compare by reference. The case name is the failure message.
        Assert.True(written == JsonSerializer.Serialize(read, record.GetType(), writer), what);
    }

    /// <summary>
    /// The rows cover a required member left out, also inside a list item (newRating), an enum sent
    /// as a number or under an unknown name, and null as a member, a dictionary value or a list
    /// element. Each must fail while the body is being read, so an endpoint never receives a
    /// half-filled request.
    /// </summary>
    [Theory]
    [InlineData(typeof(LoginWithCustomIdRequest), """{"customId":"dev-1"}""", "installationKey")]
    [InlineData(typeof(GetLeaderboardRequest), """{"statisticName":"CustomerPoints"}""", "maxResultsCount")]
    [InlineData(typeof(UpdateUserDataRequest), """{"data":{"a":"b"},"permission":1}""", "permission")]
    [InlineData(typeof(UpdateUserDataRequest), """{"data":{"a":"b"},"permission":"Friends"}""", "permission")]
    [InlineData(typeof(ExecuteCloudScriptRequest), """{"functionName":"f","revisionSelection":0}""", "revisionSelection")]
    [InlineData(typeof(AddFriendRequest), """{"friendPlayFabId":null}""", "friendPlayFabId")]
    [InlineData(typeof(UpdateUserDataRequest), """{"data":{"a":null}}""", "data")]
    [InlineData(typeof(GetAvatarUserDataRequest), """{"playFabIds":["P1",null]}""", "playFabIds")]
    [InlineData(typeof(UpdatePlayerRatingsRequest), """{"collection":[{"playFabId":"P2"}]}""", "newRating")]
    public void The_server_refuses_a_request_missing_a_member_or_with_one_it_cannot_be(Type record, string body, string member)
    {
        // ThrowsAny also accepts types derived from JsonException, so the test does not depend on
        // which one the serializer raises.
        var refusal = Assert.ThrowsAny<JsonException>(() => JsonSerializer.Deserialize(body, record, Server));
        // The member's name may stand in the path or in the message: a missing member is listed in
        // the message, while a bad value is located by a path such as $.permission. Both are
        // searched as one text.
        Assert.Contains(member, refusal.Path + " " + refusal.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A record's generated ToString prints its public members, so a secret in one would reach any
    /// log line that prints the object unless the type keeps it out.
    /// </summary>
    [Fact]
    public void A_printed_login_or_its_answer_carries_neither_the_key_nor_the_ticket()
    {
        var request = new LoginWithCustomIdRequest { CustomId = "dev-1", InstallationKey = "0123456789abcdef" }.ToString();
        var answer = new LoginAnswer("P1", "ticket-secret", false).ToString();

        // The harmless id must still be printed; otherwise a ToString that gave only the type's
        // name would satisfy the absence checks as well.
        Assert.Contains("dev-1", request);
        Assert.DoesNotContain("0123456789abcdef", request);
        Assert.Contains("P1", answer);
        Assert.DoesNotContain("ticket-secret", answer);
    }
}
