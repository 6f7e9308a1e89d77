using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.InstantCashCharacter.Config;

/// <summary>The character's icon in each of its looks.</summary>
public sealed class InstantCashConfig
{
    public List<InstantCashBubbleIconVariantSetting> Settings { get; init; } = new();

    /// <summary>The food blogger's looks: their portrait on a disc of each look's colour.</summary>
    public static InstantCashConfig Default() => new()
    {
        Settings =
        {
            new InstantCashBubbleIconVariantSetting { BubbleIconVariant = InstantCashBubbleIconVariant.Variant1, Icon = UiSprite.Picture("Portrait", new Rgba(240, 190, 60)) },
            new InstantCashBubbleIconVariantSetting { BubbleIconVariant = InstantCashBubbleIconVariant.Variant2, Icon = UiSprite.Picture("Portrait", new Rgba(235, 120, 160)) },
        },
    };

    public UiSprite GetIcon(InstantCashBubbleIconVariant variant) =>
        Settings.FirstOrDefault(s => s.BubbleIconVariant == variant)?.Icon
        ?? throw new KeyNotFoundException($"The instant cash configuration has no icon for {variant}");
}
