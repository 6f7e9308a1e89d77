/*
 * Keeps the debug panel's measures and colours in one place, without any state: the numbers are
 * compile-time constants, while the colours are read from Palette once, when the class is
 * initialised, so a Palette value changed later would not show here.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.DebugPanel;

/// <summary>The debug options panel's sizes and colours, from the one palette.</summary>
public static class DebugPanelStyle
{
    public const float RowHeight = 38f;
    public const float HeadingHeight = 40f;
    public const float LabelShare = 0.42f;
    public const float StepButtonWidth = 40f;
    public const float ControlGap = 4f;
    /// <summary>
    /// Being a const, it compiles only as long as Theme.FontSmall is a compile-time constant too.
    /// </summary>
    public const float Font = Theme.FontSmall;

    public static readonly Rgba HeadingFill = Palette.Wall;
    public static readonly Rgba HeadingText = Palette.TextOnDark;
    public static readonly Rgba RowFill = Palette.Floor;
    public static readonly Rgba FieldFill = Palette.Panel;
    public static readonly Rgba FieldOutline = Palette.PanelBorder;
    public static readonly Rgba FieldFocus = Palette.Accent;
    public static readonly Rgba ButtonFill = Palette.AccentDark;
    public static readonly Rgba StepFill = Palette.Skirting;
    public static readonly Rgba FlagOn = Palette.CashDark;
    public static readonly Rgba FlagOff = Palette.InkMuted;
}
