using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.MysteryBoxes;

/// <summary>The read and the write face of one mystery box.</summary>
public sealed class MysteryBoxGameItemBundle(MysteryBoxGameItemModel box)
    : AbstractProviderModifierBundle<IMysteryBoxGameItemProvider, IMysteryBoxGameItemModifier, MysteryBoxGameItemModel>(box);
