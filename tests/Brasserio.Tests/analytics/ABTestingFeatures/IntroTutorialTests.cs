/*
 * Checks which tutorial variant the intro test picks and whether that pick outlives a restart.
 * Each call to Start builds a new preferences service, variant model and test model, while the
 * temporary folder and the tutorial collection stay the same for the whole test. A test therefore
 * moves the start tutorial's state, calls Start again and reads what an earlier session left in
 * the folder.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Features.ABTestingFeatures.IntroTutorial;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Support;
using R3;
using Xunit;

namespace Brasserio.Tests.Analytics.ABTestingFeatures;

/// <summary>The intro tutorial test over the device's real preferences and variant; restarts are fresh models over the same folder.</summary>
public sealed class IntroTutorialTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly RecordingLogger _logger = new();
    private readonly IContainer _container;
    /// <summary>
    /// Holds one savegame for each TutorialId value, so the collection has an entry for whichever
    /// tutorial is looked up.
    /// </summary>
    private readonly TutorialCollectionSavegame _savegame = new()
        { TutorialSavegames = Enum.GetValues<TutorialId>().Select(id => new TutorialSavegame { TutorialId = id }).ToList() };
    private readonly TutorialCollectionPersistence _tutorials;

    public IntroTutorialTests()
    {
        var builder = new ContainerBuilder();
        builder.RegisterType<TutorialPersistence>().Keyed<TutorialPersistence>(TutorialPersistence.Factory.Key).InstancePerDependency();
        builder.RegisterType<TutorialPersistence.Factory>();
        _container = builder.Build();
        _tutorials = new TutorialCollectionPersistence(_savegame, _container.Resolve<TutorialPersistence.Factory>(), _logger);
    }

    private ReactiveProperty<TutorialState> StartState => _tutorials[TutorialId.StartGameTutorial].State;

    public void Dispose()
    {
        _container.Dispose();
        _temp.Dispose();
    }

    /// <summary>
    /// New stores on every call mean that a value set through one instance reaches the next by way
    /// of the folder.
    /// </summary>
    private PlayerPrefsService Prefs() => new(new KeyValueStore(_temp.Folder, _logger), new ProtectedStore(_temp.Folder, _logger), _logger);

    /// <summary>
    /// The variant and the model share one preferences instance, as they would within a session.
    /// </summary>
    private (ABTestIntroTutorialModel Model, TutorialVariantModel Variant) Start()
    {
        var prefs = Prefs();
        var variant = new TutorialVariantModel(prefs, _tutorials);
        return (new ABTestIntroTutorialModel(_tutorials, variant, prefs), variant);
    }

    [Fact]
    public void Data_before_the_start_tutorial_begins_selects_optional_for_good()
    {
        var (model, variant) = Start();
        model.ActivateFeature(null);
        Assert.Equal((TutorialVariant.Optional, true), (variant.Variant, model.IsActive.CurrentValue));

        // Switching the feature off clears IsActive but leaves the chosen variant at Optional.
        model.DeactivateFeature();
        Assert.Equal((TutorialVariant.Optional, false), (variant.Variant, model.IsActive.CurrentValue));

        // Running would lead a first-time choice to Original, so Optional below can come only from
        // the stored choice.
        StartState.Value = TutorialState.Running;
        var (again, againVariant) = Start();
        again.ActivateFeature("{}");
        Assert.Equal((TutorialVariant.Optional, true), (againVariant.Variant, again.IsActive.CurrentValue));
        Assert.False(Prefs().ReceivedIntroTutorialAbTestDataAfterTutorialStart);
    }

    [Theory]
    [InlineData(TutorialState.Running)]
    [InlineData(TutorialState.Skipped)]
    public void Data_after_the_start_tutorial_began_keeps_original_and_marks_the_preference(TutorialState state)
    {
        StartState.Value = state;
        var (model, variant) = Start();

        model.ActivateFeature(null);

        Assert.Equal((TutorialVariant.Original, false), (variant.Variant, model.IsActive.CurrentValue));
        var prefs = Prefs();
        Assert.Equal((true, true), (prefs.ReceivedIntroTutorialAbTestDataAfterTutorialStart, prefs.WasABTestTutorialVariantSet));
    }

    [Fact]
    public void A_start_tutorial_interrupted_and_reset_to_none_keeps_original_whenever_the_test_arrives()
    {
        // The tutorial began in an earlier session; this one reset it before the test's data came.
        _ = Start();
        // The models just built are discarded but were there to see Running. The state is None
        // again before the next Start, so that session can learn of the interruption only from the
        // folder.
        StartState.Value = TutorialState.Running;
        StartState.Value = TutorialState.None;

        var (model, variant) = Start();
        model.ActivateFeature(null);
        model.UpdateFeature(null, null);

        Assert.Equal((TutorialVariant.Original, false), (variant.Variant, model.IsActive.CurrentValue));
        var (later, laterVariant) = Start();
        later.ActivateFeature(null);
        Assert.Equal((TutorialVariant.Original, false), (laterVariant.Variant, later.IsActive.CurrentValue));
    }

    [Fact]
    public void Only_the_first_choice_counts()
    {
        var (_, variant) = Start();
        // The tutorial has not begun, so activation alone would choose Optional; the stored
        // Original has to win.
        variant.SetVariant(TutorialVariant.Original);

        var (model, after) = Start();
        model.ActivateFeature(null);

        Assert.Equal((TutorialVariant.Original, false), (after.Variant, model.IsActive.CurrentValue));
    }
}
