/*
 * Pins down when a cloud savegame conflicts with the local one, and the JSON form of the metadata
 * that this comparison reads. Model builds both sides from the same defaults, so a row in Remotes
 * names just the value in which the remote differs. Unreadable metadata goes in through the head
 * record instead, as the server would deliver it.
 */
using Brasserio.Services.Brindle;
using Brasserio.Services.CloudSave;
using Brasserio.Tests.Backend.Halvard;

namespace Brasserio.Tests.Backend.CloudSave;

public class SavegameConflictDetectorTests
{
    private static readonly DateTime Created = new(2026, 3, 14, 9, 30, 0, DateTimeKind.Utc);

    /// <summary>
    /// The defaults describe the local savegame: id s-1, version 84, 1000 seconds played, cloud
    /// version 3. Called without arguments it gives a remote that matches in everything.
    /// </summary>
    private static SavegameMetaDataModel Model(string id = "s-1", int version = 84, double playSeconds = 1000, int cloudVersion = 3,
        bool exists = true) =>
        new SavegameMetaDataModel().Update(new SavegameMetaDataDto(id, version, Created, Created.AddHours(1), TimeSpan.FromSeconds(playSeconds).Ticks),
            exists, cloudVersion);

    /// <summary>
    /// Play time conflicts only when the remote is ahead by more than 600 seconds: 1599 is 599
    /// ahead and passes, 1601 is 601 ahead and conflicts, 100 is behind and passes. The last row
    /// has a foreign id but does not exist, so existence outweighs the id.
    /// </summary>
    public static TheoryData<SavegameMetaDataModel, bool, string?> Remotes => new()
    {
        { Model(), false, null },
        { Model(playSeconds: 1599), false, null },
        { Model(playSeconds: 1601), true, "PlayTimes differ too much. Local: 1000s | Remote: 1601s | Allowed: 600" },
        { Model(playSeconds: 100), false, null },
        { Model(version: 83), true, "Versions not equal. Local: 84 | Remote: 83" },
        { Model(id: "s-2"), true, "IDs not equal. Local: s-1 | Remote: s-2" },
        { Model(cloudVersion: 4), true, "CloudSaveVersions not equal. Local: 3 | Remote: 4" },
        { Model(id: "s-2", exists: false), false, null },
    };

    [Theory]
    [MemberData(nameof(Remotes))]
    public void The_player_is_asked_only_when_the_cloud_savegame_does_not_belong_with_this_one(SavegameMetaDataModel remote, bool conflict, string? line)
    {
        var logger = new RecordingHalvardLogger();

        Assert.Equal(conflict, new DefaultSavegameConflictDetector(logger).HasConflict(Model(), remote));
        // The log line shows which rule decided, so a conflict found for the wrong reason fails
        // too.
        if (line is not null) Assert.Contains(logger.Lines, l => l.Message.Contains(line));
        else Assert.Contains(logger.Lines, l => l.Message is "No Conflicts" or "Remote Data does not exist. Defaulting to no conflict");
    }

    /// <summary>
    /// The third row's metadata is readable and agrees with the local id, version and dates, and
    /// its play time is lower, so cloud version 0 is what sets it apart.
    /// </summary>
    [Theory]
    [InlineData("not json", 5)]
    [InlineData("", 5)]
    [InlineData("{\"Id\":\"s-1\",\"Version\":84,\"CreatedAt\":\"2026-03-14T09:30:00Z\",\"UpdatedAt\":\"2026-03-14T10:30:00Z\",\"PlayTimeTicks\":0}", 0)]
    public void A_cloud_savegame_that_exists_but_cannot_be_read_is_the_players_to_decide(string metadata, int cloudVersion)
    {
        var remote = new SavegameMetaDataModel().Update(new CloudSaveHeadDto(true, new CloudSaveMetaDataDto(cloudVersion, DateTime.MinValue, "", metadata)));

        Assert.True(new DefaultSavegameConflictDetector(new RecordingHalvardLogger()).HasConflict(Model(), remote));
    }

    [Fact]
    public void The_metadata_record_is_compact_json_with_utc_dates_and_reads_back()
    {
        // A tick is 100 nanoseconds, so 1,234,500 ticks are 0.12345 seconds; the expected text
        // drops the trailing zeros of the fraction.
        var dto = new SavegameMetaDataDto("s-1", 84, Created, Created.AddTicks(1_234_500), 42);

        var json = dto.ToJson();

        Assert.Equal("{\"Id\":\"s-1\",\"Version\":84,\"CreatedAt\":\"2026-03-14T09:30:00Z\",\"UpdatedAt\":\"2026-03-14T09:30:00.12345Z\",\"PlayTimeTicks\":42}", json);
        Assert.Equal(dto, SavegameMetaDataDto.FromJson(json));
        // The default record has version -1, not 0, and its minimum dates are still written as
        // UTC.
        Assert.Equal("{\"Id\":\"\",\"Version\":-1,\"CreatedAt\":\"0001-01-01T00:00:00Z\",\"UpdatedAt\":\"0001-01-01T00:00:00Z\",\"PlayTimeTicks\":0}",
            SavegameMetaDataDtoFactory.Default().ToJson());
    }
}
