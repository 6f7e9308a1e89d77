/*
 * Runs the desktop desk and ServerHelpshiftService against a real server and its store, with HTTP
 * in between. Each test calls Install first, which creates a player and wires desk, listener and
 * service together. Messages then go out through the desk, while operator replies are written
 * straight into the store with TicketReport, so the game learns of them only by asking. The poll
 * follows the kit's clock, but answers come over the network, so tests advance the clock and then
 * wait with Until for the state they need. The server is shared by the tests of the class, and
 * each test works with its own installed player.
 */
using System.Text.Json;
using Brasserio.Contracts.Support;
using Brasserio.Packages.BuildInformation;
using Brasserio.Server;
using Brasserio.Server.Support;
using Brasserio.Services.Helpshift;
using Brasserio.Services.Helpshift.CustomIssueFields;
using Brasserio.Services.Helpshift.Desk;
using Brasserio.Tests.Backend.PlayFab;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Core.BuildInformation;
using Brasserio.Tests.Shop.LocalTestStore;
using R3;

namespace Brasserio.Tests.Platform.Helpshift;

/// <summary>The desktop desk against the real server on loopback, through the game's own client.</summary>
public class SupportDeskServerTests : IClassFixture<TestServer>, IDisposable
{
    private readonly TestServer _server;
    private readonly PlayFabTestKit _kit;
    private readonly HelpshiftRig.WrapperLog _log = new();
    private readonly HelpshiftRig.FixedLanguage _language = new();
    /// <summary>
    /// This field and the three below are null until Install has run, so no test may touch them
    /// before it.
    /// </summary>
    private HelpshiftEventListener _listener = null!;
    private DesktopHelpshiftSdk _desk = null!;
    private ServerHelpshiftService _service = null!;
    private StorePlayer _player = null!;

    public SupportDeskServerTests(TestServer server)
    {
        _server = server;
        // Faults are cleared first because the server outlives a single test and might still hold
        // some from an earlier one.
        server.Faults.Clear();
        _kit = new PlayFabTestKit(server);
    }

    /// <summary>
    /// The order matters: the player needs a backend that answers, the desk needs the player's
    /// access, and the service needs both desk and listener. Initialize and Setup come last, so a
    /// test starts with an installed desk.
    /// </summary>
    private async Task Install()
    {
        await _kit.BackendAnswers();
        _player = await StorePlayer.Install(_server);
        _desk = new DesktopHelpshiftSdk(_player.Desk(_kit.Client), _log);
        _listener = new HelpshiftEventListener(_log);
        var stars = new HelpshiftStarCountProvider();
        // These 12 stars are the "Bronze Stars: 12" that the tests look for in the progression
        // field.
        stars.SetStarCount(Brasserio.Features.Stars.StarsTier.Tier0, 12);
        var config = new HelpshiftConfig([new HelpshiftConfigEntry(RuntimePlatform.Linux, "app_linux", "desk.test", true, false)]);
        // The service polls by the kit's clock, so no periodic count request goes out until a test
        // advances it.
        _service = new ServerHelpshiftService(_listener, new OneField(() => _player.Id, _log), new HelpshiftProgressionInfoFieldProvider(stars, new Brasserio.Services.Backend.PlayerProfiles.FriendsCache()),
            _language, _log, _kit.Clock, config, _listener, _desk, new FakeApplicationPlatform(), new HelpshiftRig.PushSdk());
        _service.Initialize();
        _service.Setup();
    }

    public void Dispose()
    {
        // Install may have failed halfway, hence the null checks. The service goes before the desk
        // it uses, and the kit with its client after both; the server belongs to the class
        // fixture.
        _service?.Dispose();
        _desk?.Dispose();
        _kit.Dispose();
    }

