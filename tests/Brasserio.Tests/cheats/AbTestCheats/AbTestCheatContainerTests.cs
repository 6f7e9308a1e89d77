/*
 * Exercises the cheat for A/B tests inside a fully booted game. Each test takes the cheat and the
 * store of tests from the game's scope, sets the feature on the cheat, presses one of its actions
 * and reads the result from the store or from the cheat's display values. The boot has to reach
 * the running game first, because that scope supplies both.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.ABTesting.Persistence;
using Brasserio.Features.ABTestingFeatures;
using Brasserio.Features.AbTestCheats;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Lumeo;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.AbTestCheats;

public sealed class AbTestCheatContainerTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public AbTestCheatContainerTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private AbTestCheatContainer Cheat => Game.Resolve<AbTestCheatContainer>();
    private ILumeoPersistence Tests => Game.Resolve<ILumeoPersistence>();

    [Fact]
    public void Activating_a_feature_plants_one_fake_test_for_the_next_hour_and_a_second_replaces_the_first()
    {
        var now = Game.Resolve<ITimeService>().UtcNow;
        // A genuine test is stored first, so the single entry found at the end shows that
        // activating clears this one as well as the earlier fake.
        Tests.ReceivedLumeoResponse(new AbTestConfigurationDto { Name = "Real", Group = "A", Feature = "AdTickets", EndDate = now.AddDays(1) });
        var cheat = Cheat;

        cheat.Feature = AbTestFeatureType.SkipNightFree;
        cheat.ActivateFeature();
        cheat.Feature = AbTestFeatureType.SurpriseGift;
        cheat.FeaturePayload = "{\"Chance\":1}";
        cheat.ActivateFeature();

        var test = Assert.Single(Tests.InStoreOrder());
        Assert.Equal(("Cheated AB Test Feature", "Cheated Group", "SurpriseGift", "{\"Chance\":1}"), (test.Name, test.Group, test.Feature, test.FeaturePayload));
        // The time was read before activating and no step ran since, so start and end are compared
        // exactly, the end being one hour later.
        Assert.Equal((now, now.AddHours(1), true, true), (test.StartDate, test.EndDate, test.FeatureEnabled, test.StartImmediately));
        // The store changes at once, but the display values are read after a step of the game.
        _boot.Pump.Step();
        Assert.Equal(("Cheated AB Test Feature", "Cheated Group", "SurpriseGift"), (cheat.AbTestName, cheat.AbTestGroup, cheat.AbTestFeature));
    }

    [Fact]
    public void Deactivating_removes_only_the_selected_features_tests_and_shows_none()
    {
        var now = Game.Resolve<ITimeService>().UtcNow;
        Tests.ReceivedLumeoResponse(new AbTestConfigurationDto { Name = "Tickets", Group = "A", Feature = "AdTickets", EndDate = now.AddDays(1) });
        Tests.ReceivedLumeoResponse(new AbTestConfigurationDto { Name = "Nights", Group = "B", Feature = "SkipNightFree", EndDate = now.AddDays(1) });
        var cheat = Cheat;

        cheat.Feature = AbTestFeatureType.AdTickets;
        cheat.DeactivateFeature();
        Assert.Equal(["Nights"], Tests.InStoreOrder().Select(t => t.Name));

        // Repeating it with nothing left to remove must leave the other test alone. The display
        // then says N/A although "Nights" is still stored, since that belongs to a feature that is
        // not selected.
        cheat.DeactivateFeature();
        Assert.Equal(["Nights"], Tests.InStoreOrder().Select(t => t.Name));
        Assert.Equal(("N/A", "N/A", "N/A"), (cheat.AbTestName, cheat.AbTestGroup, cheat.AbTestFeature));
    }

    [Fact]
    public void Asking_for_a_sampling_without_a_playfab_id_fails_with_the_reason()
    {
        // The cheat is resolved before the assertion runs, so a failure to resolve it cannot pass
        // for the expected exception.
        var failure = Assert.Throws<InvalidOperationException>(Cheat.RequestAbTestData);

        Assert.Equal("Cannot force Lumeo Call without a PlayFab ID!", failure.Message);
    }
}
