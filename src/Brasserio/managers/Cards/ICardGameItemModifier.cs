using Brasserio.Features.GameItems;

namespace Brasserio.Features.Cards;

public interface ICardGameItemModifier : ICardGameItemProvider, IGameItemModifier
{
    /// <summary>Adds the copies that leave the card at exactly its maximum level's cost.</summary>
    void SetMaxLevel();
}
