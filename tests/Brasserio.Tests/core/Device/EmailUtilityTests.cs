/*
 * Checks how text is percent-encoded for a URL and how a mail is turned into one mailto link,
 * caught by a recording opener.
 */
using Brasserio.Packages.Device;

namespace Brasserio.Tests.Core.Device;

public class EmailUtilityTests
{
    /// <summary>
    /// A blank becomes %20 and not a plus, and é becomes its two UTF-8 bytes, C3 A9.
    /// </summary>
    [Theory]
    [InlineData("two words", "two%20words")]
    [InlineData("1+1", "1%2B1")]
    [InlineData("a&b=c?", "a%26b%3Dc%3F")]
    [InlineData("café", "caf%C3%A9")]
    public void Escaping_keeps_blanks_and_separators_out_of_the_url(string text, string expected) =>
        Assert.Equal(expected, EmailUtility.EscapeUrl(text));

    [Fact]
    public void A_mail_opens_the_mailto_url_with_subject_and_body()
    {
        var opener = new RecordingUrlOpener();

        opener.SendEmail("support@example.com", "Cash & gems", "Line 1\nLine 2");

        Assert.Equal(["mailto:support@example.com?subject=Cash%20%26%20gems&body=Line%201%0ALine%202"], opener.Opened);
    }
}
