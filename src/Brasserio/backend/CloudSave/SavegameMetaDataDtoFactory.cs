using Brasserio.Features.SavegameSystem;
using Brasserio.Services.Brindle;

namespace Brasserio.Services.CloudSave;

public static class SavegameMetaDataDtoFactory
{
    public static SavegameMetaDataDto Create(Savegame savegame)
    {
        var meta = savegame.Data.MetaDataSavegame;
        return new SavegameMetaDataDto(savegame.Id, savegame.Version, Utc(meta.CreatedAtUtc), Utc(meta.UpdatedAtUtc), meta.PlayTimeTicks);
    }

    /// <summary>The cloud record of a head: the default one when no savegame exists, null when its text cannot be read.</summary>
    public static SavegameMetaDataDto? Create(CloudSaveHeadDto head) =>
        head.SavegameExists ? SavegameMetaDataDto.FromJson(head.MetaDataDto.MetaData) : Default();

    public static SavegameMetaDataDto Default() => new("", -1, Utc(DateTime.MinValue), Utc(DateTime.MinValue), 0);

    private static DateTime Utc(DateTime time) => time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : DateTime.SpecifyKind(time, DateTimeKind.Utc);
}
