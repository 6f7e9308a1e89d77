namespace Brasserio.Features.Managers.Data;

public interface IManagerPassiveEffectsData
{
    /// <summary>The promotion from which the manager has this passive ability.</summary>
    int GetPromotion(ManagerId id, ManagerPassiveEffect effect);
    ManagerPassiveEffect[] GetPassiveEffects(ManagerId id);
}
