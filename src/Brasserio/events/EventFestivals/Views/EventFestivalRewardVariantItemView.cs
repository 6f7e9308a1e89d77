/*
 * Builds the node tree of one grand prize and keeps handles to the parts that change later.
 * Picture, glow, amount and tooltip button hang under one container, so a single switch shows or
 * hides them together, while the particle burst sits beside that container under the root.
 * EventFestivalTopPrizesView makes one item per variant, shows the one that matches and resets the
 * container's position and scale and the glow's scale. The tooltip view built here is opened and
 * filled by a tooltip controller.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.RewardTooltips;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>The grand prize of one reward variant: its picture on a glow, an amount for the gems of the fallback, a burst and a tooltip.</summary>
public sealed class EventFestivalRewardVariantItemView
{
    public static readonly Vector2 Size = new(120f, 120f);

    private readonly UiNode _containerObject;
    private readonly UiImage _glowTransform;
    /// <summary>
    /// Null unless the constructor was asked for an amount; the property that wraps it copes with
    /// both cases.
    /// </summary>
    private readonly UiText? _rewardAmountText;
    private readonly UiParticleSystem _particleSystem;
    private readonly UiNode _toolTipParent;

    /// <param name="toolTipSortOrder">The canvas order the tooltip draws at, over what the panel shows in front of it.</param>
    public EventFestivalRewardVariantItemView(UiNode parent, EventFestivalRewardVariant rewardVariant, EventFestivalPrizeGlyph look, TweenEngine tweens,
        bool withAmountText, int toolTipSortOrder)
    {
        RewardVariant = rewardVariant;
        // Made ahead of the tree because it is needed twice: as a child of the tooltip's parent
        // and as the button the tooltip view opens from.
        var openButton = new ReactiveButton("ToolTipButton", UiSprite.Rect(Palette.Clear)) { FillParent = Thickness.Zero };
        Root = parent.Add(new UiNode("TopPrize" + rewardVariant)
        {
            Size = Size,
            Children =
            {
                (_containerObject = new UiNode("Container")
                {
                    Anchor = Anchors.Centre, Size = Size,
                    Children =
                    {
                        (_glowTransform = new UiImage("Glow", UiSprite.Circle(Palette.LampLight.WithAlpha(0.55f))) { Anchor = Anchors.Centre, Size = Size * 1.25f, RaycastTarget = false }),
                        new EventFestivalPrizeIconView("Picture") { Anchor = Anchors.Centre, Size = Size * 0.8f, Glyph = look },
                        // Inside the content: a hidden variant's tooltip takes no taps.
                        (_toolTipParent = new UiNode("ToolTipParent") { FillParent = Thickness.Zero, Children = { openButton } }),
                    },
                }),
                (_particleSystem = new UiParticleSystem("Particles", Palette.LegendaryLight, burst: true) { FillParent = Thickness.Zero }),
            },
        });
        if (withAmountText)
        {
            // The text box is 160 wide, the item's 120 plus 40, so a long amount may reach past
            // the picture's sides.
            _rewardAmountText = _containerObject.Add(new UiText("Amount")
            {
                FontSize = Theme.FontTitle, Colour = Theme.TextOnButton, Anchor = Anchors.BottomCentre, Size = new(Size.X + 40f, 40f), Position = new(0f, 8f),
                RaycastTarget = false,
            });
            // Stays hidden until an amount is first set, so no empty label shows before that.
            _rewardAmountText.Active = false;
        }
        // The tooltip's canvas hangs under the same parent as its button, so switching off that
        // parent or the container takes both away.
        ToolTipView = new ToolTipView(_toolTipParent.Add(new UiCanvas("ToolTipLayer", toolTipSortOrder)), openButton);
    }

    public EventFestivalRewardVariant RewardVariant { get; }
    public UiNode Root { get; }
    public UiNode ContainerTransform => _containerObject;
    public UiNode GlowTransform => _glowTransform;
    public ToolTipView ToolTipView { get; }

    /// <summary>
    /// Leaves the particles alone: their node is a sibling of the container, not a child.
    /// </summary>
    public bool IsContainerVisible { get => _containerObject.Active; set => _containerObject.Active = value; }
    public bool IsToolTipParentActive { get => _toolTipParent.Active; set => _toolTipParent.Active = value; }

    /// <summary>Shows the amount; an item without one ignores it.</summary>
    public string RewardAmountText
    {
        get => _rewardAmountText?.Text ?? "";
        set
        {
            if (_rewardAmountText is null) return;
            // Any assignment shows the label, an empty string included; nothing in this class
            // hides it again.
            _rewardAmountText.Active = true;
            _rewardAmountText.Text = value;
        }
    }

    public void PlayParticles()
    {
        // Clears what is left of an earlier burst first, so each play starts from an empty system.
        _particleSystem.Clear();
        _particleSystem.Play();
    }

    public int ParticlesPlayed => _particleSystem.Plays;
}
