/*
 * Holds one package's unlock as a reactive flag beside the value it started with. Switching,
 * unlocking and resetting all write through SetIsUnlocked, so IsUnlocked has a single source.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.IapPackages;

public sealed class ToggleableIapUnlockModel : AbstractDisposableFeature, IToggleableIapUnlockModifier
{
    /// <summary>
    /// Fixed at construction, so a reset does not depend on earlier switches: created false, then
    /// unlocked, it returns to false.
    /// </summary>
    private readonly bool _initialState;
    private readonly ReactiveProperty<bool> _isUnlocked;

    public ToggleableIapUnlockModel(IapId iapId, bool initialState)
    {
        IapId = iapId;
        _initialState = initialState;
        _isUnlocked = new ReactiveProperty<bool>(initialState).AddTo(Disposer);
    }

    public IapId IapId { get; }
    public ReadOnlyReactiveProperty<bool> IsUnlocked => _isUnlocked;

    public void SetIsUnlocked(bool value) => _isUnlocked.Value = value;

    public void Unlock() => SetIsUnlocked(true);

    public void ResetToDefault() => SetIsUnlocked(_initialState);

    public sealed class Factory(IDisposer disposer)
    {
        public ToggleableIapUnlockModel Create(IapId id, bool initialState)
        {
            var model = new ToggleableIapUnlockModel(id, initialState);
            model.Inject(disposer);
            return model;
        }
    }
}
