/*
 * Turns the command line into BackendServerSettings. Parse walks the arguments once from left to
 * right, keeps what each option gives in a local, then checks the options against each other and
 * builds the settings. The fault script and the geo table are loaded during the walk, so their
 * files must exist by then. An option given twice keeps its last value.
 */
using Brasserio.Server.Faults;
using Brasserio.Server.Geo;
using Brasserio.Server.Hosting;
using Brasserio.Server.Store;

namespace Brasserio.Server;

/// <summary>The standalone server's command line.</summary>
public static class ServerOptions
{
    /// <summary>
    /// Written by hand beside the switch in Parse, so a new or changed option has to be edited in
    /// both places.
    /// </summary>
    public const string Usage =
        "usage: Brasserio.Server --db sqlite:FILE|postgres:CONNECTION [--urls URL[;URL…]] [--fault-script FILE] [--live-clock-offset DURATION] [--geo-table FILE] [--report events [--since DATE]|tickets] [--reply TICKET TEXT] [--help]\n"
        + "  --db            the store: a SQLite file (made if missing) or a PostgreSQL connection string\n"
        + "  --urls          where to listen (http://127.0.0.1:5080 by default); plain http:// only on loopback\n"
        + "  --fault-script  for tests: answer as the script FILE says in front of the endpoints and record every request\n"
        + "                  (GET /_faults/requests); only on loopback\n"
        + "  --live-clock-offset  move the live-event schedule's clock by DURATION (14d, -2d12h, 90m …), to reach later rounds\n"
        + "  --geo-table     the geolocation check's countries: a CSV of first address, last address, two-letter country\n"
        + "  --report events print the analytics events received, counted by name, then the total, and exit (--since DATE:\n"
        + "                  only those received from DATE on, e.g. 2026-01-07 or 2026-01-07T12:00Z)\n"
        + "  --report tickets print the support tickets with their fields and messages, and exit\n"
        + "  --reply TICKET TEXT  add the support team's reply TEXT to the ticket TICKET, and exit\n"
        + "exit codes: 0 stopped, 1 the store could not be opened, the reply's ticket does not exist or the live-event schedule or the A/B tests are not valid, 2 a bad command line or an address it cannot listen on";

    /// <summary>The settings, or null for --help. Throws <see cref="ArgumentException"/> with the reason.</summary>
    public static BackendServerSettings? Parse(IReadOnlyList<string> args, Action<string>? log = null)
    {
        StoreLocation? store = null;
        IReadOnlyList<string>? urls = null;
        FaultScript? faults = null;
        var liveClockOffset = TimeSpan.Zero;
        var geo = new GeoSettings();
        string? report = null;
        (string, string)? reply = null;
        DateTimeOffset? since = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Moves the loop's own index onto the value, so the loop's i++ then steps past it:
            // with --db at 0 it returns args[1], and the walk goes on at 2. A leading dash is not
            // examined, which lets --live-clock-offset take -2d12h.
            string Next() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{arg} needs a value.");
            switch (arg)
            {
                // Ends the walk at once, so --db is not required and later arguments go unread; a
                // bad option before it still throws.
                case "--help" or "-h":
                    return null;
                case "--db":
                    store = StoreLocation.Parse(Next());
                    break;
                case "--urls":
                    // Empty pieces are dropped and blanks trimmed: "a; b;" gives a and b.
                    urls = Next().Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                    break;
                case "--fault-script":
                    faults = FaultScript.Load(Next());
                    break;
                case "--geo-table":
                    geo = geo with { Table = GeoTable.Load(Next()) };
                    break;
                case "--report":
                    report = Next();
                    if (report is not ("events" or "tickets")) throw new ArgumentException($"--report knows 'events' and 'tickets', not '{report}'.");
                    break;
                case "--reply":
                    // The order of these two calls is the order on the command line: ticket first,
                    // then text.
                    var ticket = Next();
                    var text = Next();
                    // Blankness is judged on the trimmed text but length on the text as typed,
                    // which is also what is kept.
                    if (text.Trim().Length == 0 || text.Length > Support.SupportLimits.MaxMessageLength)
                        throw new ArgumentException($"--reply takes a text of 1 to {Support.SupportLimits.MaxMessageLength} characters.");
                    reply = (ticket, text);
                    break;
                case "--since":
                    var date = Next();
                    // A date without an offset is read as UTC, so 2026-01-07 means midnight UTC
                    // whatever the machine's time zone; the invariant culture does the same for
                    // its regional date format.
                    since = DateTimeOffset.TryParse(date, System.Globalization.CultureInfo.InvariantCulture,
                        System.Globalization.DateTimeStyles.AssumeUniversal, out var parsed)
                        ? parsed
                        : throw new ArgumentException($"--since takes a date such as 2026-01-07, not '{date}'.");
                    break;
                case "--live-clock-offset":
                    liveClockOffset = DurationText.Parse(arg, Next());
                    break;
                default:
                    throw new ArgumentException($"Unknown option '{arg}'.");
            }
        }
        // These checks wait until the walk is over because options may come in any order: --since
        // may stand before its --report.
        if (store is null) throw new ArgumentException("--db is needed.");
        if (since is not null && report != "events") throw new ArgumentException("--since goes with --report events.");
        if (reply is not null && report is not null) throw new ArgumentException("--reply and --report are separate commands.");
        var settings = new BackendServerSettings
        {
            Store = store, Faults = faults, Log = log, OwnsProcessSignals = true, LiveClockOffset = liveClockOffset, Geo = geo,
            Report = report, ReportSince = since, Reply = reply,
        };
        // Without --urls the settings keep their own default addresses; either way Check sees the
        // final list.
        return (urls is null ? settings : settings with { Urls = urls }).Check();
    }
}
