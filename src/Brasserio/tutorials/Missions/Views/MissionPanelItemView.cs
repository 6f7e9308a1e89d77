using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Missions;

/// <summary>One mission as a line: what to do, and what it pays.</summary>
public sealed class MissionPanelItemView
{
    public const float Height = 96f;

    private readonly UiText _descriptionText;
    private readonly UiText _rewardText;

    public MissionPanelItemView(UiNode parent, float width, Vector2 position)
    {
        parent.Add(new UiImage(nameof(MissionPanelItemView), UiSprite.Rounded(Theme.PanelOutline, Theme.Corner))
        {
            Anchor = Anchors.TopCentre, Size = new(width, Height), Position = position,
            Children =
            {
                (_descriptionText = new UiText("Description")
                {
                    FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre,
                    Size = new(width - 2 * Theme.Spacing, Height / 2), Position = new(0, Theme.Spacing),
                }),
                (_rewardText = new UiText("Reward")
                {
                    FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.BottomCentre,
                    Size = new(width - 2 * Theme.Spacing, Height / 2 - Theme.Spacing), Position = new(0, -Theme.Spacing),
                }),
            },
        });
    }

    public string DescriptionText { get => _descriptionText.Text; set => _descriptionText.Text = value; }
    public string RewardText { get => _rewardText.Text; set => _rewardText.Text = value; }
}
