/*
 * Holds the saved customization state; a new record starts unopened, with both nested records
 * already created.
 */
namespace Brasserio.Features.Customization.Persistence;

public sealed class CustomizationSavegame
{
    public bool HasOpenedSocialPanelOnce;
    public AvatarCustomizationSlotCollectionSavegame AvatarCustomizationSlotCollectionSavegame = new();
    public NameCustomizationSavegame NameCustomizationSavegame = new();
}
