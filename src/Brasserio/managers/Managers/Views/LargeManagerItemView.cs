/*
 * Extends the shared manager card with an outlined frame, a bottom bar holding the level text, and
 * two arrow badges, all added to the card root. The constructor builds the nodes and keeps both
 * section parents but places the card in neither; SetItemParent does that later. Inject ties a
 * controller to the card, and from then on SetManagerId hands each new id to that controller,
 * which is asked to update the skin too.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Managers.Views;

/// <summary>
/// The large manager card of the overview grid: framed, with a bar carrying the level and the arrows that say a
/// level-up or a promotion is possible. It sits in the recruited or the not-yet-hired section.
/// </summary>
public sealed class LargeManagerItemView : ManagerItemView
{
    public static readonly Vector2 DefaultSize = new(150f, 196f);
    private const float BarHeight = 34f;

    private readonly UiImage _frame;
    private readonly UiImage _bar;
    private readonly UiText _levelText;
    private readonly UiImage _levelUpArrow;
    private readonly UiImage _promotionArrow;
    private readonly UiNode? _recruitedParent;
    private readonly UiNode? _notRecruitedParent;

    public LargeManagerItemView(ManagerId managerId, SkeletonData skeleton, UiNode? recruitedParent, UiNode? notRecruitedParent,
        bool ignoreLockedState = false, Vector2? size = null)
        : base($"Manager{managerId}", managerId, size ?? DefaultSize, skeleton, withOpenButton: true)
    {
        IgnoreLockedState = ignoreLockedState;
        _recruitedParent = recruitedParent;
        _notRecruitedParent = notRecruitedParent;
        var s = Size;
        // The fill is clear because the frame comes after the background and stars in the card
        // root and would otherwise cover them; only its outline is seen.
        _frame = CardRoot.Add(new UiImage("Frame", UiSprite.Rounded(Palette.Clear, Theme.Corner)) { RaycastTarget = false, FillParent = Thickness.Zero });
        _frame.OutlineThickness = 4f;
        // The bar is 8 narrower than the card, so a default card of 150 gets a bar of 142 by 34.
        _bar = CardRoot.Add(new UiImage("Bar", UiSprite.Rounded(Palette.White, Theme.CornerSmall))
            { RaycastTarget = false, Anchor = Anchors.BottomCentre, Size = new(s.X - 8f, BarHeight), Position = new(0f, -4f) });
        _levelText = _bar.Add(new UiText("Level") { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, FillParent = Thickness.Zero });
        // Both arrows take the same spot, half way down the right edge: (-16, 98) on a default
        // card of height 196. If both were active they would overlap.
        _levelUpArrow = CardRoot.Add(ManagerViewParts.Arrow("LevelUpArrow", Palette.Cash, new(-16f, s.Y * 0.5f), 28f));
        _promotionArrow = CardRoot.Add(ManagerViewParts.Arrow("PromotionArrow", Palette.Warning, new(-16f, s.Y * 0.5f), 28f));
        _levelUpArrow.Active = false;
        _promotionArrow.Active = false;
    }

    public bool IgnoreLockedState { get; }
    public LargeManagerItemController? Controller { get; private set; }

    public string LevelText { get => _levelText.Text; set => _levelText.Text = value; }
    public bool ShowLevel { get => _levelText.Active; set => _levelText.Active = value; }
    public bool ShowLevelUpArrow { get => _levelUpArrow.Active; set => _levelUpArrow.Active = value; }
    public bool ShowPromotionArrow { get => _promotionArrow.Active; set => _promotionArrow.Active = value; }
    public Rgba FrameColor { get => _frame.OutlineColour; set => _frame.OutlineColour = value; }
    /// <summary>
    /// Any sprite given here has its colour replaced by clear, so the frame stays hollow whatever
    /// shape it takes. Its visible colour comes from FrameColor.
    /// </summary>
    public UiSprite FrameSprite { set => _frame.Sprite = value with { Colour = Palette.Clear }; }
    /// <summary>
    /// One write sets the frame and the bar together; reading returns the frame's material.
    /// </summary>
    public UiMaterial? FrameMaterial { get => _frame.Material; set => _frame.Material = _bar.Material = value; }
    public Rgba BarColor { get => _bar.Colour; set => _bar.Colour = value; }

    /// <summary>Whether the card sits among the recruited managers.</summary>
    public bool IsInRecruitedSection => Parent is not null && Parent == _recruitedParent;

    public void Inject(LargeManagerItemController controller)
    {
        // Stored before SetView runs, so code reached from there already finds the controller on
        // the view.
        Controller = controller;
        controller.SetView(this);
    }

    public void SetManagerId(ManagerId id)
    {
        ManagerId = id;
        // Before Inject there is no controller, and the call only stores the id.
        Controller?.Setup(id, updateSkin: true);
    }

    /// <summary>Moves the card to the end of the recruited or the not-yet-hired section.</summary>
    public void SetItemParent(bool isUnlocked)
    {
        var parent = isUnlocked ? _recruitedParent : _notRecruitedParent;
        // Without a parent for that section the card stays where it is, and its order among its
        // siblings is unchanged too.
        if (parent is null) return;
        SetParent(parent);
        SetAsLastSibling();
    }
}
