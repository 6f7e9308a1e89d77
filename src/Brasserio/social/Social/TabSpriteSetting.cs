using Brasserio.Engine.Ui;

namespace Brasserio.Features.Social;

/// <summary>One hub tab's icon, selected and not.</summary>
public sealed record TabSpriteSetting(SocialTabType TabType, UiSprite SelectedSprite, UiSprite NotSelectedSprite);
