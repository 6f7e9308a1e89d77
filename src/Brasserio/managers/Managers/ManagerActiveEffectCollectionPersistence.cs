namespace Brasserio.Features.Managers.Persistence;

/// <summary>Wraps one ManagerActiveEffectCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class ManagerActiveEffectCollectionPersistence(ManagerActiveEffectCollectionSavegame savegame) : IManagerActiveEffectCollectionPersistence
{
    public ManagerActiveEffectCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
