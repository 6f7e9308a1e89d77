/*
 * Checks the one-line version text that ClientVersionService builds from a version record and the
 * player's stored facts. Service parses a fixed record, 2.7.1 build 418, and lets only the backend
 * vary, while PlayerFacts supplies real stores for the ids and the spender flag. The service reads
 * those stores on every request, so a test may change them after building it.
 */
using Brasserio.Packages.BuildInformation;
using Brasserio.Services.ClientVersion;

namespace Brasserio.Tests.App.ClientVersion;

public sealed class ClientVersionServiceTests : IDisposable
{
    private readonly PlayerFacts _player = new();

    public void Dispose() => _player.Dispose();

    private ClientVersionService Service(BackendConfiguration backend = BackendConfiguration.Production)
    {
        var record = CurrentVersion.Parse(
            $$"""{"BundleIdentifier":"com.example.game","Version":"2.7.1","BuildNumber":418,"BackendConfiguration":{{(int)backend}}}""",
            "CurrentVersion.json");
        return new ClientVersionService(_player.Prefs, _player.PlayFabIds, _player.OrlundIds, () => record);
    }

    /// <summary>
    /// A missing part leaves its separator behind, so with no ids and no spender the line ends in
    /// three blanks. With only the second id stored, two blanks stand before ac-42 and one after
    /// it.
    /// </summary>
    [Theory]
    [InlineData(BackendConfiguration.Production, "PF12AB", "ac-42", true, "2.7.1 (418) PRODUCTION12 PF12AB ac-42 S")]
    [InlineData(BackendConfiguration.Production, null, null, false, "2.7.1 (418) PRODUCTION12   ")]
    [InlineData(BackendConfiguration.Development, null, null, false, "2.7.1 (418) DEVELOPMENT0   ")]
    [InlineData(BackendConfiguration.Experimental, "PF12AB", null, true, "2.7.1 (418) EXPERIMENTAL0 PF12AB  S")]
    [InlineData(BackendConfiguration.Development, null, "ac-42", false, "2.7.1 (418) DEVELOPMENT0  ac-42 ")]
    public void The_version_line_keeps_a_blank_for_every_missing_part(BackendConfiguration backend, string? playFabId, string? orlundId,
        bool spender, string expected)
    {
        _player.With(playFabId, orlundId, spender);

        Assert.Equal(expected, Service(backend).CompleteInfoFormatted);
    }

    [Fact]
    public void Version_and_build_are_the_version_records()
    {
        var service = Service();

        Assert.Equal(("2.7.1", "418"), (service.Version, service.Build));
    }

    [Fact]
    public void A_newly_stored_id_or_first_purchase_shows_in_the_next_line()
    {
        var service = Service();
        Assert.Equal("2.7.1 (418) PRODUCTION12   ", service.CompleteInfoFormatted);

        _player.With("PF9", "ac-7", spender: true);
        Assert.Equal("2.7.1 (418) PRODUCTION12 PF9 ac-7 S", service.CompleteInfoFormatted);

        // Only this id is cleared; PF9 and the S must survive, with two blanks between them.
        _player.OrlundIds.Reset();
        Assert.Equal("2.7.1 (418) PRODUCTION12 PF9  S", service.CompleteInfoFormatted);
    }
}
