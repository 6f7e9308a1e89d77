using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.CollectibleCash.Config;

/// <summary>The jar's body when it is empty and when it holds cash.</summary>
public sealed class CollectibleCashConfig
{
    public static readonly CollectibleCashConfig Default = new();

    /// <summary>Clear glass.</summary>
    public UiSprite EmptySprite { get; init; } = UiSprite.Rounded(Palette.Panel with { A = 210 }, Theme.CornerLarge);

    /// <summary>Glass full of notes.</summary>
    public UiSprite FullSprite { get; init; } = UiSprite.Rounded(Palette.Cash, Theme.CornerLarge);
}
