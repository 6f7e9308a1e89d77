/*
 * Asks X displays for a connection through XServerProbe and checks the text it answers with:
 * accepted, refused, or could not be asked.
 */
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Desktop;

public class XServerProbeTests
{
    [SkippableFact]
    public void The_display_of_the_run_takes_its_cookie_and_refuses_a_connection_without_it()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var authority = Environment.GetEnvironmentVariable("XAUTHORITY");
        Skip.If(string.IsNullOrEmpty(display) || string.IsNullOrEmpty(authority), "needs a display with a cookie (xvfb-run)");

        Assert.Equal("accepted", XServerProbe.Ask(display, authority));
        using var empty = new TempFolder();
        var none = Path.Combine(empty.Path, "Xauthority");
        // An authority file of zero bytes holds no cookie, so the same display must now refuse.
        File.WriteAllBytes(none, []);
        Assert.StartsWith("refused: ", XServerProbe.Ask(display, none));
    }

    [Fact]
    public void A_display_with_no_server_is_reported_as_not_answering()
    {
        // A missing server is reported as text, not thrown.
        Assert.StartsWith("could not be asked: ", XServerProbe.Ask(":65000", null));
    }
}
