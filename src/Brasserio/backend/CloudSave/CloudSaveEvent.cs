namespace Brasserio.Services.CloudSave;

/// <summary>The outcome of the player's decision, with the description of the savegame that was kept.</summary>
public sealed record CloudSaveEvent(bool IsSuccess, CloudSaveDecision Decision, ISavegameMetaDataProvider MetaData);
