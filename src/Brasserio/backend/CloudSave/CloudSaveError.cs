namespace Brasserio.Services.CloudSave;

/// <summary>Why a cloud sync ended; the number is what the player reads on the error screen.</summary>
public enum CloudSaveError
{
    Unknown = 0,
    NoInternet = 1000,
    NoOrlundId = 1001,
    NoDevicePlatformAuth = 1002,
    NoAccountLinked = 1003,
    DownloadFailed = 1004,
    UploadFailed = 1005,
    LocalSavegameInvalid = 2000,
    LocalSavegameMetaDataInvalid = 2001,
    RemoteSavegameInvalid = 2002,
    RemoteSavegameMetaDataInvalid = 2003,
    ClientIncompatible = 3000,
}
