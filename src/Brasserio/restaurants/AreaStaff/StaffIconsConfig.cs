using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.AreaStaff;

/// <summary>A restaurant's staff icons: the first row of a staff type is its icon.</summary>
public sealed class StaffIconsConfig : IStaffIconsConfig
{
    private readonly IReadOnlyList<IconSetting> _iconSettings;

    public StaffIconsConfig(IReadOnlyList<IconSetting> iconSettings) => _iconSettings = iconSettings;

    /// <summary>Every staff type in a colour of its own, the waiter in the dark uniform the restaurant dresses them in.</summary>
    public static StaffIconsConfig Default { get; } = new(
    [
        new(StaffType.Waiter, UiSprite.Circle(Palette.StaffUniform)),
        new(StaffType.Cleaner, UiSprite.Circle(Palette.ClothesTeal)),
        new(StaffType.Chef, UiSprite.Circle(Palette.Accent)),
        new(StaffType.Host, UiSprite.Circle(Palette.ClothesPlum)),
        new(StaffType.Entertainer1, UiSprite.Circle(Palette.ClothesPink)),
        new(StaffType.Entertainer2, UiSprite.Circle(Palette.ClothesMustard)),
        new(StaffType.Entertainer3, UiSprite.Circle(Palette.ClothesRed)),
        new(StaffType.Entertainer4, UiSprite.Circle(Palette.ClothesNavy)),
        new(StaffType.DeliveryWorker, UiSprite.Circle(Palette.GuestClothesAlt)),
    ]);

    public UiSprite GetStaffIcon(StaffType staffType)
    {
        foreach (var setting in _iconSettings)
            if (setting.StaffType == staffType) return setting.Icon;
        throw new ArgumentException($"No icon setting found for staff type: {staffType}", nameof(staffType));
    }

    public sealed record IconSetting(StaffType StaffType, UiSprite Icon);
}
