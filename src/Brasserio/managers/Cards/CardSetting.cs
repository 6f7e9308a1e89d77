using Brasserio.Engine.Ui;

namespace Brasserio.Features.Cards.Config;

/// <summary>The picture of one card.</summary>
public sealed record CardSetting(CardId CardId, UiSprite Sprite);
