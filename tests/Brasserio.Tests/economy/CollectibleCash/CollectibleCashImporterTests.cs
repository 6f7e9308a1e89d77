/*
 * Checks that the importer copies the jar's settings from its table and throws
 * InvalidDataException for a table or row it cannot use. Table and Row build the input in memory,
 * and Row's defaults form a valid row, so a test changes only what it is about.
 */
using Brasserio.Features.CollectibleCash.Data;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Tests.Economy.CollectibleCash;

public sealed class CollectibleCashImporterTests
{
    private static CollectibleCashEntity Table(params CollectibleCashEntity.Param[] rows) => new() { Params = rows };

    private static CollectibleCashEntity.Param Row(double interval = 60, double factor = 0.05, double min = 10, int maxSteps = 10) =>
        new() { StepIntervalSeconds = interval, StepCashFactor = factor, MinStepAmount = min, MaxSteps = maxSteps };

    [Fact]
    public void The_settings_come_from_the_one_row()
    {
        var data = new CollectibleCashImporter(Table(Row(30, 0.25, 12, 6)));

        // MaxSteps is an int in the row but a double in the imported data, hence 6d.
        Assert.Equal((30d, 0.25, 12d, 6d), (data.StepIntervalSeconds, data.StepFactor, data.MinStepAmount, data.MaxSteps));
    }

    [Fact]
    public void An_empty_table_is_refused_naming_the_table()
    {
        var error = Assert.Throws<InvalidDataException>(() => new CollectibleCashImporter(Table()));

        Assert.Contains("CollectibleCashEntity.json", error.Message);
    }

    /// <summary>
    /// Each case spoils one value of an otherwise valid row, so the field named in the message can
    /// only come from that value. NaN has its own case because it compares false with everything,
    /// and a plain "not above zero" test would let it through.
    /// </summary>
    [Theory]
    [InlineData(0, 0.05, 10, 10, "StepIntervalSeconds")]
    [InlineData(double.NaN, 0.05, 10, 10, "StepIntervalSeconds")]
    [InlineData(60, 0.05, 10, 0, "MaxSteps")]
    [InlineData(60, -0.1, 10, 10, "StepCashFactor")]
    [InlineData(60, 0.05, -1, 10, "MinStepAmount")]
    public void A_row_the_jar_cannot_run_on_is_refused_naming_the_field(double interval, double factor, double min, int maxSteps, string field)
    {
        var error = Assert.Throws<InvalidDataException>(() => new CollectibleCashImporter(Table(Row(interval, factor, min, maxSteps))));

        Assert.Contains("CollectibleCashEntity.json", error.Message);
        Assert.Contains(field, error.Message);
    }
}
