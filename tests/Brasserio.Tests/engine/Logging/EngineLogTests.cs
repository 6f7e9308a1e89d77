using Brasserio.Engine;
using Brasserio.Engine.Logging;

namespace Brasserio.Tests.Engine.Logging;

public sealed class EngineLogTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "brasserio-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void The_file_log_appends_stamped_lines_to_the_data_folder()
    {
        var clock = new VirtualTimeProvider(new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.Zero));
        var folder = new DataFolder(Path.Combine(_root, "data"));

        new FileEngineLog(folder, clock).Log("started");
        clock.AdvanceSeconds(1.5);
        var again = new FileEngineLog(folder, clock);
        again.Warning("slow frame");
        again.Error("[Savegame] broken" + Environment.NewLine + "{ }");

        Assert.Equal(Path.Combine(folder.Path, FileEngineLog.DefaultFileName), again.FilePath);
        Assert.Equal(new[]
        {
            "2026-03-04T05:06:07.000Z [Log] started",
            "2026-03-04T05:06:08.500Z [Warning] slow frame",
            "2026-03-04T05:06:08.500Z [Error] [Savegame] broken",
            "{ }",
        }, File.ReadAllLines(again.FilePath));
    }

    [Fact]
    public void An_unwritable_log_file_falls_back_without_throwing()
    {
        var folder = new DataFolder(_root);
        Directory.CreateDirectory(Path.Combine(_root, FileEngineLog.DefaultFileName));
        var fallback = new StringWriter();

        new FileEngineLog(folder, new VirtualTimeProvider(), fallback: fallback).Error("kept");

        Assert.Contains("[Error] kept", fallback.ToString());
    }

    [Fact]
    public void The_log_file_name_cannot_leave_the_folder()
    {
        Assert.Throws<ArgumentException>(() => new FileEngineLog(new DataFolder(_root), new VirtualTimeProvider(), "../outside.log"));
    }

    [Fact]
    public void The_console_log_sends_warnings_and_errors_to_standard_error()
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var log = new ConsoleEngineLog(output, error);

        log.Log("plain");
        log.Warning("careful");
        log.Error("broken");

        Assert.Equal("plain" + Environment.NewLine, output.ToString());
        Assert.Equal("careful" + Environment.NewLine + "broken" + Environment.NewLine, error.ToString());
    }
}
