/*
 * Checks two engine logs, one that appends to a file in the data folder and one that writes to
 * given text writers, by logging through them and reading back the result. The file log tests pass
 * in a virtual clock, so stamps can be compared as exact text, and a folder under the system's
 * temporary path that Dispose removes. The expected file line is stamp, level in brackets, then
 * message, with further message lines indented by four spaces. One test stands apart and looks at
 * the source path in an exception's stack trace.
 */
using Brasserio.Engine;
using Brasserio.Engine.Logging;

namespace Brasserio.Tests.Engine.Logging;

public sealed class EngineLogTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the GUID gives every case its own folder
    /// and no case sees another's log.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "brasserio-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Some tests, such as the console one, never create the folder, and Directory.Delete
        // throws on a missing one.
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void The_file_log_appends_stamped_lines_to_the_data_folder()
    {
        var clock = new VirtualTimeProvider(new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.Zero));
        var folder = new DataFolder(Path.Combine(_root, "data"));

        new FileEngineLog(folder, clock).Log("started");
        clock.AdvanceSeconds(1.5);
        // A second instance on the same file has to append: "started" is still the first line read
        // back below.
        var again = new FileEngineLog(folder, clock);
        again.Warning("slow frame");
        again.Error("[Savegame] broken" + Environment.NewLine + "{ }");

        Assert.Equal(Path.Combine(folder.Path, FileEngineLog.DefaultFileName), again.FilePath);
        Assert.Equal(new[]
        {
            "2026-03-04T05:06:07.000Z [Log] started",
            "2026-03-04T05:06:08.500Z [Warning] slow frame",
            "2026-03-04T05:06:08.500Z [Error] [Savegame] broken",
            "    { }",
        }, File.ReadAllLines(again.FilePath));
    }

    [Theory]
    [InlineData("one\ntwo\r\nthree\rfour\n")]
    [InlineData("one\n\ntwo\nthree\nfour")]
    public void Every_entry_is_one_line_with_its_further_lines_indented(string message)
    {
        var log = new FileEngineLog(new DataFolder(_root), new VirtualTimeProvider(new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.Zero)));
        log.Error(message);
        log.Log("next");

        var lines = File.ReadAllLines(log.FilePath);
        // ReadAllLines also breaks at a lone \r, so if the log left that one alone, "four" would
        // stand unindented and the count would be 3.
        Assert.Equal(2, lines.Count(l => !l.StartsWith(' ') && l.Length > 0));
        Assert.StartsWith("2026-03-04T05:06:07.000Z [Error] one", lines[0]);
        Assert.All(lines[1..^1], l => Assert.StartsWith("    ", l));
        // The first message ends in a line break, which must not add an indented blank line after
        // "four".
        Assert.Equal("    four", lines[^2]);
        Assert.Equal("2026-03-04T05:06:07.000Z [Log] next", lines[^1]);
    }

    [Fact]
    public void A_full_log_is_set_aside_and_only_two_old_files_are_kept()
    {
        var folder = new DataFolder(_root);
        // Each entry is 39 bytes: two fit under 100, the third begins a new file.
        var log = new FileEngineLog(folder, new VirtualTimeProvider(new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.Zero)), rotateBytes: 100);
        for (var i = 0; i < 8; i++) log.Log("entry " + i);

        Assert.Equal(["entry 6", "entry 7"], Entries(log.FilePath));
        Assert.Equal(["entry 4", "entry 5"], Entries(log.OldFilePath(1)));
        Assert.Equal(["entry 2", "entry 3"], Entries(log.OldFilePath(2)));
        // Entries 0 and 1 are gone: the third rotation, at entry 6, dropped the oldest file.
        Assert.Equal(3, Directory.GetFiles(_root).Length);

        // A later run goes on from the size the file has.
        new FileEngineLog(folder, new VirtualTimeProvider(), rotateBytes: 100).Log("entry 8");
        // Entries 6 and 7 already take 78 bytes, so 39 more would pass 100 and entry 8 starts a
        // new file.
        Assert.Equal(["entry 8"], Entries(log.FilePath));
        Assert.Equal(["entry 6", "entry 7"], Entries(log.OldFilePath(1)));
    }

    [Fact]
    public void A_stack_trace_names_the_source_from_the_repository_root_not_the_build_machine()
    {
        var trace = Assert.Throws<ArgumentException>(() => new DataFolder(" ")).StackTrace!;
        // Five levels up from the output folder: framework, configuration, bin, project and tests,
        // which leaves the repository root.
        var checkout = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", ".."));

        Assert.Contains("/brasserio/src/Brasserio/engine/DataFolder.cs:line", trace);
        Assert.DoesNotContain(checkout, trace);
    }

    /// <summary>
    /// The first ] closes the level, and + 2 skips it and the space behind it, so "... [Log] entry
    /// 6" gives "entry 6".
    /// </summary>
    private static string[] Entries(string path) => File.ReadAllLines(path).Select(l => l[(l.IndexOf(']') + 2)..]).ToArray();

    [Fact]
    public void An_unwritable_log_file_falls_back_without_throwing()
    {
        var folder = new DataFolder(_root);
        // A directory that bears the log's file name makes opening the file fail without any
        // change of permissions.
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
