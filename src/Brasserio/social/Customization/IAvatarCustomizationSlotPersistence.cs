namespace Brasserio.Features.Customization.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IAvatarCustomizationSlotPersistence
{
    AvatarCustomizationSlotSavegame Savegame { get; }
}
