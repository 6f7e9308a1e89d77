namespace Brasserio.Features.FirstTimeProgression.Data;

public interface IFirstTimeProgressionIntervalData
{
    /// <summary>Every how many upgraded levels an upgrade milestone is reported; 0 never, -1 at every level.</summary>
    int UpgradeInterval { get; }
}
