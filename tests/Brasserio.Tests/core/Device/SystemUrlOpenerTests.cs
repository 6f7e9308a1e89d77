/*
 * Checks which addresses SystemUrlOpener accepts, how it finds the desktop's opener on a given
 * PATH and how that program's exit code settles the returned promise. FakeDesktopOpener supplies
 * real scripts that record their arguments, so these tests start real processes and are skipped on
 * Windows. The action passed to the constructor stands for the frame queue that brings the result
 * back.
 */
using System.ComponentModel;
using Brasserio.Packages.Device;

namespace Brasserio.Tests.Core.Device;

public class SystemUrlOpenerTests
{
    /// <summary>
    /// Paths, bare words, the empty string and other schemes are refused by an exception from the
    /// call itself, not by a rejected promise.
    /// </summary>
    [Theory]
    [InlineData("rm")]
    [InlineData("/etc/passwd")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    [InlineData("javascript:alert(1)")]
    [InlineData("smb://server/share")]
    [InlineData("ftp://example.com/file")]
    [InlineData("steam://run/1")]
    public void Only_web_and_mail_addresses_are_handed_to_the_desktop(string url) =>
        Assert.Throws<ArgumentException>(() => new SystemUrlOpener(a => a()).OpenUrl(url));

    // The address reaches the opener whole, as its one argument: no shell reads it on the way.
    [SkippableTheory]
    [InlineData("https://example.com/privacy", 0)]
    [InlineData("http://example.com/a b?x=1&y=$(touch PWNED);`touch PWNED`", 0)]
    [InlineData("mailto:chef@example.com?subject=Hello%20there", 0)]
    [InlineData("https://example.com/privacy", 3)]
    public async Task The_opener_on_the_path_gets_the_address_as_its_one_argument_and_its_exit_code_settles_the_open(string url, int exitCode)
    {
        Skip.If(OperatingSystem.IsWindows(), "the shell opens links on Windows");
        using var opener = new FakeDesktopOpener(exitCode);
        var settled = new TaskCompletionSource<Exception?>();
        // Counts the trips through the frame queue: the result must come back that way exactly
        // once.
        var onFrame = 0;

        // PWNED becomes a full path in the temporary folder, so a shell that ran the embedded
        // command would leave a file exactly where the check below looks.
        new SystemUrlOpener(a => { onFrame++; a(); }, opener.Folder)
            .OpenUrl(url.Replace("PWNED", Path.Combine(opener.Folder, "PWNED"))).Then(_ => settled.SetResult(null), e => settled.SetResult(e));
        var failure = await settled.Task.WaitAsync(TimeSpan.FromSeconds(20));

        // The script writes the argument count first, so "1" proves the blank and the semicolon
        // did not split the address.
        Assert.Equal(["1", url.Replace("PWNED", Path.Combine(opener.Folder, "PWNED"))], opener.Arguments);
        Assert.False(File.Exists(Path.Combine(opener.Folder, "PWNED")));
        Assert.Equal(1, onFrame);
        if (exitCode == 0) Assert.Null(failure);
        else Assert.Equal(exitCode, Assert.IsType<UrlNotOpenedException>(failure).ExitCode);
    }

    [SkippableFact]
    public void An_opener_is_found_only_as_an_executable_in_an_absolute_folder_of_the_path()
    {
        Skip.If(OperatingSystem.IsWindows(), "the shell opens links on Windows");
        using var opener = new FakeDesktopOpener(0);
        using var plain = new FakeDesktopOpener(0);
        // Without the execute bit this copy must be passed over, although its name matches and its
        // folder comes first.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(Path.Combine(plain.Folder, "xdg-open"), UnixFileMode.UserRead | UnixFileMode.UserWrite);
        var relative = Path.GetRelativePath(Environment.CurrentDirectory, opener.Folder);
        var separator = Path.PathSeparator;

        // The doubled separator leaves an empty PATH entry, which must be skipped as well.
        Assert.Equal(Path.Combine(opener.Folder, "xdg-open"), SystemUrlOpener.Find("xdg-open", $"{plain.Folder}{separator}{separator}{opener.Folder}"));
        // The relative entry leads to a folder with a working opener, so null shows it was refused
        // for being relative.
        Assert.Null(SystemUrlOpener.Find("xdg-open", $"{relative}{separator}{plain.Folder}"));
        Assert.Throws<Win32Exception>(() => new SystemUrlOpener(a => a(), $"{relative}{separator}{plain.Folder}").OpenUrl("https://example.com/"));
    }
}
