namespace Brasserio.Features.CloudSavePanels;

/// <summary>The cloud-save screen to show; None shows none.</summary>
public enum CloudSavePanelStatus
{
    None = 0,
    Cancel = 1,
    Conflict = 2,
    Download = 3,
    GameCenter = 4,
    GenericError = 5,
    GooglePlay = 6,
    NoInternet = 7,
    Synchronized = 8,
    Update = 9,
    Upload = 10,
}
