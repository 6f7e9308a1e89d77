using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Preferences;
using R3;

namespace Brasserio.Features.ABTestingFeatures.IntroTutorial;

/// <summary>
/// Picks the start tutorial's variant for a new player. Only a player whose start tutorial never began gets the
/// optional one: an interrupted tutorial is reset to None, so the state alone cannot tell, and a flag kept on the
/// device remembers that it began. The stored record is watched, not the tutorial's model, which not every scope has.
/// </summary>
public sealed class ABTestIntroTutorialModel : AbstractAbTestFeature
{
    private readonly ITutorialVariantModifier _variant;
    private readonly IPlayerPrefs _prefs;
    private readonly ITutorialPersistence _startTutorial;
    private readonly ReactiveProperty<bool> _isActive = new(false);

    public ABTestIntroTutorialModel(ITutorialCollectionPersistence tutorials, ITutorialVariantModifier variant, IPlayerPrefs prefs)
    {
        _variant = variant;
        _prefs = prefs;
        _startTutorial = tutorials[TutorialId.StartGameTutorial];
        _isActive.AddTo(Disposer);
        _startTutorial.State.Where(state => state != TutorialState.None).Take(1)
            .Subscribe(prefs, static (_, p) => p.StartTutorialBegun = true).AddTo(Disposer);
    }

    public override string Feature => nameof(AbTestFeatureType.IntroTutorial);

    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;

    protected override void SwitchOff()
    {
        _isActive.Value = false;
    }

    protected override void Apply(string? payload)
    {
        if (_prefs.WasABTestTutorialVariantSet)
        {
            _isActive.Value = _variant.Variant == TutorialVariant.Optional;
            return;
        }
        // A player the test reached after the start tutorial began keeps the original, however the tutorial stands now.
        if (!_prefs.StartTutorialBegun && _startTutorial.State.Value == TutorialState.None
            && !_prefs.ReceivedIntroTutorialAbTestDataAfterTutorialStart)
        {
            _isActive.Value = true;
            _variant.SetVariant(TutorialVariant.Optional);
            return;
        }
        _variant.SetVariant(TutorialVariant.Original);
        _prefs.ReceivedIntroTutorialAbTestDataAfterTutorialStart = true;
    }
}
