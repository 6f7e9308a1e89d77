/*
 * Keeps the last description given to Update and exposes it with its existence and cloud version,
 * which are not part of the record.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Brasserio.Services.Brindle;

namespace Brasserio.Services.CloudSave;

/// <summary>Holds one description; without a record (null, or a cloud text that cannot be read) it is invalid.</summary>
public sealed class SavegameMetaDataModel : ISavegameMetaDataProvider
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, TypeInfoResolver = SavegameMetaDataJson.Default };

    private SavegameMetaDataDto _dto = SavegameMetaDataDtoFactory.Default();

    public bool IsValid { get; private set; }
    public bool Exists { get; private set; }
    public int CloudSaveVersion { get; private set; }
    public string Id => _dto.Id;
    public int Version => _dto.Version;
    public DateTime CreatedAt => _dto.CreatedAt;
    public DateTime UpdatedAt => _dto.UpdatedAt;
    public long PlayTimeTicks => _dto.PlayTimeTicks;
    /// <summary>
    /// Derived from ticks of 100 ns: 6,000,000,000 ticks are 600 seconds.
    /// </summary>
    public double PlayTimeSeconds => TimeSpan.FromTicks(_dto.PlayTimeTicks).TotalSeconds;

    public SavegameMetaDataModel Update(SavegameMetaDataDto? dto, bool exists, int cloudVersion)
    {
        // The default record stands in for null, so the getters keep working: Id is empty and
        // Version is -1, while IsValid tells the two cases apart.
        _dto = dto ?? SavegameMetaDataDtoFactory.Default();
        IsValid = dto is not null;
        Exists = exists;
        CloudSaveVersion = cloudVersion;
        return this;
    }

    /// <summary>
    /// A head without a savegame ends up valid but not existing; an unreadable text ends up
    /// existing but not valid.
    /// </summary>
    public SavegameMetaDataModel Update(CloudSaveHeadDto head) =>
        Update(SavegameMetaDataDtoFactory.Create(head), head.SavegameExists, head.MetaDataDto.SavegameVersion);

    public override string ToString() => IsValid ? JsonSerializer.Serialize(_dto, (JsonTypeInfo<SavegameMetaDataDto>)Indented.GetTypeInfo(typeof(SavegameMetaDataDto))) : "DTO is NULL";
}
