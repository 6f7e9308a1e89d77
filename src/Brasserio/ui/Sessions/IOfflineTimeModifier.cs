namespace Brasserio.Features.Sessions;

public interface IOfflineTimeModifier : IOfflineTimeProvider
{
    /// <summary>Once the offline earnings are paid: no offline time, and both stamps at now.</summary>
    void ResetOfflineSeconds();
}
