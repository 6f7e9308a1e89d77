/*
 * Joins the general game-item modifier with the avatar item's own data, adding no members.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.Customization;

public interface IAvatarCustomizationGameItemModifier : IGameItemModifier, IAvatarCustomizationGameItemProvider;
