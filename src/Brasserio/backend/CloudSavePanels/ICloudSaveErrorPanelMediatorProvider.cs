using R3;

namespace Brasserio.Features.CloudSavePanels;

public interface ICloudSaveErrorPanelMediatorProvider
{
    /// <summary>The last error's number; 0 before the first.</summary>
    ReadOnlyReactiveProperty<int> ErrorCode { get; }

    /// <summary>The last error's technical text, for the log; the player reads the code and the catalogue's sentence.</summary>
    ReadOnlyReactiveProperty<string?> ErrorMessage { get; }
}
