/*
 * Checks the files StartJitProfile keeps between runs: a recording per process, the shared profile
 * that End puts in place, and a folder per build. Begin and BeginForThisBuild return null when
 * there is nothing to record or nowhere to put it, and the start goes on without a profile. Each
 * test works in a temporary folder of its own.
 */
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
        // A second End must do no harm: the checks below expect the shared profile still whole and
        // alone in the folder.
        first.End();

        var shared = Path.Combine(folder.Path, StartJitProfile.FileName);
        Assert.True(new FileInfo(shared).Length > 0, "no profile was written");
        Assert.Equal([shared], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void The_file_of_a_run_that_was_killed_is_removed_and_a_running_ones_kept()
    {
        using var folder = new TempFolder();
        // The number in the name is a process id. This one is far above any that Linux hands out,
        // so its run counts as gone.
        var killed = Path.Combine(folder.Path, "start.2147483646.jitprofile");
        // The first process runs as long as the machine does.
        var running = Path.Combine(folder.Path, "start.1.jitprofile");
        File.WriteAllText(killed, "");
        File.WriteAllText(running, "");

        var profile = StartJitProfile.Begin(folder.Path);
        Assert.NotNull(profile);
        profile.End();

        Assert.False(File.Exists(killed));
        Assert.True(File.Exists(running));
    }

    [Fact]
    public void Each_build_has_its_own_folder_and_other_builds_unused_for_a_week_are_removed()
    {
        using var root = new TempFolder();
        var stale = Directory.CreateDirectory(Path.Combine(root.Path, StartJitProfile.BuildFolderPrefix + "old"));
        File.WriteAllText(Path.Combine(stale.FullName, StartJitProfile.FileName), "");
        // The time is set after the file is written, because adding a file renews the folder's own
        // write time. Eight days is past the limit of seven.
        Directory.SetLastWriteTimeUtc(stale.FullName, DateTime.UtcNow.AddDays(-8));
        var recent = Directory.CreateDirectory(Path.Combine(root.Path, StartJitProfile.BuildFolderPrefix + "other"));
        var unrelated = Directory.CreateDirectory(Path.Combine(root.Path, "save-child"));
        // Older still, but without the build prefix: age alone must not get a folder removed.
        Directory.SetLastWriteTimeUtc(unrelated.FullName, DateTime.UtcNow.AddDays(-30));

        var folder = StartJitProfile.BuildFolder(root.Path, "this", TimeSpan.FromDays(7));

        Assert.Equal(Path.Combine(root.Path, StartJitProfile.BuildFolderPrefix + "this"), folder);
        Assert.False(Directory.Exists(stale.FullName));
        Assert.True(Directory.Exists(recent.FullName));
        Assert.True(Directory.Exists(unrelated.FullName));
    }

    // Code compiled ahead of time left an empty folder in the player's cache at every start, and scanned the others.
    [Fact]
    public void A_build_that_compiles_nothing_as_it_runs_records_nothing_and_makes_no_folder()
    {
        using var root = new TempFolder();

        Assert.Null(StartJitProfile.BeginForThisBuild(root.Path, compilesAsItRuns: false));
        Assert.Empty(Directory.GetFileSystemEntries(root.Path));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_starts_without_a_profile()
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "a-file");
        File.WriteAllText(file, "");

        // A folder cannot be made beneath a plain file, so creating this path fails. Begin must
        // answer with null and not throw, or a cache problem would stop the game from starting.
        Assert.Null(StartJitProfile.Begin(Path.Combine(file, "cache")));
    }
}
