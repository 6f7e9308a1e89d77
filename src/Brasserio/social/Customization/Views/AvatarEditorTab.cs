using static Brasserio.Features.Customization.AvatarSkinSlotType;

namespace Brasserio.Features.Customization.Views;

/// <summary>One category tab of the editor and its blocks, top to bottom.</summary>
public sealed record AvatarEditorTab(AvatarSkinCategoryTabType TabType, IReadOnlyList<AvatarEditorCategory> Categories);
