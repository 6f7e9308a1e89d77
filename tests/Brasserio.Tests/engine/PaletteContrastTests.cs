using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.Engine;

/// <summary>Every text colour the views use reads on the background it is drawn on: a contrast of at least 4.5 to 1.</summary>
public class PaletteContrastTests
{
    public static TheoryData<string, string> Pairs => new()
    {
        // Panels, tabs and the close-game and recovery notices.
        { nameof(Theme.Text), nameof(Theme.PanelFill) },
        { nameof(Theme.TextMuted), nameof(Theme.PanelFill) },
        { nameof(Theme.Text), nameof(Theme.TabSelected) },
        { nameof(Theme.Text), nameof(Theme.TabUnselected) },
        // Button labels on every button face.
        { nameof(Theme.TextOnButton), nameof(Theme.ButtonPrimary) },
        { nameof(Theme.TextOnButton), nameof(Theme.ButtonSecondary) },
        { nameof(Theme.TextOnButton), nameof(Theme.ButtonConfirm) },
        { nameof(Theme.TextOnButton), nameof(Theme.ButtonPremium) },
        // The scenes drawn on the dark background: splash, loading screen, title bar, version line.
        { nameof(Palette.TextOnDark), nameof(Palette.Background) },
        { nameof(Palette.TextOnDarkMuted), nameof(Palette.Background) },
        { nameof(Palette.DangerOnDark), nameof(Palette.Background) },
        { nameof(Palette.PanelBorder), nameof(Palette.Background) },
        { nameof(Palette.TextOnDark), nameof(Palette.Wall) },
        { nameof(Palette.InkMuted), nameof(Palette.Panel) },
        { nameof(Palette.AccentDark), nameof(Palette.Panel) },
    };

    private static Rgba Colour(string name)
    {
        var type = typeof(Theme).GetField(name) is not null ? typeof(Theme) : typeof(Palette);
        return (Rgba)type.GetField(name)!.GetValue(null)!;
    }

    // The contrast ratio of the web's accessibility guidelines.
    public static double Contrast(Rgba a, Rgba b)
    {
        var (la, lb) = (a.Luminance, b.Luminance);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Text_reads_on_its_background(string text, string background)
    {
        var ratio = Contrast(Colour(text), Colour(background));
        Assert.True(ratio >= 4.5, $"{text} on {background}: {ratio:0.00} to 1");
    }

    [Fact]
    public void The_ratio_is_the_guidelines_one() => Assert.Equal(21.0, Contrast(new Rgba(0, 0, 0), new Rgba(255, 255, 255)), 3);
}
