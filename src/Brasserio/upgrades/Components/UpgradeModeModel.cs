/*
 * Holds the number of levels a purchase buys and steps it through the configured modes, publishing
 * each change through UpgradeLevels.
 */
using Brasserio.Features.Components.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Components;

/// <summary>The upgrade mode every component shares; not saved, so each game scope starts at the first mode.</summary>
public sealed class UpgradeModeModel : AbstractDisposableFeature, IUpgradeModeModifier, IDebugUpgradeModeModifier
{
    private readonly IUpgradeModeData _data;
    private readonly ReactiveProperty<int> _upgradeLevels;
    private readonly int _maxIndex;
    private int _index;

    public UpgradeModeModel(IUpgradeModeData data)
    {
        _data = data;
        _maxIndex = data.GetMaxIndex();
        _upgradeLevels = new ReactiveProperty<int>(data.GetDefaultLevels()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<int> UpgradeLevels => _upgradeLevels;

    public void CycleUpgradeLevels()
    {
        // With a last index of 2 the positions run 0, 1, 2, 0.
        _index = _index >= _maxIndex ? 0 : _index + 1;
        _upgradeLevels.Value = _data.GetLevels(_index);
    }

    /// <summary>
    /// Resets the position too, so the next step leads to the second mode.
    /// </summary>
    public void SetToDefault()
    {
        _index = 0;
        _upgradeLevels.Value = _data.GetDefaultLevels();
    }

    /// <summary>
    /// Leaves the position alone, so the next step continues from the mode last cycled to.
    /// </summary>
    public void SetUpgradeLevels(int levels) => _upgradeLevels.Value = levels;
}
