namespace Brasserio.Features.SavegameSystem.Saving;

/// <summary>The saver slot of the savegame service.</summary>
public interface ICloudSaveSaver : ISavegameSaver;
