using Brasserio.Engine.Input;
using Brasserio.Engine.Screen;
using Brasserio.Engine.Ui;
using Brasserio.Packages.UiComponents;

namespace Brasserio.Tests.Ui.UiComponents;

public sealed class DragThresholdFromDPITests
{
    [Theory]
    [InlineData(480f, 10f, 30f)]
    [InlineData(120f, 10f, 10f)] // a low density never shrinks the threshold
    [InlineData(500f, 10f, 31f)] // whole pixels
    [InlineData(0f, 10f, 10f)]   // a device that reports no density
    public void The_threshold_scales_with_the_screen_density(float dpi, float threshold, float expected)
    {
        var router = new InputRouter(new UiRoot(), threshold);
        DragThresholdFromDPI.Apply(router, new HeadlessScreenInfo(dpi: dpi));
        Assert.Equal(expected, router.DragThresholdPixels);
    }
}
