namespace Brasserio.Features.EventFestivals.Data;

public interface IEventFestivalLevelsData
{
    /// <summary>The level of the table's last row.</summary>
    int MaxLevel { get; }

    /// <summary>The stage the level belongs to; a level without a row is a missing key.</summary>
    int GetStageFromLevel(int level);
}
