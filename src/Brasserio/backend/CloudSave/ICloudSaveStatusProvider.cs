/*
 * Read side of the sync: its status and the two descriptions it compares.
 */
using R3;

namespace Brasserio.Services.CloudSave;

public interface ICloudSaveStatusProvider
{
    ReadOnlyReactiveProperty<CloudSaveStatus> Status { get; }
    ISavegameMetaDataProvider LocalMetaData { get; }
    ISavegameMetaDataProvider RemoteMetaData { get; }
}
