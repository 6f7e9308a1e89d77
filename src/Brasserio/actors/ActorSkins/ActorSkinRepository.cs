using Brasserio.Services.Device;

namespace Brasserio.Features.ActorSkins;

/// <summary>
/// The base skin names one kind of actor is drawn from, and the cars it drives. One actor never gets the previous
/// actor's skin while there is a choice; a group gets distinct skins while there are enough.
/// </summary>
public sealed class ActorSkinRepository : IActorSkinRepository
{
    private readonly IReadOnlyList<string> _skinNames;
    private readonly VehicleSkinRepository _vehicleSkinRepository;
    private readonly IRandomNumberService _random;
    private string _lastSkin = string.Empty;
    // Drawn from for one group at a time, on the game's thread.
    private readonly List<string> _candidates = new();

    public ActorSkinRepository(IReadOnlyList<string> skinNames, VehicleSkinRepository vehicleSkinRepository, IRandomNumberService random)
    {
        _skinNames = skinNames;
        _vehicleSkinRepository = vehicleSkinRepository;
        _random = random;
    }

    public IReadOnlyList<string> SkinNames => _skinNames;

    public string GetVehicleSkin() => _vehicleSkinRepository.GetSkin();

    public string GetRandomSkin() => SkinPick.NoRepeat(_skinNames, ref _lastSkin, _random);

    public IReadOnlyList<string> GetSkins(int skinCount)
    {
        var skins = new string[Math.Max(skinCount, 1)];
        FillSkins(skins);
        return skins;
    }

    public void FillSkins(Span<string> skins)
    {
        if (skins.Length <= 1)
        {
            if (skins.Length == 1) skins[0] = GetRandomSkin();
            return;
        }
        if (_skinNames.Count == 0) throw new IndexOutOfRangeException("A skin repository has no skin names.");
        var candidates = _candidates;
        for (var i = 0; i < skins.Length; i++)
        {
            candidates.Clear();
            for (var n = 0; n < _skinNames.Count; n++)
                if (skins[..i].IndexOf(_skinNames[n]) < 0) candidates.Add(_skinNames[n]);
            // Once every name is in the group, any name may come again.
            if (candidates.Count == 0) candidates.AddRange(_skinNames);
            skins[i] = candidates[_random.Range(0, candidates.Count)];
        }
        candidates.Clear();
    }
}
