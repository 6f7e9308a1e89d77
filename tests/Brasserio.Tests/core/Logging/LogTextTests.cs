/*
 * Checks that LogText.Escape replaces control characters with visible escapes and leaves other
 * text, accented and Chinese letters included, as it is.
 */
using Brasserio.Packages.Logging;

namespace Brasserio.Tests.Core.Logging;

public class LogTextTests
{
    [Theory]
    [InlineData("plain text, ünïcödé and 漢字", "plain text, ünïcödé and 漢字")]
    [InlineData("a\nb\r\tc", "a\\nb\\r\\tc")]
    [InlineData("\u001b[31mred\u001b[0m", "\\e[31mred\\e[0m")]
    [InlineData("bell\u0007 nul\0 del\u007f c1\u009b", "bell\\u0007 nul\\u0000 del\\u007f c1\\u009b")]
    [InlineData("", "")]
    public void Control_characters_are_written_as_escapes(string text, string logged) => Assert.Equal(logged, LogText.Escape(text));
}
