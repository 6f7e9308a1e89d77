/*
 * Joins a box's readable side to the general item modifier, so one reference serves both.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.MysteryBoxes;

public interface IMysteryBoxGameItemModifier : IMysteryBoxGameItemProvider, IGameItemModifier;
