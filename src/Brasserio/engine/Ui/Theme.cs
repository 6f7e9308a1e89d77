namespace Brasserio.Engine.Ui;

/// <summary>
/// The one set of sizes and colours the interface is built from, so panels, buttons, icons and the
/// people in the restaurant read as one game. Sizes are screen pixels at the reference resolution.
/// </summary>
public static class Theme
{
    // Spacing
    public const float SpacingSmall = 6f;
    public const float Spacing = 12f;
    public const float SpacingLarge = 24f;
    public const float PanelPadding = 24f;
    public const float ButtonPadding = 14f;

    // Corners and lines
    public const float CornerSmall = 6f;
    public const float Corner = 12f;
    public const float CornerLarge = 20f;
    public const float OutlineThickness = 3f;

    // Type
    /// <summary>The smallest text drawn, in screen pixels, however far a small window scales the interface down.</summary>
    public const float MinTextPixels = 12f;
    public const float FontSmall = 16f;
    public const float FontBody = 20f;
    public const float FontButton = 24f;
    public const float FontTitle = 32f;
    public const float FontHeader = 44f;

    // Controls
    public const float ButtonHeight = 64f;
    public const float ButtonMinWidth = 160f;
    public const float CloseButtonSize = 56f;
    public const float IconSize = 48f;
    public const float IconSizeSmall = 32f;
    public const float TabHeight = 72f;
    public const float SliderHeight = 18f;
    public const float SliderHandleRadius = 14f;
    public const float SliderHandleRimWidth = 3f;
    public const float CharacterSize = 36f;

    // Input
    public const float DragThreshold = 10f;
    public const float ScrollWheelStep = 60f;

    /// <summary>Alpha of the dimmed background behind a panel.</summary>
    public const float DimAlpha = 0.7f;

    public static readonly Rgba Text = Palette.Ink;
    public static readonly Rgba TextMuted = Palette.InkMuted;
    public static readonly Rgba TextOnButton = Palette.TextOnDark;

    public static readonly Rgba PanelFill = Palette.Panel;
    public static readonly Rgba PanelOutline = Palette.PanelBorder;
    public static readonly Rgba PanelHeader = Palette.Accent;
    public static readonly Rgba Dim = Palette.Dim;

    public static readonly Rgba ButtonPrimary = Palette.AccentDark;
    public static readonly Rgba ButtonSecondary = Palette.Wall;
    public static readonly Rgba ButtonConfirm = Palette.CashDark;
    public static readonly Rgba ButtonPremium = Palette.GemsDark;
    /// <summary>A video button whose reward comes without a video.</summary>
    public static readonly Rgba ButtonClaim = Palette.AccentDark;
    /// <summary>Multiplies a button's colour while the finger is on it.</summary>
    public static readonly Rgba PressedTint = Palette.PressedTint;
    /// <summary>Multiplies a button's colour while it cannot be used.</summary>
    public static readonly Rgba DisabledTint = Palette.DisabledTint;

    public static readonly Rgba TabSelected = Palette.Panel;
    public static readonly Rgba TabUnselected = Palette.PanelBorder;

    public static readonly Rgba SliderTrack = Palette.PanelBorder;
    public static readonly Rgba SliderFill = Palette.Cash;
    public static readonly Rgba SliderHandle = Palette.Panel;
    public static readonly Rgba SliderHandleRim = Palette.InkMuted;

    public static readonly Rgba IconCash = Palette.Cash;
    public static readonly Rgba IconGems = Palette.Gems;
    public static readonly Rgba IconWarning = Palette.Warning;
    public static readonly Rgba NotificationBadge = Palette.Danger;

    // People: guests in varied clothes, staff in the house colours.
    public static readonly Rgba Skin = Palette.Skin;
    public static readonly Rgba SkinDark = Palette.SkinDark;
    public static readonly Rgba StaffUniform = Palette.AccentDark;
    public static readonly Rgba ChefUniform = Palette.ChefUniform;
    public static readonly Rgba GuestClothes = Palette.GuestClothes;
    public static readonly Rgba GuestClothesAlt = Palette.GuestClothesAlt;
    public static readonly Rgba CharacterOutline = Palette.Ink;
}
