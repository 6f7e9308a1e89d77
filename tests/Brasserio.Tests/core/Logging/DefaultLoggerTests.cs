/*
 * Checks how the logger spreads one message over two kinds of target: the engine log and a list of
 * providers. Two recording providers write to one shared call list and a recording engine log
 * keeps its own lines, so the tests can compare exact texts and their order. They cover which
 * levels reach which target, colouring, formatting, exceptions and targets that fail. Providers
 * get plain text with the exception as an object, whereas the engine gets one text with colours
 * and exception details worked in.
 */
using System.Text.Json;
using Brasserio.Packages.Logging;

namespace Brasserio.Tests.Core.Logging;

public class DefaultLoggerTests
{
    /// <summary>
    /// Shared by both providers, so it shows the order of calls across them and not just within
    /// each. The test framework builds a new instance of this class for each test, so nothing
    /// carries over.
    /// </summary>
    private readonly List<string> _calls = new();
    private readonly RecordingProvider _first;
    private readonly RecordingProvider _second;
    private readonly RecordingEngineLog _engine = new();
    private readonly DefaultLogger _logger;

    public DefaultLoggerTests()
    {
        _first = new RecordingProvider("first", _calls);
        _second = new RecordingProvider("second", _calls);
        _logger = new DefaultLogger(new[] { _first, _second }, _engine);
    }

    [Theory]
    [InlineData(LogLevel.Debug)]
    [InlineData(LogLevel.Information)]
    [InlineData(LogLevel.None)]
    public void Quiet_levels_write_nothing_anywhere(LogLevel level)
    {
        // Passes an exception and an argument as well, to show that neither makes a quiet level
        // write.
        _logger.Log(level, "[Shop] {0}", new InvalidOperationException("boom"), new object[] { 1 });

        Assert.Empty(_calls);
        Assert.Empty(_engine.Lines);
    }

    [Fact]
    public void A_warning_is_a_line_of_the_engine_log_and_reaches_the_providers_as_a_warning_never_as_an_error()
    {
        // The exception comes before the format arguments, so {0} takes "PurchasingUnavailable".
        // The engine line then adds the exception's type and message in brackets, without the JSON
        // that errors get.
        _logger.Warning("[IAP] The store could not open yet ({0})", new InvalidOperationException("no player"), "PurchasingUnavailable");

        Assert.Equal(new[] { "Warning: [IAP] The store could not open yet (PurchasingUnavailable) (InvalidOperationException: no player)" }, _engine.Lines);
        Assert.Equal(new[] { "first.Warning: [IAP] The store could not open yet (PurchasingUnavailable)", "second.Warning: [IAP] The store could not open yet (PurchasingUnavailable)" }, _calls);
    }

    [Fact]
    public void Trace_reaches_every_provider_and_never_the_engine_log()
    {
        _logger.Trace("[Time] tick {0}", 3);

        Assert.Equal(new[] { "first.Trace: [Time] tick 3", "second.Trace: [Time] tick 3" }, _calls);
        Assert.Empty(_engine.Lines);
    }

    [Fact]
    public void Errors_are_coloured_for_the_engine_and_plain_for_the_providers()
    {
        _logger.Error("[Savegame] Loaded {0} records", 3);

        // Only the tag's name inside the square brackets is wrapped in a colour; the brackets and
        // the rest stay plain.
        Assert.Equal(new[] { "Error: [<color=#dbe203>Savegame</color>] Loaded 3 records" }, _engine.Lines);
        Assert.Equal(new[] { "first.Error: [Savegame] Loaded 3 records", "second.Error: [Savegame] Loaded 3 records" }, _calls);
        Assert.All(_first.Exceptions, Assert.Null);
    }

