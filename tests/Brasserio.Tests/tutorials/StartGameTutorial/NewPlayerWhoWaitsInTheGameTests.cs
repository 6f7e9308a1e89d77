using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.StartGameTutorial;
using Brasserio.Features.TutorialDialog;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;
using Brasserio.Services.Firebase;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Tutorials.StartGameTutorial;

/// <summary>A new player who stops at a start tutorial's step and waits until the tutorial gives up on them.</summary>
[StartsEarly(8)]
public sealed class NewPlayerWhoWaitsInTheGameTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static Scope Game(BootedGame boot) => boot.GameScope;

    // The original variant's first dialog, and the short one's kitchen after the chef's cash came.
    [Theory]
    [InlineData(TutorialVariant.Original, TutorialId.StartGameTutorial, 3)]
    [InlineData(TutorialVariant.Optional, TutorialId.StartGameTutorialVariant, 8)]
    public void A_start_tutorial_given_up_on_leaves_the_restaurant_staffed_unlocked_and_earning(TutorialVariant variant, TutorialId id, int waitsAt)
    {
        using var boot = NewPlayerGame.Boot(variant, _folder.Folder);
        var game = Game(boot);
        var tutorial = game.Resolve<ITutorialCollectionProvider>()[id];
        new ScriptedTutorialPlayer(boot).PlayToStep(id, waitsAt);

        boot.Pump.RunSeconds(TutorialConstants.StepTimeoutSeconds + 1);

        Assert.Equal(TutorialState.Completed, tutorial.State.CurrentValue);
        Assert.False(game.Resolve<ITutorialDialogProvider>().IsVisible.CurrentValue);
        var staff = game.Resolve<IAreaStaffCollectionProvider>();
        Assert.Equal((1, 1), (staff[StaffType.Chef].HiredStaff.CurrentValue, staff[StaffType.Waiter].HiredStaff.CurrentValue));
        var features = game.Resolve<IFeatureUnlockCollectionProvider>();
        var unlocks = variant == TutorialVariant.Original ? StartGameFeatureUnlocks.WholeLongTutorial : StartGameFeatureUnlocks.AtTheVariantsEnd;
        Assert.All(unlocks, f => Assert.True(features[f].IsUnlocked.CurrentValue, $"{f} locked"));
        // A player who waits is no fault of the game's.
        var crashes = boot.Folder.Combine(LocalFirebaseSdk.CrashReportsFileName);
        Assert.False(File.Exists(crashes) && File.ReadAllText(crashes).Contains("held tutorial mode"), "the wait was reported as a crash");
        // The staff serve the guests who come now, and the restaurant earns.
        var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash);
        var before = cash.Amount.CurrentValue;
        boot.Pump.RunSeconds(600);
        Assert.True(cash.Amount.CurrentValue > before, $"cash stayed at {before}");
    }
}
