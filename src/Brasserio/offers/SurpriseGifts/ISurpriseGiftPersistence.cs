/*
 * Gives the claim model access to the surprise gift's saved record.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.SurpriseGifts.Persistence;

public interface ISurpriseGiftPersistence : IRecordPersistence<SurpriseGiftSavegame>;
