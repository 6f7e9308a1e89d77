/*
 * Checks that the level-named logging methods, such as Trace or Critical, hand their arguments on
 * to ILogger.Log unchanged. A recording logger keeps every call as a tuple, and the tests compare
 * one column of those tuples at a time with the expected list.
 */
using System.Diagnostics;
using Brasserio.Packages.Logging;

namespace Brasserio.Tests.Core.Logging;

public class LoggerExtensionsTests
{
    private sealed class RecordingLogger : ILogger
    {
        public List<(LogLevel Level, string Message, Exception? Exception, object?[]? Values, object? StackTrace)> Calls { get; } = new();

        public void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, object? stackTrace = null) =>
            Calls.Add((level, message, exception, values, stackTrace));
    }

    /// <summary>
    /// The calls alternate between a form without and a form with an exception, so the expected
    /// exceptions alternate between null and failure. The order of the calls must match the
    /// expected arrays position by position; a call added in the middle shifts all three.
    /// </summary>
    [Fact]
    public void Each_form_passes_its_level_exception_and_stack_trace()
    {
        var logger = new RecordingLogger();
        var failure = new InvalidOperationException();
        var trace = new StackTrace();

        logger.Trace("t", 1);
        logger.Trace("t", failure, 1);
        logger.Debug("d", 1);
        logger.Debug("d", failure, 1);
        logger.Info("i", 1);
        logger.Info("i", failure, 1);
        logger.Warning("w", 1);
        logger.Warning("w", failure, 1);
        logger.Error("e", 1);
        logger.Error("e", failure, 1);
        logger.Critical("c", 1);
        logger.Critical("c", failure, 1);
        // These last two calls are the only ones with a stack trace, hence the twelve nulls before
        // it in the expected list.
        logger.Critical(trace, "c", 1);
        logger.Critical(trace, "c", failure, 1);

        Assert.Equal(
            new[]
            {
                LogLevel.Trace, LogLevel.Trace, LogLevel.Debug, LogLevel.Debug, LogLevel.Information, LogLevel.Information,
                LogLevel.Warning, LogLevel.Warning, LogLevel.Error, LogLevel.Error,
                LogLevel.Critical, LogLevel.Critical, LogLevel.Critical, LogLevel.Critical,
            },
            logger.Calls.Select(call => call.Level));
        Assert.Equal(
            new Exception?[] { null, failure, null, failure, null, failure, null, failure, null, failure, null, failure, null, failure },
            logger.Calls.Select(call => call.Exception));
        Assert.Equal(new object?[] { null, null, null, null, null, null, null, null, null, null, null, null, trace, trace }, logger.Calls.Select(call => call.StackTrace));
        // The values hold just the 1, which shows that an exception passed before it was taken as
        // the exception and did not slip into the message arguments.
        Assert.All(logger.Calls, call => Assert.Equal(new object?[] { 1 }, call.Values));
    }

    [Fact]
    public void No_arguments_pass_an_empty_list()
    {
        var logger = new RecordingLogger();

        logger.Error("[Shop] {0}");

        // Empty also fails on null, so a call without arguments has to pass an actual list of
        // length zero.
        Assert.Empty(Assert.Single(logger.Calls).Values!);
    }
}
