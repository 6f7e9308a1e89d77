/*
 * Checks the text that savegame problems produce: what SavegameLogger passes on to the underlying
 * logger, and how the loading errors join description, cause and data. The recording logger keeps
 * its entries in order, so one comparison shows what was logged and what was dropped.
 */
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Packages.Logging;

namespace Brasserio.Tests.App.SavegameSystem;

public class SavegameLoggerAndErrorTests
{
    [Fact]
    public void Only_errors_are_logged_and_only_messages_get_the_prefix()
    {
        var logger = new RecordingLogger();
        var savegameLogger = new SavegameLogger(logger);
        var failure = new IOException("disk full");

        // These three calls must leave no entry, so the expected list starts with the first Error
        // call.
        savegameLogger.Trace("t");
        savegameLogger.Info("i");
        savegameLogger.Warning("w");
        savegameLogger.Error("plain");
        savegameLogger.Error("with cause", failure);
        // With an exception alone, the exception's own message is logged without the prefix.
        savegameLogger.Error(failure);

        Assert.Equal(
        [
            (LogLevel.Error, "[Savegame] plain", null),
            (LogLevel.Error, "[Savegame] with cause", failure),
            (LogLevel.Error, "disk full", failure),
        ], logger.Entries);
    }

    /// <summary>
    /// Null and empty data give the same text, and the line break stays in both cases. It is
    /// written as \r\n, so it does not depend on the platform.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":1}", "Broken\r\n{\"a\":1}")]
    [InlineData("", "Broken\r\n")]
    [InlineData(null, "Broken\r\n")]
    public void An_errors_text_is_description_line_break_and_data(string? data, string expected) =>
        Assert.Equal(expected, new SavegameLoadingError(LoadErrorReason.JsonParsing, "Broken", data).Text);

    [Fact]
    public void An_error_from_a_cause_appends_the_causes_full_text()
    {
        var cause = new InvalidOperationException("bad");
        // This constructor takes no reason, and the error reports Unknown.
        Assert.Equal(LoadErrorReason.Unknown, new SavegameLoadingError(cause, "Failed", "").Reason);
        Assert.Equal("Failed\r\n" + cause, new SavegameLoadingError(cause, "Failed", "").Description);
        // Without a cause, the description still ends in the line break.
        Assert.Equal("Failed\r\n", new SavegameLoadingMigrationError(LoadErrorReason.MigrationError, null, "Failed", "").Description);
    }
}
