using Brasserio.Features.Entertainment;
using Brasserio.Features.Rooms;

namespace Brasserio.Tests.World.Entertainment;

public sealed class EntertainmentAreaTests
{
    // The rows are written by hand: a row that names another room's places or card would mix two rooms silently.
    [Fact]
    public void Every_entertainment_area_has_one_row_naming_its_own_places_line_staff_places_and_card()
    {
        Assert.Equal(Enum.GetValues<AreaType>().Where(a => a.IsEntertainmentArea()), EntertainmentArea.All.Select(r => r.AreaType));
        Assert.All(EntertainmentArea.All, row =>
        {
            var area = row.AreaType.ToString();
            Assert.Equal((area, area + "Queue", "Serve" + area, "Duration" + area),
                (row.Points.ToString(), row.Queue.ToString(), row.ServePoints.ToString(), row.DurationCard.ToString()));
        });
    }
}
