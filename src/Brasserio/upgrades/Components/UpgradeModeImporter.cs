using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

/// <summary>The upgrade button's modes in the order the toggle cycles them.</summary>
public sealed class UpgradeModeImporter : AbstractImporter, IUpgradeModeData
{
    private readonly int[] _levels;
    private readonly int _maxIndex;

    public UpgradeModeImporter(UpgradeModeEntity modes)
    {
        _levels = modes.Params.Select(r => r.Levels).ToArray();
        // A repeated last value ends the cycle at its first appearance.
        _maxIndex = _levels.Length == 0 ? -1 : Array.IndexOf(_levels, _levels[^1]);
    }

    public int GetLevels(int index) => index >= 0 && index < _levels.Length
        ? _levels[index]
        : throw new ArgumentOutOfRangeException(nameof(index), index, $"{nameof(UpgradeModeEntity)} has {_levels.Length} modes.");

    public int GetDefaultLevels() => _levels.Length > 0
        ? _levels[0]
        : throw new InvalidOperationException($"{nameof(UpgradeModeEntity)} has no modes.");

    public int GetMaxIndex() => _maxIndex;
}
