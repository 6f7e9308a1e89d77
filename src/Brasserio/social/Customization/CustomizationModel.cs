using Brasserio.Features.Customization.Persistence;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Customization;

/// <summary>Whether the avatar customization has been seen (saved with the player) and whether it is on now (not saved).</summary>
public sealed class CustomizationModel : AbstractDisposableFeature, ICustomizationModifier
{
    private readonly ReactiveProperty<bool> _hasOpenedPanelOnce;
    private readonly ReactiveProperty<bool> _isEnabled = new(true);

    public CustomizationModel(ICustomizationPersistence persistence)
    {
        _hasOpenedPanelOnce = persistence.HasOpenedSocialPanelOnce;
        _isEnabled.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> HasOpenedPanelOnce => _hasOpenedPanelOnce;
    public ReadOnlyReactiveProperty<bool> IsEnabled => _isEnabled;

    public void SetHasOpenedPanelOnce(bool value) => _hasOpenedPanelOnce.Value = value;

    public void SetIsEnabled(bool value) => _isEnabled.Value = value;
}
