using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Customization.Persistence;

/// <summary>Wraps one AvatarCustomizationSlotSavegame; the scheduler saves whatever it holds.</summary>
public sealed class AvatarCustomizationSlotPersistence(AvatarCustomizationSlotSavegame savegame) : IAvatarCustomizationSlotPersistence
{
    public AvatarCustomizationSlotSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a AvatarCustomizationSlotPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<AvatarCustomizationSlotSavegame, AvatarCustomizationSlotPersistence>(scope);
}
