/*
 * Checks that CappedLineFile stays within its byte cap by dropping whole lines from the front, and
 * that its file is open to its owner only. Both tests append to a file in a temp folder and read
 * it back from disk.
 */
using Brasserio.Services.Firebase;
using Brasserio.Tests.Support;
using Xunit;

namespace Brasserio.Tests.Analytics.Firebase;

public sealed class CappedLineFileTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void Past_its_cap_the_oldest_lines_go_and_the_newest_stay_whole()
    {
        var file = new CappedLineFile(_temp.File("reports.jsonl"), capBytes: 1000);

        // A line is 48 characters plus its line end, so 100 lines come to about 4900 bytes, nearly
        // five times the cap.
        for (var i = 0; i < 100; i++) file.Append($"{{\"n\":{i:D3},\"pad\":\"{new string('p', 30)}\"}}");

        var lines = File.ReadAllLines(file.Path);
        Assert.True(new FileInfo(file.Path).Length <= 1000);
        Assert.StartsWith("{\"n\":099,", lines[^1]);
        // Characters 5 to 7 hold the three digits of n. An unbroken run of numbers shows that no
        // line was lost from the middle.
        var numbers = lines.Select(line => int.Parse(line[5..8])).ToList();
        Assert.Equal(Enumerable.Range(numbers[0], numbers.Count), numbers);
        Assert.True(numbers[0] > 0);
    }

    [Fact]
    public void The_file_is_readable_by_the_user_alone()
    {
        // Unix file modes cannot be read on Windows.
        if (OperatingSystem.IsWindows()) return;
        var file = new CappedLineFile(_temp.File("reports.jsonl"), capBytes: 100);

        file.Append(new string('a', 80));
        // Two lines of 80 exceed the cap of 100, so the mode is checked on a file that has already
        // been trimmed.
        file.Append(new string('b', 80));

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file.Path));
        Assert.Equal([new string('b', 80)], File.ReadAllLines(file.Path));
    }
}
