/*
 * Checks how the tutorial variant follows from two sources: the decision kept in the device's
 * preferences and the states of the two start tutorials in the savegame. A test fills those
 * sources, builds a model, reads its variant and then opens the preferences anew to see what was
 * written. Models of one test share the savegame object and the temp folder but get separate
 * preferences services, so building another model plays a restart.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Tutorials.Tutorials;

public sealed class TutorialVariantModelTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly RecordingLogger _logger = new();
    private readonly IContainer _container;
    /// <summary>
    /// One entry per tutorial id, because Store looks entries up with Single, which throws on a
    /// missing or doubled id.
    /// </summary>
    private readonly TutorialCollectionSavegame _savegame = new()
        { TutorialSavegames = Enum.GetValues<TutorialId>().Select(id => new TutorialSavegame { TutorialId = id }).ToList() };

    public TutorialVariantModelTests()
    {
        var builder = new ContainerBuilder();
        builder.RegisterType<TutorialPersistence>().Keyed<TutorialPersistence>(TutorialPersistence.Factory.Key).InstancePerDependency();
        builder.RegisterType<TutorialPersistence.Factory>();
        _container = builder.Build();
    }

    public void Dispose()
    {
        _container.Dispose();
        _temp.Dispose();
    }

    // A fresh service each time reads what the last one wrote, as a restart does.
    private PlayerPrefsService Prefs() => new(new KeyValueStore(_temp.Folder, _logger), new ProtectedStore(_temp.Folder, _logger), _logger);

    private TutorialVariantModel Model() =>
        new(Prefs(), new TutorialCollectionPersistence(_savegame, _container.Resolve<TutorialPersistence.Factory>(), _logger));

    private void Store(TutorialId id, TutorialState state) => _savegame.TutorialSavegames.Single(r => r.TutorialId == id).State = state;

    [Fact]
    public void A_fresh_device_plays_the_original_until_decided_and_its_first_decision_is_final_also_after_a_restart()
    {
        Assert.Equal(TutorialVariant.Original, Model().Variant);

        var model = Model();
        model.SetVariant(TutorialVariant.Optional);
        model.SetVariant(TutorialVariant.Original);
        Assert.Equal(TutorialVariant.Optional, model.Variant);

        var restarted = Model();
        // This model has its own preferences service, so its refusal to change shows that the
        // decision was read back from the folder and not kept in memory.
        restarted.SetVariant(TutorialVariant.Original);
        Assert.Equal(TutorialVariant.Optional, restarted.Variant);
        var prefs = Prefs();
        // Pins the stored number as well: Optional is written as 1, so renumbering the enum would
        // change what existing preferences mean.
        Assert.Equal((true, 1), (prefs.WasABTestTutorialVariantSet, prefs.ABTestTutorialVariant));
    }

    [Fact]
    public void A_stored_variant_without_the_decided_flag_is_ignored()
    {
        Prefs().ABTestTutorialVariant = (int)TutorialVariant.Optional;

        Assert.Equal(TutorialVariant.Original, Model().Variant);
    }

    /// <summary>
    /// Only Completed decides, Skipped and Running do not. When both start tutorials are completed,
    /// the original one wins, and a completed one also beats a different choice made on the device.
    /// </summary>
    [Theory]
    [InlineData(TutorialState.Completed, TutorialState.None, TutorialVariant.Optional, TutorialVariant.Original)]
    [InlineData(TutorialState.Completed, TutorialState.Completed, TutorialVariant.Optional, TutorialVariant.Original)]
    [InlineData(TutorialState.Skipped, TutorialState.Completed, TutorialVariant.Original, TutorialVariant.Optional)]
    [InlineData(TutorialState.None, TutorialState.Completed, null, TutorialVariant.Optional)]
    [InlineData(TutorialState.Running, TutorialState.Skipped, TutorialVariant.Optional, TutorialVariant.Optional)]
    [InlineData(TutorialState.None, TutorialState.None, null, TutorialVariant.Original)]
    public void A_finished_start_tutorial_in_the_savegame_decides_the_variant_and_the_preferences_follow(TutorialState start,
        TutorialState startVariant, TutorialVariant? onDevice, TutorialVariant expected)
    {
        Store(TutorialId.StartGameTutorial, start);
        Store(TutorialId.StartGameTutorialVariant, startVariant);
        // The savegame is filled before this model is built, so a completed start tutorial already
        // counts when the device's choice is attempted.
        if (onDevice is { } decided) Model().SetVariant(decided);

        Assert.Equal(expected, Model().Variant);
        var prefs = Prefs();
        var decidedNow = onDevice is not null || start == TutorialState.Completed || startVariant == TutorialState.Completed;
        Assert.Equal(decidedNow, prefs.WasABTestTutorialVariantSet);
        // The number is compared only when a decision exists, since without the flag a stored
        // variant has no effect.
        if (decidedNow) Assert.Equal((int)expected, prefs.ABTestTutorialVariant);
    }
}
