using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV43Tests
{
    private const string Timed = """{"IapId":{0},"DurationSavegame":{"StartsAt":"0001-01-01T00:00:00","EndsAt":"0001-01-01T00:00:00"}}""";

    [Fact]
    public void The_sweet_deal_packages_are_registered_once_and_their_timed_offers_replace_any_earlier_ones() =>
        MigrationAssert.Migrates(new MigrationV43(),
            """{"IapPackageCollectionSavegame":{"IapPackageSavegames":[{"IapId":46,"IsOwned":true}],"TimedOfferSavegames":[{"IapId":9}]}}""",
            "{\"IapPackageCollectionSavegame\":{\"IapPackageSavegames\":[{\"IapId\":46,\"IsOwned\":true},{\"IapId\":45,\"IsOwned\":false},{\"IapId\":47,\"IsOwned\":false}]," +
            "\"TimedOfferSavegames\":[" + string.Join(",", new[] { 45, 46, 47 }.Select(id => Timed.Replace("{0}", id.ToString()))) + "]}}");
}
