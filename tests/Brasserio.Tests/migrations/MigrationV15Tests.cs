/*
 * Checks that version 15 writes HasReceivedReward as false whether it is missing or already true,
 * so an earlier value is overwritten, not kept.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV15Tests
{
    [Theory]
    [InlineData("""{"RateUsSavegame":{}}""")]
    [InlineData("""{"RateUsSavegame":{"HasReceivedReward":true}}""")]
    public void The_rate_us_reward_counts_as_not_received(string data) =>
        MigrationAssert.Migrates(new MigrationV15(), data, """{"RateUsSavegame":{"HasReceivedReward":false}}""");
}
