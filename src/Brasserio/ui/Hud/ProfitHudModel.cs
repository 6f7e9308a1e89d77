using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Hud;

/// <summary>Whether the profit display is overridden; not stored, so a new game scope shows the profit.</summary>
public sealed class ProfitHudModel : AbstractDisposableFeature, IProfitHudModifier
{
    private readonly ReactiveProperty<bool> _useOverride = new(false);

    public ProfitHudModel() => _useOverride.AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> UseOverride => _useOverride;

    public void SetUseOverride(bool useOverride) => _useOverride.Value = useOverride;
}
