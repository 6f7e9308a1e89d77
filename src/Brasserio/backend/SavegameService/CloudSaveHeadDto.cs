/*
 * Pairs whether a cloud savegame exists with its parsed description.
 */
namespace Brasserio.Services.Brindle;

public sealed record CloudSaveHeadDto(bool SavegameExists, CloudSaveMetaDataDto MetaDataDto);