    [Fact]
    public async Task A_first_message_opens_a_ticket_with_its_fields_and_language()
    {
        await Install();
        _language.Code.Value = "pt-BR";
        _service.ShowConversation();
        // Idle means that the conversation has finished loading, so the message sent next does not
        // overlap with it.
        await _kit.Until(() => _desk.State.CurrentValue == SupportDeskState.Idle);

        _desk.Send("My cake vanished.");
        // The list is expected to grow only once the server has taken the message, so the second
        // is sent after the first has arrived.
        await _kit.Until(() => _desk.Messages.CurrentValue.Count == 1);
        _desk.Send("Still gone.");
        await _kit.Until(() => _desk.Messages.CurrentValue.Count == 2);

        // The store also holds tickets of other tests' players, so the list is narrowed to this
        // one. Single then proves that two messages made one ticket.
        var ticket = Assert.Single(await _server.Server.Store.RunAsync(work => work.TicketsAsync()), t => t.PlayerId == _player.Id);
        Assert.Equal("pt-BR", ticket.Language);
        using var fields = JsonDocument.Parse(ticket.Fields);
        // Names are compared in document order: progression info comes before the basic fields.
        Assert.Equal(["progression_info", "orlund_id"], fields.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal("multiline", fields.RootElement.GetProperty("progression_info").GetProperty("type").GetString());
        Assert.StartsWith("Bronze Stars: 12", fields.RootElement.GetProperty("progression_info").GetProperty("value").GetString());
        Assert.Equal(_player.Id, fields.RootElement.GetProperty("orlund_id").GetProperty("value").GetString());
        Assert.Equal(["My cake vanished.", "Still gone."], _desk.Messages.CurrentValue.Select(m => m.Text));
        // The last POST is the second message, which shows that language and fields travel with
        // later messages too. Only the beginning is compared, since more progression lines follow
        // the 12.
        var posted = _server.Faults.RequestsTo($"/support/v1/players/{_player.Id}/messages").Last(r => r.Method == "POST").Body;
        Assert.StartsWith("""{"text":"Still gone.","language":"pt-BR","customIssueFields":{"progression_info":{"type":"multiline","value":"Bronze Stars: 12""", posted);
        Assert.All(_desk.Messages.CurrentValue, m => Assert.False(m.FromSupport));
    }

    [Fact]
    public async Task An_operators_reply_raises_the_count_at_the_next_poll_and_reading_clears_it()
    {
        await Install();
        _service.ShowConversation();
        await _kit.Until(() => _desk.State.CurrentValue == SupportDeskState.Idle);
        _desk.Send("Where are my gems?");
        await _kit.Until(() => _desk.Messages.CurrentValue.Count == 1);
        var ticketId = (await _server.Server.Store.RunAsync(work => work.ConversationAsync(_player.Id))).TicketId;

        // Written directly into the store, so nothing tells the game about the reply before its
        // next poll.
        Assert.True(await TicketReport.ReplyAsync(_server.Server.Store, ticketId, "They are on their way.", TimeProvider.System));
        // One full interval makes the poll fire; its answer still needs a real round trip, which
        // the wait below covers.
        _kit.Clock.AdvanceSeconds(AbstractHelpshiftService.UnreadMessagesFetchIntervalInSeconds);
        await _kit.Until(() => _service.UnreadMessagesCount.CurrentValue == 1);

        _service.ShowConversation();
        // Checked without waiting: opening clears the count locally, before the server has
        // answered.
        Assert.Equal(0, _service.UnreadMessagesCount.CurrentValue);
        await _kit.Until(() => _desk.Messages.CurrentValue.Count == 2);
        Assert.True(_desk.Messages.CurrentValue[1].FromSupport);
        await _kit.Until(() => _server.Server.Store.RunAsync(work => work.UnreadRepliesAsync(_player.Id)).Result == 0);
        // The count asked for at the opening waits for the replies to be marked, so the badge does not come back.
        _kit.Clock.AdvanceSeconds(AbstractHelpshiftService.UnreadMessagesFetchIntervalInSeconds);
        // A badge that must not return gives nothing to wait for, so twenty rounds of pumping
        // leave time for a wrong count to arrive.
        for (var i = 0; i < 20; i++) await Task.Run(_kit.Pump);
        Assert.Equal(0, _service.UnreadMessagesCount.CurrentValue);
    }

    [Fact]
    public async Task A_count_fetched_before_the_conversation_opened_does_not_bring_the_badge_back()
    {
        await Install();
        _service.ShowConversation();
        await _kit.Until(() => _desk.State.CurrentValue == SupportDeskState.Idle);
        _desk.Send("Where are my gems?");
        await _kit.Until(() => _desk.Messages.CurrentValue.Count == 1);
        var ticketId = (await _server.Server.Store.RunAsync(work => work.ConversationAsync(_player.Id))).TicketId;
        Assert.True(await TicketReport.ReplyAsync(_server.Server.Store, ticketId, "They are on their way.", TimeProvider.System));
        // Makes sure that the server counts the reply as unread before the first poll asks.
        await _kit.Until(() => _server.Server.Store.RunAsync(work => work.UnreadRepliesAsync(_player.Id)).Result == 1);

        // A first poll sees the reply, so the first opening's reading is over; the next poll's answer, counted while the
        // reply was unread, reaches the game only after the player opened the conversation again.
        _kit.Clock.AdvanceSeconds(AbstractHelpshiftService.UnreadMessagesFetchIntervalInSeconds);
        await _kit.Until(() => _service.UnreadMessagesCount.CurrentValue == 1);
        var unread = $"/support/v1/players/{_player.Id}/unread";
        var asked = _kit.RequestsTo(unread);
        // Fixes the next answer to this path at 1, so the poll brings the outdated count even if
        // the server has marked the reply as read by then.
        _server.Faults.Next(unread, new Brasserio.Server.Faults.FaultAnswer.Status(200, "{\"count\":1}"));
        _kit.Clock.AdvanceSeconds(AbstractHelpshiftService.UnreadMessagesFetchIntervalInSeconds);
        // Opened right after the poll was triggered, with no wait between, so its answer is still
        // outstanding.
        _service.ShowConversation();
        var seen = new List<long>();
        // Subscribing delivers the current value first, which must already be 0, and then records
        // each later change.
        using var watch = _service.UnreadMessagesCount.Subscribe(count => seen.Add(count));

        // The poll's answer and the count asked for once the replies are marked.
        await _kit.Until(() => _desk.Messages.CurrentValue.Count == 2
            && _server.Server.Store.RunAsync(work => work.UnreadRepliesAsync(_player.Id)).Result == 0
            && _kit.RequestsTo(unread) >= asked + 2);
        for (var i = 0; i < 20; i++) await Task.Run(_kit.Pump);
        // Looks at every value seen and not just the last, so a badge that flashes to 1 and falls
        // back to 0 fails as well.
        Assert.All(seen, count => Assert.Equal(0, count));
    }

    [Fact]
    public async Task An_oversized_message_is_refused_and_the_desk_says_so()
    {
        await Install();
        _service.ShowConversation();
        await _kit.Until(() => _desk.State.CurrentValue == SupportDeskState.Idle);

        // One character over the limit, the smallest length that must be refused.
        _desk.Send(new string('x', SupportLimits.MaxMessageLength + 1));
        // Waits for any state other than Sending, so a wrong outcome fails at the assertion that
        // names it and not in the wait.
        await _kit.Until(() => _desk.State.CurrentValue != SupportDeskState.Sending);

        Assert.Equal(SupportDeskState.TooLong, _desk.State.CurrentValue);
        Assert.Empty(_desk.Messages.CurrentValue);
    }

    [Fact]
    public async Task The_ticket_report_lists_each_ticket_with_its_fields_and_messages()
    {
        await Install();
        _service.ShowConversation();
        await _kit.Until(() => _desk.State.CurrentValue == SupportDeskState.Idle);
        // The line break is there to check how the report indents text of several lines.
        _desk.Send("Line one\nline two");
        await _kit.Until(() => _desk.Messages.CurrentValue.Count == 1);
        var ticketId = (await _server.Server.Store.RunAsync(work => work.ConversationAsync(_player.Id))).TicketId;
        await TicketReport.ReplyAsync(_server.Server.Store, ticketId, "Noted.", TimeProvider.System);

        var report = new StringWriter();
        await TicketReport.WriteAsync(_server.Server.Store, report);

        var text = report.ToString();
        Assert.Contains($"ticket {ticketId}  player {_player.Id}  language en", text);
        // The player's message and the reply make two; the reply is unread because the
        // conversation was not opened again after it.
        Assert.Contains("2 messages, 1 replies unread", text);
        // Further lines of a field or message are indented by six spaces, which keeps them visibly
        // under their entry.
        Assert.Contains("  progression_info (multiline): Bronze Stars: 12\n      Silver Stars: 0", text);
        Assert.Contains("player: Line one\n      line two", text);
        Assert.Contains("support: Noted.", text);
    }

    [Fact]
    public async Task A_reply_written_after_the_conversation_was_read_stays_unread_when_the_reading_is_told()
    {
        await Install();
        // Uses the backend directly, because the test has to place a reply between reading the
        // conversation and reporting it as read, steps the desk would take by itself.
        var backend = _player.Desk(_kit.Client);
        var ticketId = (await Answer<PostAnswer>((done, failed) => backend.Post("Where are my gems?", "en", new Dictionary<string, object>(), done, failed))).TicketId;
        Assert.True(await TicketReport.ReplyAsync(_server.Server.Store, ticketId, "Looking into it.", TimeProvider.System));
        var conversation = await Answer<ConversationAnswer>(backend.Conversation);

        // Written while the reading is on its way: the player has not seen it.
        Assert.True(await TicketReport.ReplyAsync(_server.Server.Store, ticketId, "They are on their way.", TimeProvider.System));
        // Sends the messages that were actually fetched. Of two replies only the first is among
        // them, so one is marked and the returned count is 1.
        var unread = await Answer<CountAnswer>((done, failed) => backend.MarkRead(conversation.Messages, done, failed));

        Assert.Equal(1, unread.Count);
        Assert.Equal(1, await _server.Server.Store.RunAsync(work => work.UnreadRepliesAsync(_player.Id)));
        var messages = (await _server.Server.Store.RunAsync(work => work.ConversationAsync(_player.Id))).Messages;
        // A reply without a ReadAtMs is unread. The first must carry a time and the second none,
        // so marking by player alone would fail here.
        Assert.Equal([("Looking into it.", true), ("They are on their way.", false)],
            messages.Where(m => m.Author == "support").Select(m => (m.Text, m.ReadAtMs is not null)));
    }

    /// <summary>
    /// Turns a call with success and error callbacks into an awaitable one. The class constraint
    /// lets null mean that no answer has come yet; the wait ends with whichever callback runs
    /// first, and an error fails the test with its own message.
    /// </summary>
    private async Task<T> Answer<T>(Action<Action<T>, Action<Brasserio.Services.Backend.PlayFab.PlayFabError>> call) where T : class
    {
        T? answer = null;
        Brasserio.Services.Backend.PlayFab.PlayFabError? error = null;
        call(a => answer = a, e => error = e);
        await _kit.Until(() => answer is not null || error is not null);
        Assert.True(error is null, error?.ErrorMessage);
        return answer!;
    }

    /// <summary>
    /// Asks for the id each time the fields are collected, so it follows the current player and not
    /// a value copied at construction.
    /// </summary>
    private sealed class OneField(Func<string> orlundId, IHelpshiftWrapperLogger log) : IBasicCustomIssueFieldProvider
    {
        public IReadOnlyList<ICustomIssueField> GetBasicCustomIssueFields() => [new SingleLineCustomIssueField(BasicCustomIssueFieldProvider.KeyOrlundId, orlundId(), log)];
    }
}
