/*
 * Pairs a game item type with the icon GameItemVisualsConfig finds by it.
 */
using Brasserio.Engine.Ui;

namespace Brasserio.Features.GameItems.Config;

public sealed record GameItemVisualsSetting(GameItemType GameItemType, UiSprite IconSprite);
