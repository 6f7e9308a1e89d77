using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Data;

namespace Brasserio.Tests.Managers.Cards;

/// <summary>Cards that provide no effect anywhere: for tests of the cards as items only.</summary>
internal sealed class NoCardEffects : ICardEffectData
{
    public IReadOnlyDictionary<CardEffectType, CardId> CardDataMapping { get; } = new Dictionary<CardEffectType, CardId>();
}
