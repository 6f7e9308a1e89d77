/*
 * Runs the support operator's two entry points. The reply test calls TicketReport.ReplyAsync on
 * the store of the shared TestServer, with no HTTP request in between, while the parsing test
 * hands argument arrays to ServerOptions.Parse and starts nothing, so its database name is only
 * text.
 */
using Brasserio.Server;
using Brasserio.Server.Support;

namespace Brasserio.Tests.Backend.Server.Support;

/// <summary>The support team's side of the tickets: the operator's reply and report commands.</summary>
public sealed class SupportOperatorTests(TestServer server) : IClassFixture<TestServer>
{
    private readonly TestServer _server = server;

    [Fact]
    public async Task A_reply_to_a_ticket_that_does_not_exist_is_refused()
    {
        Assert.False(await TicketReport.ReplyAsync(_server.Server.Store, "SNOPE", "Hello", TimeProvider.System));
    }

    [Theory]
    [InlineData(new[] { "--db", "sqlite:x.db", "--reply", "S1", "Thanks" }, null)]
    [InlineData(new[] { "--db", "sqlite:x.db", "--report", "tickets" }, null)]
    [InlineData(new[] { "--db", "sqlite:x.db", "--reply", "S1", " " }, "--reply takes a text of 1 to 100000 characters.")]
    [InlineData(new[] { "--db", "sqlite:x.db", "--reply", "S1" }, "--reply needs a value.")]
    [InlineData(new[] { "--db", "sqlite:x.db", "--report", "tickets", "--since", "2026-01-01" }, "--since goes with --report events.")]
    public void The_operator_commands_are_read_from_the_command_line(string[] args, string? error)
    {
        if (error is not null)
        {
            // Equal compares the whole message, so rewording an error in the parser breaks its row
            // here.
            Assert.Equal(error, Assert.Throws<ArgumentException>(() => ServerOptions.Parse(args)).Message);
            return;
        }
        var settings = ServerOptions.Parse(args)!;
        // Rows without an error share this check: the report row satisfies the left side, the
        // reply row the right, where both ticket id and text must match.
        Assert.True(settings.Report == "tickets" || settings.Reply == ("S1", "Thanks"));
    }
}
