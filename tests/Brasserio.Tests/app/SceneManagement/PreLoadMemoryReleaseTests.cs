/*
 * Checks that a release set to collect skips its first call and collects on later ones, so three
 * loads give two collections, while one set not to collect leaves the callback unrun.
 */
using Brasserio.Services.SceneManagement;

namespace Brasserio.Tests.App.SceneManagement;

public class PreLoadMemoryReleaseTests
{
    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(true, 3, 2)]
    [InlineData(false, 3, 0)]
    public void Only_a_load_after_another_restaurant_collects(bool collects, int loads, int collections)
    {
        var collected = 0;
        var memory = new PreLoadMemoryRelease(collects, () => collected++);

        for (var i = 0; i < loads; i++) memory.Release();

        Assert.Equal(collections, collected);
    }
}
