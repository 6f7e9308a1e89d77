using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Customization.Persistence;

public interface IAvatarCustomizationSlotPersistence : IRecordPersistence<AvatarCustomizationSlotSavegame>;
