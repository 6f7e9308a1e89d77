namespace Brasserio.Features.Idle.Data;

public interface IIdleTimeData
{
    /// <summary>Offline spans shorter than this never count.</summary>
    double MinIdleSeconds { get; }

    /// <summary>The cap before extensions.</summary>
    double MaxIdleSeconds { get; }
}
