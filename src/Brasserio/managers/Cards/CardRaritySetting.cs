using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Cards.Config;

/// <summary>How cards of one rarity look.</summary>
public sealed record CardRaritySetting(CardRarity Rarity, UiSprite CardRaritySprite, Rgba RarityTextColour);
