/*
 * Builds the FAQ panel's node tree once, in the constructor; later calls change only texts and the
 * badge. Questions and answers sit in two arrays that share an index, the numeric value of
 * SupportFaqEntry. The cards start with placeholder texts, so each one needs a SetEntry call
 * before the player sees it. The controller listens to ContactButton and feeds SetUnreadCount.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.Helpshift.Panels;

/// <summary>The game's questions and answers, and the way on to the support team, with a badge while replies wait unread.</summary>
public sealed class SupportFaqPanelView : PanelView
{
    /// <summary>
    /// Taken from the enum, so a new question gets its card and array slots by itself, but Size is
    /// fixed and must still have room for it.
    /// </summary>
    public static readonly int EntryCount = Enum.GetValues<SupportFaqEntry>().Length;
    public static readonly Vector2 Size = new(760, 640);
    private const float QuestionHeight = 28f;
    private const float AnswerHeight = 44f;
    /// <summary>
    /// A card is 28 + 44 = 72 high plus a small spacing above the question and another below the
    /// answer; a longer answer does not make it grow.
    /// </summary>
    private const float EntryHeight = QuestionHeight + AnswerHeight + Theme.SpacingSmall * 2;
    private const float BadgeSize = 34f;

    private readonly UiText _titleText;
    private readonly UiText[] _questions = new UiText[EntryCount];
    private readonly UiText[] _answers = new UiText[EntryCount];
    private readonly UiText _contactText;
    private readonly UiImage _badge;
    private readonly UiText _badgeText;
    private readonly ReactiveButton _contactButton;

    public SupportFaqPanelView(PanelCanvas canvas, FrameProvider frames)
        : base(MessagePanelLayout.Frame(canvas, "SupportFaqPanel", Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;
        _titleText = MessagePanelLayout.AddTitle(content, Size, withCloseButton: true);
        var y = MessagePanelLayout.TitleHeight + Theme.Spacing;
        for (var i = 0; i < EntryCount; i++)
        {
            content.Add(new UiImage($"Entry{i}", UiSprite.Rounded(Palette.Floor, Theme.Corner))
            {
                Anchor = Anchors.TopCentre, Size = new(width, EntryHeight), Position = new(0f, y),
                Children =
                {
                    (_questions[i] = new UiText("Question")
                    {
                        FontSize = Theme.FontBody, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopCentre,
                        Size = new(width - 2 * Theme.Spacing, QuestionHeight), Position = new(0f, Theme.SpacingSmall),
                    }),
                    (_answers[i] = new UiText("Answer")
                    {
                        FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.UpperLeft,
                        Anchor = Anchors.TopCentre, Size = new(width - 2 * Theme.Spacing, AnswerHeight), Position = new(0f, QuestionHeight + Theme.SpacingSmall),
                    }),
                },
            });
            // The next card starts one card and one small gap lower, 72 + 3 * SpacingSmall in all.
            y += EntryHeight + Theme.SpacingSmall;
        }
        (_contactButton, _contactText) = PanelFooterButton.Add(content, frames, "ContactButton", Theme.ButtonPrimary, 0);
        // Set after the helper returns, so this size and the position below replace whatever it
        // gave the button.
        _contactButton.Size = new(Theme.ButtonMinWidth * 2f, Theme.ButtonHeight);
        _contactButton.Position = Vector2.Zero;
        // A child of the button, so it moves along with it. The offset is a third of 34, about
        // 11.3, and pushes the badge out past the top right corner.
        _badge = _contactButton.Add(new UiImage("UnreadBadge", UiSprite.Circle(Theme.NotificationBadge))
        {
            Anchor = Anchors.TopRight, Size = new(BadgeSize), Position = new(BadgeSize / 3f, -BadgeSize / 3f), Active = false,
            Children = { (_badgeText = new UiText("Count") { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, FillParent = Thickness.Zero }) },
        });
    }

    public IButton ContactButton => _contactButton;

    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string ContactText { get => _contactText.Text; set => _contactText.Text = value; }

    /// <summary>
    /// The index must lie between 0 and EntryCount - 1; any other throws from the array access.
    /// </summary>
    public void SetEntry(int index, string question, string answer)
    {
        _questions[index].Text = question;
        _answers[index].Text = answer;
    }

    /// <summary>Replies not yet read; none hides the badge.</summary>
    public void SetUnreadCount(long count)
    {
        _badge.Active = count > 0;
        // 9 shows as "9" and 10 as "9+", so a visible count takes at most two characters.
        _badgeText.Text = count > 9 ? "9+" : count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public bool IsBadgeShown => _badge.Active;
}
