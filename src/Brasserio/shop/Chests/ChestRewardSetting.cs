using Brasserio.Engine.Ui;

namespace Brasserio.Features.Chests.Config;

/// <summary>The icon of a chest given only as a reward.</summary>
public sealed record ChestRewardSetting(ChestType ChestType, UiSprite IconSprite);
