using Brasserio.Services.Device;

namespace Brasserio.Features.ActorSkins;

/// <summary>Car skin names to draw from, never the same car twice in a row while there is a choice.</summary>
public sealed class VehicleSkinRepository
{
    private readonly IReadOnlyList<string> _skinNames;
    private readonly IRandomNumberService _random;
    private string _lastSkin = string.Empty;

    public VehicleSkinRepository(IReadOnlyList<string> skinNames, IRandomNumberService random)
    {
        _skinNames = skinNames;
        _random = random;
    }

    public IReadOnlyList<string> SkinNames => _skinNames;

    public string GetSkin() => SkinPick.NoRepeat(_skinNames, ref _lastSkin, _random);
}
