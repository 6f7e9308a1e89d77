using R3;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>What the settings panel binds its cloud-save button and the settings button's mark to.</summary>
public interface ICloudSaveSettingsEntry
{
    /// <summary>False while a sync runs or a cloud-save screen shows: the button takes no second start.</summary>
    ReadOnlyReactiveProperty<bool> IsInteractable { get; }

    /// <summary>True while the cloud holds a savegame the automatic uploads must not overwrite, until the player chose.</summary>
    ReadOnlyReactiveProperty<bool> ShowsConflictMark { get; }

    /// <summary>The cloud-save button's press: reported, then the sync starts; refused while not interactable.</summary>
    void Open();
}
