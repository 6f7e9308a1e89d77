using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Management;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.StartGameTutorial;

namespace Brasserio.Tests.Tutorials.TutorialArrow;

/// <summary>
/// The buy-table tutorial's arrow on the small table's Build button, as the frame draws it: it points down at the
/// button and covers none of the words the card shows. The card's power line spans the card's width, so the arrow
/// found no place clear of the line's box and stood in the middle, over the line about the table and the power.
/// </summary>
[StartsEarly(4)]
public sealed class BuildButtonArrowKeepsOffTheCardsTextsInTheGameTests : IDisposable
{
    private const int BuyTableStep = 4;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void The_arrow_on_the_small_tables_build_button_points_at_it_clear_of_the_cards_words(int width, int height)
    {
        using var boot = NewPlayerGame.Boot(TutorialVariant.Original, _folder.Folder);
        var player = new ScriptedTutorialPlayer(boot);
        player.PlayUntil(() => boot.GameScope.Resolve<ITutorialCollectionProvider>()[TutorialId.StartGameTutorial].IsCompleted);
        player.PlayToStep(TutorialId.BuyTableTutorial, BuyTableStep, 200_000);
        var root = boot.Game.Ui.Root;
        root.Resize(width, height);
        var draw = new RecordingDrawContext { Width = width, Height = height };
        // The frames draw and the arrow looks again at what they drew.
        for (var look = 0; look < 4; look++)
        {
            boot.Pump.RunSeconds(0.3);
            boot.Game.Draw(draw);
        }

        var card = boot.GameScope.Resolve<ManagementPanelView>().GetCategoryView(ManagementCategoryType.Build).TableItemViews[TableType.Small];
        var cardRect = card.Root.ScreenRect;
        var button = card.PurchaseButton.ScreenRect;
        var arrow = Bounds(draw.Triangles.Where(t => t.Colour == Palette.Accent && Bounds([t]).Intersect(cardRect) is { Width: > 0f }));
        Assert.True(arrow.Width > 0f, "no arrow drawn on the card");
        Assert.InRange(arrow.Center.X, button.X, button.Right);
        Assert.InRange(arrow.Bottom, button.Y - 2 * Theme.Spacing, button.Y);
        var covered = draw.Texts
            .Select(t => (t.Text, Rect: new RectF(t.Position.X, t.Position.Y, draw.MeasureText(t.Text, t.Size).X, t.Size)))
            .Where(t => t.Rect.Intersect(cardRect) is { Width: > 0f, Height: > 0f } && t.Rect.Intersect(arrow) is { Width: > 0.5f, Height: > 0.5f })
            .Select(t => $"'{t.Text}' at {t.Rect}")
            .ToList();
        Assert.True(covered.Count == 0, $"the arrow at {arrow} covers {string.Join(", ", covered)}");
    }

    /// <summary>The box round the drawn triangles.</summary>
    internal static RectF Bounds(IEnumerable<(Vector2 A, Vector2 B, Vector2 C, Rgba Colour)> triangles)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (a, b, c, _) in triangles)
        {
            min = Vector2.Min(min, Vector2.Min(a, Vector2.Min(b, c)));
            max = Vector2.Max(max, Vector2.Max(a, Vector2.Max(b, c)));
        }
        return min.X > max.X ? default : new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
