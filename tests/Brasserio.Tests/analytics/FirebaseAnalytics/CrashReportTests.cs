/*
 * Checks what a logged error looks like once it has become a crash report. The constructor starts
 * Firebase on a FirebaseRig; each error then goes through DefaultLogger, CrashlyticsLogger and
 * CrashlyticsAdapter to the local platform, which writes a JSON line that the tests parse. Which
 * stack a report shows depends on the exception: one that was thrown keeps its own, while a
 * missing or never thrown one gets the stack of the logging caller.
 */
using System.Text.Json.Nodes;
using Brasserio.Packages.CrashlyticsLogger;
using Brasserio.Packages.Logging;
using Xunit;

namespace Brasserio.Tests.Analytics.Firebase;

public sealed class CrashReportTests : IDisposable
{
    private readonly FirebaseRig _rig = new();

    public CrashReportTests() => _rig.Start();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Fails on no report as well as on several, so each use also proves that one logged error
    /// makes one report.
    /// </summary>
    private JsonObject OnlyReport() => Assert.Single(_rig.CrashReports());

    private static IEnumerable<string> StackOf(JsonNode exception) => exception["stackTrace"]!.AsArray().Select(line => (string)line!);

    [Fact]
    public void A_long_error_without_an_exception_is_reported_in_full_with_the_callers_stack()
    {
        // 139 characters and the 11 of the ending make 150. The ending would be the first thing
        // lost if the message were cut.
        var message = new string('x', 139) + " at the end";
        Assert.Equal(150, message.Length);

        _rig.Logger.Error(message);

        // The engine log gets the full message followed by the note, and nothing else.
        Assert.Equal([message, CrashlyticsAdapter.TruncatedNote], _rig.EngineLog.Snapshot());
        var exception = OnlyReport()["exception"]!;
        Assert.Equal(typeof(CrashlyticsAdapter.CrashlyticsCustomException).FullName, (string)exception["type"]!);
        Assert.Equal(message, (string)exception["message"]!);
        var stack = StackOf(exception).ToList();
        Assert.Contains(stack, line => line.Contains(nameof(A_long_error_without_an_exception_is_reported_in_full_with_the_callers_stack)));
        // The logging path's own frames say nothing about the caller.
        Assert.DoesNotContain(stack, line => line.Contains(nameof(DefaultLogger)) || line.Contains(nameof(CrashlyticsAdapter)));
    }

    [Fact]
    public void A_thrown_exception_is_reported_as_it_was_with_the_logged_line()
    {
        Exception thrown;
        // Throwing is what fills in the stack trace; an exception that is only constructed has
        // none.
        try { throw new InvalidDataException("row 3 has no id"); }
        catch (Exception e) { thrown = e; }

        _rig.Logger.Error("[Data] Could not read the table.", thrown);

        var report = OnlyReport();
        var exception = report["exception"]!;
        Assert.Equal(typeof(InvalidDataException).FullName, (string)exception["type"]!);
        // The report keeps the exception's own message. The logged line is found in the report's
        // log instead.
        Assert.Equal("row 3 has no id", (string)exception["message"]!);
        Assert.Contains(StackOf(exception), line => line.Contains(nameof(A_thrown_exception_is_reported_as_it_was_with_the_logged_line)));
        var log = report["log"]!.AsArray().Select(line => (string)line!).ToList();
        // The exception's type and message follow the logged line, then the heading of the stack;
        // the frames come after it, so the last line names this test.
        Assert.Equal(["[Data] Could not read the table.", "Exception: System.IO.InvalidDataException: row 3 has no id", "StackTrace: "], log.Take(3));
        Assert.Contains(nameof(A_thrown_exception_is_reported_as_it_was_with_the_logged_line), log[^1]);
    }

    [Fact]
    public void An_exception_never_thrown_gets_the_callers_stack_and_is_kept_inside_the_report()
    {
        // With no stack of its own, the exception cannot show where the error arose. The report is
        // therefore headed by the logged line and the caller's stack, with the exception nested as
        // the inner one.
        _rig.Logger.Error("[Data] The pack is broken.", new InvalidDataException("row 3 has no id"));

        var exception = OnlyReport()["exception"]!;
        Assert.Equal("[Data] The pack is broken.", (string)exception["message"]!);
        Assert.Contains(StackOf(exception), line => line.Contains(nameof(An_exception_never_thrown_gets_the_callers_stack_and_is_kept_inside_the_report)));
        Assert.Equal("row 3 has no id", (string)exception["innerException"]!["message"]!);
    }

    [Fact]
    public void A_critical_message_is_one_report_marked_fatal_in_its_text()
    {
        _rig.Logger.Critical("The savegame is gone.");

        Assert.Equal("[FATAL] The savegame is gone.", (string)OnlyReport()["exception"]!["message"]!);
    }

    [Fact]
    public void Control_characters_of_a_message_are_escaped_in_the_report()
    {
        // The line feed and the escape character must arrive as the visible texts \n and \e, so
        // that one message cannot pass for two log lines. The exception message and the log are
        // both checked.
        _rig.Logger.Error("Bad name 'Bob\n2026-03-01 [Error] forged line\u001b[2J'");

        var report = OnlyReport();
        Assert.Equal("Bad name 'Bob\\n2026-03-01 [Error] forged line\\e[2J'", (string)report["exception"]!["message"]!);
        Assert.Equal("Bad name 'Bob\\n2026-03-01 [Error] forged line\\e[2J'", (string)report["log"]![0]!);
    }

    [Fact]
    public void Errors_before_the_platform_is_up_are_not_reported()
    {
        // The rig of the class is already started, so this test needs one on which Start is not
        // called.
        using var rig = new FirebaseRig();

        rig.Logger.Error("Too early.");

        Assert.Empty(rig.CrashReports());
        // An empty list would also result from an empty file; this shows that none was created.
        Assert.False(File.Exists(rig.Folder.Combine(Brasserio.Services.Firebase.LocalFirebaseSdk.CrashReportsFileName)));
    }
}
