using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Milestones;

/// <summary>The looks of a milestone's gift box: still to reach, and reached.</summary>
public sealed class MilestonesConfig
{
    public MilestonesConfig(UiSprite? defaultGiftBoxSprite = null, UiSprite? checkedGiftBoxSprite = null)
    {
        DefaultGiftBoxSprite = defaultGiftBoxSprite ?? UiSprite.Rounded(Palette.PanelBorder, Theme.CornerSmall);
        CheckedGiftBoxSprite = checkedGiftBoxSprite ?? UiSprite.Rounded(Palette.Cash, Theme.CornerSmall);
    }

    public UiSprite DefaultGiftBoxSprite { get; }
    public UiSprite CheckedGiftBoxSprite { get; }
}
