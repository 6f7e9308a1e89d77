using Brasserio.Packages.Device;

namespace Brasserio.Tests.Core.Device;

public class SystemUrlOpenerTests
{
    [Theory]
    [InlineData("rm")]
    [InlineData("/etc/passwd")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void Only_urls_are_handed_to_the_desktop(string url) =>
        Assert.Throws<ArgumentException>(() => new SystemUrlOpener().OpenUrl(url));
}
