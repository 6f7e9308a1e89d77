/*
 * Checks that ActorBehaviourImporter turns the first row of its table into constants and refuses
 * bad data in its constructor. Each test builds a table in memory and creates the importer, so a
 * failure surfaces before any value can be read.
 */
using Brasserio.Features.ActorBehaviour.Data;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Tests.Actors.ActorBehaviour;

public sealed class ActorBehaviourImporterTests
{
    /// <summary>
    /// Makes a table of one row. The toilet chance is fixed at 30 because no test here varies it.
    /// </summary>
    private static ActorBehaviourEntity Table(double delay, double min, double max) => new()
    {
        Params = [new() { PostBillDelaySeconds = delay, ToiletDecisionSuccessChance = 30, ManagerIdleMinSeconds = min, ManagerIdleMaxSeconds = max }],
    };

    [Fact]
    public void The_first_row_gives_the_constants_and_the_managers_idle_range()
    {
        var data = new ActorBehaviourImporter(Table(2, 4, 10));

        Assert.Equal((2d, 30d, 4d, 10d),
            (data.PostBillDelaySeconds, data.ToiletDecisionSuccessChance, data.ManagerIdleTimeRangeSeconds.From, data.ManagerIdleTimeRangeSeconds.To));
    }

    /// <summary>
    /// Each row breaks one rule: a negative delay, then a minimum of 10 above a maximum of 4. The
    /// reversed range is reported under the minimum's name.
    /// </summary>
    [Theory]
    [InlineData(-1, 4, 10, "PostBillDelaySeconds")]
    [InlineData(2, 10, 4, "ManagerIdleMinSeconds")]
    public void A_row_that_makes_no_sense_is_refused_naming_the_table_and_field(double delay, double min, double max, string field)
    {
        var error = Assert.Throws<InvalidDataException>(() => new ActorBehaviourImporter(Table(delay, min, max)));

        Assert.Contains("ActorBehaviourEntity.json", error.Message);
        Assert.Contains(field, error.Message);
    }

    [Fact]
    public void An_empty_table_is_refused()
    {
        // The entity is left without any row, so there is no first one to read.
        Assert.Throws<InvalidDataException>(() => new ActorBehaviourImporter(new ActorBehaviourEntity()));
    }
}
