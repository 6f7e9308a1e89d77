/*
 * Checks that the installer picks its setting by restaurant and tier together. Each test creates a
 * root scope from the shared settings and a provider that names the wanted pair, then looks at
 * what was installed or how creation failed.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Installers;
using Brasserio.Services.StaticData;

namespace Brasserio.Tests.App.Installers;

public class GameSceneConfigInstallerTests
{
    /// <summary>
    /// The diner appears at two tiers, so a match on the restaurant alone could return Tier0 where
    /// Tier1 is asked for.
    /// </summary>
    private static readonly GameSceneConfigSetting[] Settings =
    [
        new(RestaurantId.Diner, RestaurantTier.Tier0, new RestaurantConfigInstaller(RestaurantId.Diner, RestaurantTier.Tier0)),
        new(RestaurantId.Diner, RestaurantTier.Tier1, new RestaurantConfigInstaller(RestaurantId.Diner, RestaurantTier.Tier1)),
        new(RestaurantId.RC_City_0, RestaurantTier.Tier0, new RestaurantConfigInstaller(RestaurantId.RC_City_0, RestaurantTier.Tier0)),
    ];

    [Fact]
    public void The_setting_of_the_restaurant_and_tier_is_installed()
    {
        using var scope = Scope.CreateRoot(DisposerType.Game,
            new GameSceneConfigInstaller(Settings, new RestaurantInstallProvider(RestaurantId.Diner, RestaurantTier.Tier1)));

        Assert.Equal(RestaurantTier.Tier1, scope.Resolve<RestaurantConfigInstaller>().RestaurantTier);
    }

    [Theory]
    [InlineData(RestaurantId.RC_City_1, RestaurantTier.Tier0)] // no mapping to the chain's first stage here
    [InlineData(RestaurantId.Diner, RestaurantTier.Tier4)]
    public void A_restaurant_and_tier_without_a_setting_cannot_be_installed(RestaurantId id, RestaurantTier tier)
    {
        // The failure comes out of creating the scope, so no scope exists afterwards to dispose.
        // The diner at Tier4 fails although the diner has other settings: there is no fallback to
        // a near tier. The message has to name the restaurant.
        var failure = Assert.Throws<InvalidOperationException>(() =>
            Scope.CreateRoot(DisposerType.Game, new GameSceneConfigInstaller(Settings, new RestaurantInstallProvider(id, tier))));
        Assert.Contains(id.ToString(), failure.Message);
    }
}
