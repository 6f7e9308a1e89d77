using Brasserio.Features.Analytics;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Social;

/// <summary>
/// The social hub's tab, Customization until another is chosen. Choosing a tab reports the switch, even to the tab
/// already shown; opening the hub at a tab reports the opening instead.
/// </summary>
public sealed class SocialPanelTabsSelectionModel : AbstractDisposableFeature, ISocialPanelTabsSelectionModifier
{
    private readonly ReactiveProperty<SocialTabType> _selectedCategory = new(SocialTabType.Customization, EnumEquality<SocialTabType>.Instance);
    private readonly Subject<Unit> _openAsked = new();
    private readonly ISocialInteractionEventBus _bus;
    private readonly ISocialInteractionPayloadFactory _payloads;

    public SocialPanelTabsSelectionModel(ISocialInteractionEventBus bus, ISocialInteractionPayloadFactory payloads)
    {
        _bus = bus;
        _payloads = payloads;
        _selectedCategory.AddTo(Disposer);
        _openAsked.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<SocialTabType> SelectedCategory => _selectedCategory;
    public Observable<Unit> OnOpenAsked => _openAsked;

    public void SelectCategory(SocialTabType value)
    {
        if (_payloads.CreateTabSwitchPayload(_selectedCategory.Value, value) is { } payload) _bus.Publish(payload);
        _selectedCategory.Value = value;
    }

    public void OpenAt(SocialHubEnteredFrom enteredFrom, SocialTabType tab)
    {
        _openAsked.OnNext(Unit.Default);
        _selectedCategory.Value = tab;
        if (_payloads.CreateOpenSocialHubPayload(enteredFrom, tab) is { } payload) _bus.Publish(payload);
    }
}
