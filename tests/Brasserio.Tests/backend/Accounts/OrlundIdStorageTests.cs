/*
 * Takes one id through its life, from none to stored to none again, reading it both through the
 * service and as raw text under its keys in the player's store.
 */
using Brasserio.Services.Halvard;

using Brasserio.Tests.App.ClientVersion;

namespace Brasserio.Tests.Backend.Halvard;

public sealed class OrlundIdStorageTests : IDisposable
{
    private readonly PlayerFacts _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_id_is_stored_with_the_package_version_that_wrote_it_and_reset_to_none()
    {
        Assert.False(_player.OrlundIds.Get().IsPresent);

        _player.OrlundIds.Store("ac-42");
        // The empty fallback can't be mistaken for the stored id, so a lost value fails here.
        Assert.Equal("ac-42", _player.OrlundIds.Get().ValueOr(""));
        Assert.Equal("ac-42", _player.Store.GetString(OrlundIdStorage.OrlundIdKey));
        Assert.Equal("2.3.1", _player.Store.GetString(OrlundIdStorage.UpdatedAtVersionKey));

        _player.OrlundIds.Reset();
        Assert.False(_player.OrlundIds.Get().IsPresent);
    }
}