    [Fact]
    public void Critical_logs_a_fatal_error_then_tells_every_provider_it_was_critical()
    {
        var failure = new InvalidOperationException("lost");
        _logger.SetUseColorize(false);

        // One critical message makes two rounds: first an error with the [FATAL] prefix to the
        // engine and both providers, then a critical call without the prefix to the providers
        // alone. That is why the engine holds one line and the list four, and why each round
        // carries the same exception object.
        _logger.Critical("[IAP] Receipt {0} rejected", failure, "r-7");

        var engine = Assert.Single(_engine.Lines);
        Assert.StartsWith("Error: [FATAL] [IAP] Receipt r-7 rejected" + Environment.NewLine + "{", engine);
        Assert.Equal(new[]
        {
            "first.Error: [FATAL] [IAP] Receipt r-7 rejected",
            "second.Error: [FATAL] [IAP] Receipt r-7 rejected",
            "first.Critical: [IAP] Receipt r-7 rejected",
            "second.Critical: [IAP] Receipt r-7 rejected",
        }, _calls);
        Assert.All(_first.Exceptions, e => Assert.Same(failure, e));
    }

    [Fact]
    public void The_fatal_prefix_is_coloured_in_the_engine_log()
    {
        _logger.Critical(new System.Diagnostics.StackTrace(), "[Cloud] gone");

        Assert.Equal(new[] { "Error: [<color=#fa2e39>FATAL</color>] [<color=#2a89f8>Cloud</color>] gone" }, _engine.Lines);
    }

    [Fact]
    public void Without_arguments_braces_stay_as_written()
    {
        _logger.Error("[Data] row {0} of {table}");
        // Null values must behave like none at all: the text skips formatting, so "{0}" survives.
        // Formatting the line above would fail on {table}.
        _logger.Log(LogLevel.Error, "[Data] {0}", null, null);

        Assert.Equal(new[] { "first.Error: [Data] row {0} of {table}", "second.Error: [Data] row {0} of {table}", "first.Error: [Data] {0}", "second.Error: [Data] {0}" }, _calls);
    }

    [Fact]
    public void An_exception_is_appended_as_indented_json_and_reaches_the_providers_as_an_object()
    {
        _logger.SetUseColorize(false);
        var failure = Thrown(new InvalidOperationException("Savegame corrupt"));

        _logger.Error("[Persistence] load failed", failure);

        var engine = Assert.Single(_engine.Lines);
        var prefix = "Error: [Persistence] load failed" + Environment.NewLine;
        Assert.StartsWith(prefix, engine);
        // Everything after the message line must be JSON on its own. Parsing it would fail if any
        // other text were mixed in, and the check for a line break with two spaces proves the
        // indentation.
        var json = engine[prefix.Length..];
        Assert.Contains(Environment.NewLine + "  \"", json);
        using var document = JsonDocument.Parse(json);
        Assert.Equal("Savegame corrupt", document.RootElement.GetProperty("Message").GetString());
        Assert.Same(failure, _first.Exceptions.Single());
        Assert.Equal("first.Error: [Persistence] load failed", _calls[0]);
    }

    [Fact]
    public void A_long_engine_text_is_left_uncoloured()
    {
        // The 1200 filler characters end up in the exception's JSON and so in the engine text,
        // making it far longer than in the colouring tests. Colouring is still on here, so the
        // missing tag is due to the text.
        var failure = Thrown(new InvalidOperationException("true " + new string('x', 1200)));

        _logger.Error("[Savegame] failed", failure);

        Assert.DoesNotContain("<color=", Assert.Single(_engine.Lines));
    }

    [Fact]
    public void Colouring_can_be_switched_off_and_on()
    {
        _logger.SetUseColorize(false);
        _logger.Error("[Ads] off");
        _logger.SetUseColorize(true);
        _logger.Error("[Ads] on");

        Assert.Equal(new[] { "Error: [Ads] off", "Error: [<color=#14e1e1>Ads</color>] on" }, _engine.Lines);
    }

