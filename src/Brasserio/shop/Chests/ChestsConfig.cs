using Brasserio.Engine.Ui;
using Brasserio.Features.Chests;

namespace Brasserio.Features.Chests.Config;

/// <summary>The designer settings of the shop's card chests.</summary>
public sealed class ChestsConfig(IReadOnlyDictionary<ChestType, UiSprite> chestSprites)
{
    public UiSprite GetChestSprite(ChestType chestType) =>
        chestSprites.TryGetValue(chestType, out var sprite)
            ? sprite
            : throw new KeyNotFoundException($"{nameof(ChestsConfig)} has no sprite for the chest type {chestType}.");
}
