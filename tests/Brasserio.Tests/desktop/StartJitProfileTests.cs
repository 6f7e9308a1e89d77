using Brasserio.Desktop;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Desktop;

public sealed class StartJitProfileTests
{
    [Fact]
    public void The_recording_is_put_in_place_for_the_next_start_in_one_rename_and_leaves_no_file_of_its_own()
    {
        using var folder = new TempFolder();

        var first = StartJitProfile.Begin(folder.Path);
        Assert.NotNull(first);
        first.End();
        first.End();

        var shared = Path.Combine(folder.Path, StartJitProfile.FileName);
        Assert.True(new FileInfo(shared).Length > 0, "no profile was written");
        Assert.Equal([shared], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_starts_without_a_profile()
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "a-file");
        File.WriteAllText(file, "");

        Assert.Null(StartJitProfile.Begin(Path.Combine(file, "cache")));
    }
}
