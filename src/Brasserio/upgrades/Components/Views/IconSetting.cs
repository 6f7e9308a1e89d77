namespace Brasserio.Features.Components.Views;

/// <summary>What a component sprite shows at one visual level; hidden levels may have no sprite.</summary>
public sealed record IconSetting(RoomSprite? Sprite, bool IsVisible);
