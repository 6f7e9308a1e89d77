using Brasserio.Desktop;

namespace Brasserio.Tests.Desktop;

public class HostOptionsTests
{
    [Fact]
    public void Headless_seconds_screenshot_and_data_dir_are_read()
    {
        var o = HostOptions.Parse(new[] { "--headless", "--seconds", "12.5", "--screenshot", "a.png", "--data-dir", "/tmp/x", "--size", "800x600" });
        Assert.True(o.Headless);
        Assert.Equal(12.5, o.Seconds);
        Assert.Equal("a.png", o.ScreenshotPath);
        Assert.Equal("/tmp/x", o.DataDir);
        Assert.Equal((800, 600), (o.Width, o.Height));
        Assert.Equal(StartPanel.None, o.OpenPanel);
    }

    [Theory]
    [InlineData("demo", StartPanel.Demo)]
    [InlineData("languages", StartPanel.Languages)]
    public void A_panel_to_open_after_the_start_is_read_by_name(string name, StartPanel panel) =>
        Assert.Equal(panel, HostOptions.Parse(["--open", name]).OpenPanel);

    [Theory]
    [InlineData("--seconds")]
    [InlineData("--seconds", "-3")]
    [InlineData("--seconds", "NaN")]
    [InlineData("--size", "10x10")]
    [InlineData("--bogus")]
    [InlineData("--open", "shop")]
    [InlineData("--open")]
    public void Bad_command_lines_are_refused_with_a_message(params string[] args) =>
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(args));
}
