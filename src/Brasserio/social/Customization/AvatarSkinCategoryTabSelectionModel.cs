using Brasserio.Features.Tabs;

namespace Brasserio.Features.Customization;

/// <summary>The editor's category tab for the whole game scope, so the editor reopens where it was left; DNA at first.</summary>
public sealed class AvatarSkinCategoryTabSelectionModel() : TabsSelectionModel<AvatarSkinCategoryTabType>(AvatarSkinCategoryTabType.DNA), IAvatarSkinCategoryTabSelectionModifier;
