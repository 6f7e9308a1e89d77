using Brasserio.Features.Tabs;

namespace Brasserio.Features.Customization;

/// <summary>The editor's category tab: DNA, Hair, Clothes or Other.</summary>
public interface IAvatarSkinCategoryTabSelectionModifier : ITabsSelectionModifier<AvatarSkinCategoryTabType>;
