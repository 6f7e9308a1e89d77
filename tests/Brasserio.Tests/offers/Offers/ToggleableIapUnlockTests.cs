/*
 * Checks the switchable unlock conditions of shop packages, which a remote payload can turn on or
 * off. The collection starts empty and gains a condition through CreateUnlockProvider, which also
 * fixes the state a reset returns to. Item then reaches that same condition by package id to
 * change it, and a package built on it follows the change.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Shop.IapPackages;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Offers.Offers;

public class ToggleableIapUnlockTests
{
    [Theory]
    [InlineData(IapId.NoAds, true)]
    [InlineData(IapId.ComboPack_4, true)]
    [InlineData(IapId.RecurringOffer_NoAd_Upsell, true)]
    [InlineData(IapId.AdTicketPack_0, false)]
    [InlineData(IapId.AdTicketPack_5, false)]
    [InlineData(IapId.ComboPack_5, false)]
    [InlineData(IapId.ComboPack_5_Alt_1, false)]
    public void Each_toggleable_package_starts_in_its_state_and_resets_to_it(IapId id, bool initial)
    {
        // Toggleable holds the expected starting states, but the collection does not fill itself
        // from it here, so the state is passed in by hand below.
        Assert.Equal(initial, ToggleableIapUnlockCollectionModel.Toggleable[id]);
        var collection = new ToggleableIapUnlockCollectionModel(new ToggleableIapUnlockModel.Factory(new Disposer(null, DisposerType.Game)), new RecordingLogger());
        var unlock = collection.CreateUnlockProvider(id, initial);
        Assert.Equal(initial, unlock.IsUnlocked.CurrentValue);

        // The change is made through the collection and read through the provider returned
        // earlier, which shows that both reach one state.
        collection.Item(id).SetIsUnlocked(!initial);
        Assert.Equal(!initial, unlock.IsUnlocked.CurrentValue);
        unlock.ResetToDefault();

        Assert.Equal(initial, unlock.IsUnlocked.CurrentValue);
    }

    [Fact]
    public void A_second_condition_for_one_package_is_refused_and_the_first_stays()
    {
        var collection = new ToggleableIapUnlockCollectionModel(new ToggleableIapUnlockModel.Factory(new Disposer(null, DisposerType.Game)), new RecordingLogger());
        var first = collection.CreateUnlockProvider(IapId.AdTicketPack_0, false);

        // The second request asks for the opposite state, and must neither replace the first
        // provider nor add another beside it.
        var error = Assert.Throws<InvalidOperationException>(() => collection.CreateUnlockProvider(IapId.AdTicketPack_0, true));

        Assert.Equal("AdTicketPack_0 already exists in ToggleableIapUnlockCollectionModel", error.Message);
        Assert.Same(first, Assert.Single(collection.All));
    }

    [Fact]
    public void An_ab_payload_naming_a_package_without_a_condition_is_logged_and_the_rest_applies()
    {
        var logger = new RecordingLogger();
        var collection = new ToggleableIapUnlockCollectionModel(new ToggleableIapUnlockModel.Factory(new Disposer(null, DisposerType.Game)), logger);
        var ticket = collection.CreateUnlockProvider(IapId.AdTicketPack_0, false);
        var noAds = collection.CreateUnlockProvider(IapId.NoAds, true);

        // The first list unlocks and the second locks. GemPack_1 and ComboPack_5 have no condition
        // in this collection, and one stands first and the other last, so an error must not stop
        // the entries around it.
        collection.Apply([IapId.GemPack_1, IapId.AdTicketPack_0], [IapId.NoAds, IapId.ComboPack_5]);

        Assert.Equal((true, false), (ticket.IsUnlocked.CurrentValue, noAds.IsUnlocked.CurrentValue));
        Assert.Equal(2, logger.Errors.Count(e => e.Contains("GemPack_1") || e.Contains("ComboPack_5")));
        // Each condition returns to its own starting state, false for the ticket pack and true for
        // NoAds, not to a shared default.
        collection.ResetAll();
        Assert.Equal((false, true), (ticket.IsUnlocked.CurrentValue, noAds.IsUnlocked.CurrentValue));
    }

    [Fact]
    public void The_packages_read_their_toggleable_unlock()
    {
        using var rig = new PackageRig();
        rig.Ready();
        var noAds = rig.Packages.Item(IapId.NoAds);
        Assert.True(noAds.IsAvailable.CurrentValue);

        // The package already exists and was available, so it has to follow the condition live
        // rather than read it once when built.
        rig.Toggles.Item(IapId.NoAds).SetIsUnlocked(false);

        Assert.False(noAds.IsAvailable.CurrentValue);
    }
}
