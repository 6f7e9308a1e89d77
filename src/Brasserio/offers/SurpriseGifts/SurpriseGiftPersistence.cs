/*
 * Binds the shared record persistence to the surprise gift's savegame, behind its own interface.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.SurpriseGifts.Persistence;

public sealed class SurpriseGiftPersistence(SurpriseGiftSavegame savegame) : RecordPersistence<SurpriseGiftSavegame, SurpriseGiftPersistence>(savegame), ISurpriseGiftPersistence;
