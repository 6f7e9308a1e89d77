using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Chests;

/// <summary>The read and the write face of one chest.</summary>
public sealed class ChestGameItemBundle(ChestGameItemModel chest)
    : AbstractProviderModifierBundle<IChestGameItemProvider, IChestGameItemModifier, ChestGameItemModel>(chest);