    [Fact]
    public void An_unknown_level_is_refused()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _logger.Log((LogLevel)7, "[Shop] x"));

        Assert.Equal("level", error.ParamName);
        Assert.Equal((LogLevel)7, error.ActualValue);
        Assert.Empty(_calls);
    }

    /// <summary>
    /// Three ways for formatting to throw: an index beyond the values, a brace that is never
    /// closed, and an argument whose own ToString throws.
    /// </summary>
    public static TheoryData<string, object?[]> BadFormats => new()
    {
        { "[Shop] {1}", new object?[] { "only one" } },
        { "[Shop] {0", new object?[] { 5 } },
        { "[Shop] {0}", new object?[] { new ThrowingToString() } },
    };

    [Theory]
    [MemberData(nameof(BadFormats))]
    public void A_bad_format_is_reported_and_the_message_still_goes_out(string message, object?[] values)
    {
        _logger.SetUseColorize(false);

        _logger.Error(message, values);

        Assert.Contains(_engine.Lines, line => line.StartsWith("Error: [Logger] Could not format the log message \"" + message + "\""));
        // The message goes out with its placeholders unfilled, next to the separate report, so a
        // wrong format string never costs the log entry.
        Assert.Contains("Error: " + message, _engine.Lines);
        Assert.Contains("first.Error: " + message, _calls);
        Assert.Contains("second.Error: " + message, _calls);
        Assert.Contains(_calls, call => call.StartsWith("second.Error: [Logger] Could not format"));
    }

    [Fact]
    public void A_failing_provider_does_not_stop_the_others_and_is_reported()
    {
        _first.Fail = true;
        _logger.SetUseColorize(false);

        _logger.Critical("[Cloud] sync lost");

        // The failing provider's calls are still recorded before it throws. The report follows
        // once the round has reached both providers, and goes only to the second, as the first has
        // just failed. Critical makes two rounds, so this happens twice.
        Assert.Equal(new[]
        {
            "first.Error: [FATAL] [Cloud] sync lost",
            "second.Error: [FATAL] [Cloud] sync lost",
            "second.Error: [Logger] The log provider RecordingProvider failed: first is broken",
            "first.Critical: [Cloud] sync lost",
            "second.Critical: [Cloud] sync lost",
            "second.Error: [Logger] The log provider RecordingProvider failed: first is broken",
        }, _calls);
        // One line for the fatal error and one report for each of the two rounds.
        Assert.Equal(3, _engine.Lines.Count);
        Assert.StartsWith("Error: [Logger] The log provider RecordingProvider failed: first is broken" + Environment.NewLine + "{", _engine.Lines[1]);
    }

    [Fact]
    public void When_every_provider_fails_the_engine_log_still_hears_of_it()
    {
        _first.Fail = true;
        _second.Fail = true;

        _logger.Trace("[Time] tick");

        Assert.Equal(new[] { "first.Trace: [Time] tick", "second.Trace: [Time] tick" }, _calls);
        // A trace itself never reaches the engine log, so both lines are failure reports, one for
        // each provider. With no working provider left, the engine is the only place they can go.
        Assert.Equal(2, _engine.Lines.Count(line => line.Contains("[Logger] The log provider RecordingProvider failed")));
    }

    [Fact]
    public void A_failing_engine_log_still_lets_the_providers_hear_the_error()
    {
        _engine.Fail = true;

        _logger.Error("[Savegame] write failed");

        // The engine is written first, so its failure is reported to both providers before they
        // get the message itself: reports at 0 and 1, message at 2 and 3. The exact count of 4
        // rules out a report about the report.
        Assert.Equal("first.Error: [Savegame] write failed", _calls[2]);
        Assert.Equal("second.Error: [Savegame] write failed", _calls[3]);
        Assert.StartsWith("first.Error: [Logger] The engine log failed: disk full", _calls[0]);
        Assert.Equal(4, _calls.Count);
    }

    private static Exception Thrown(Exception exception)
    {
        // Throwing fills in the stack trace, which a merely constructed exception lacks, so the
        // logger gets an exception like one caught in real use.
        try { throw exception; }
        catch (Exception caught) { return caught; }
    }

    private sealed class ThrowingToString
    {
        public override string ToString() => throw new NotSupportedException("no text");
    }
}
