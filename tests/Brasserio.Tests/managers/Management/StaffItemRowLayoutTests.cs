using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Management;

namespace Brasserio.Tests.Managers.Management;

public class StaffItemRowLayoutTests
{
    [Fact]
    public void The_name_and_both_wages_each_have_a_full_line_inside_the_row()
    {
        var root = new UiRoot(800, 600);
        var view = new ManagementStaffItemView();
        root.Add(view.Root);
        root.Layout();

        var row = view.Root.ScreenRect;
        var texts = view.Root.Children.OfType<UiText>().ToList();
        Assert.Equal(4, texts.Count);
        foreach (var text in texts)
            Assert.Equal(text.ScreenRect, text.ScreenRect.Intersect(row));
        // Text at its minimum size spills past its box, so the name and both wages each take a line of the full width.
        var lines = texts.Where(t => t.Name != "StaffAmount").OrderBy(t => t.ScreenRect.Y).ToList();
        Assert.All(lines, t => Assert.Equal(lines[0].ScreenRect.Width, t.ScreenRect.Width));
        for (var i = 1; i < lines.Count; i++)
            Assert.True(lines[i].ScreenRect.Y >= lines[i - 1].ScreenRect.Bottom, $"{lines[i].Name} shares a line with {lines[i - 1].Name}");
    }
}
