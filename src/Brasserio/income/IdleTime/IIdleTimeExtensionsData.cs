namespace Brasserio.Features.IdleTime.Data;

public interface IIdleTimeExtensionsData
{
    /// <summary>In the event restaurant the event extension alone; elsewhere every other extension added up.</summary>
    double GetMaxIdleTimeSeconds();

    double GetIdleTimeSeconds(IdleTimeExtensionType type);
}
