/*
 * Tests the text that EventReport writes from stored events, and the command-line options that ask
 * for it. Each test gets a new SQLite file in its own temporary folder; Receive stores events
 * under a chosen time and Report returns the written text for an exact comparison. The options
 * test needs no stored events and only parses arguments.
 */
using Brasserio.Server;
using Brasserio.Server.Analytics;
using Brasserio.Server.Store;

namespace Brasserio.Tests.Backend.Server.Analytics;

public sealed class EventReportTests : IAsyncLifetime
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brasserio-report-").FullName;
    private IBackendStore _store = null!;

    public async Task InitializeAsync() => _store = await StoreLocation.SqliteFile(Path.Combine(_folder, "backend.sqlite")).OpenAsync(TimeProvider.System);

    public async Task DisposeAsync()
    {
        // The store goes first, since its open database file could keep the folder from being
        // deleted.
        await _store.DisposeAsync();
        Directory.Delete(_folder, recursive: true);
    }

    private static readonly DateTimeOffset Day = new(2026, 1, 7, 0, 0, 0, TimeSpan.Zero);

    private Task Receive(DateTimeOffset at, params (string Id, string Name)[] events) =>
        _store.RunAsync(work => work.AddEventsAsync(events.Select(e => new HubMessage(e.Id, e.Name, "{}")).ToArray(), at.ToUnixTimeMilliseconds()));

    private async Task<string> Report(DateTimeOffset? since)
    {
        // A fixed line end lets the expected texts hold on every platform.
        var output = new StringWriter { NewLine = "\n" };
        await EventReport.WriteAsync(_store, since, output);
        return output.ToString();
    }

    [Fact]
    public async Task The_report_counts_each_event_name_once_per_event_id_then_the_total()
    {
        await Receive(Day, ("a", "SessionStart"), ("b", "EconomyTransaction"), ("c", "EconomyTransaction"));
        // Event a comes again a day later but keeps its first time. It therefore counts once in
        // the full report and not at all in the one since the second day, where d, received
        // exactly at the limit, still counts.
        await Receive(Day.AddDays(1), ("a", "SessionStart"), ("d", "UiInteraction"));

        // Counts line up two spaces after the longest name shown: EconomyTransaction has 18
        // characters, so SessionStart with 12 gets 8 spaces.
        Assert.Equal("EconomyTransaction  2\nSessionStart        1\nUiInteraction       1\ntotal 4 events\n", await Report(null));
        Assert.Equal("UiInteraction  1\ntotal 1 events since 2026-01-08 00:00 UTC\n", await Report(Day.AddDays(1)));
    }

    [Fact]
    public async Task A_posted_name_with_terminal_escapes_or_line_breaks_prints_as_one_plain_line()
    {
        // Printed as it is, the line break in the first name would make a row of its own reading
        // "forged  99". Each control or direction character becomes one question mark instead, so
        // the columns still line up.
        await Receive(Day, ("a", "Red\u001b[31m\nforged  99"), ("b", "Turned\u202eevil"));

        Assert.Equal("Red?[31m?forged  99  1\nTurned?evil          1\ntotal 2 events\n", await Report(null));
    }

    [Fact]
    public async Task An_empty_store_reports_a_total_of_none()
    {
        Assert.Equal("total 0 events\n", await Report(null));
    }

    /// <summary>
    /// A null refusal marks the row that must parse; the others give the exact message.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--db", "sqlite:x.sqlite", "--report", "events", "--since", "2026-01-07" }, null)]
    [InlineData(new[] { "--db", "sqlite:x.sqlite", "--report", "players" }, "--report knows 'events' and 'tickets', not 'players'.")]
    [InlineData(new[] { "--db", "sqlite:x.sqlite", "--report", "events", "--since", "soon" }, "--since takes a date such as 2026-01-07, not 'soon'.")]
    [InlineData(new[] { "--db", "sqlite:x.sqlite", "--since", "2026-01-07" }, "--since goes with --report events.")]
    public void The_report_options_are_checked(string[] args, string? refusal)
    {
        if (refusal is not null)
        {
            Assert.Equal(refusal, Assert.Throws<ArgumentException>(() => ServerOptions.Parse(args)).Message);
            return;
        }
        var settings = ServerOptions.Parse(args)!;
        // The date given without a time is read as midnight UTC, which is Day.
        Assert.Equal(("events", Day), (settings.Report, settings.ReportSince));
    }
}
