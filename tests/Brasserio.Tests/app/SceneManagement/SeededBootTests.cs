/*
 * Boots the game with chosen seeds and compares the first eight numbers its random service yields,
 * showing that the seed alone decides them and that leaving it out equals passing the default.
 */
using Brasserio.Services.Device;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SceneManagement;

public class SeededBootTests
{
    private static int[] DrawsOfABoot(int seed)
    {
        using var boot = new BootedGame(new GameBootOptions { Seed = seed });
        // The random service lives in the root scope, so the boot must get that far before
        // resolving it.
        boot.RunUntil(() => boot.Game.GameRoot is not null);
        var random = boot.Root.Resolve<IRandomNumberService>();
        return Enumerable.Range(0, 8).Select(_ => random.Range(0, 1_000_000)).ToArray();
    }

    [Fact]
    public void Two_boots_with_one_seed_draw_the_same_numbers() => Assert.Equal(DrawsOfABoot(42), DrawsOfABoot(42));

    [Fact]
    public void Another_seed_draws_other_numbers() => Assert.NotEqual(DrawsOfABoot(42), DrawsOfABoot(43));

    [Fact]
    public void A_boot_that_names_no_seed_draws_as_the_default_seed_does()
    {
        using var boot = new BootedGame();
        boot.RunUntil(() => boot.Game.GameRoot is not null);
        var random = boot.Root.Resolve<IRandomNumberService>();
        Assert.Equal(DrawsOfABoot(GameBootOptions.DefaultSeed), Enumerable.Range(0, 8).Select(_ => random.Range(0, 1_000_000)).ToArray());
    }
}
