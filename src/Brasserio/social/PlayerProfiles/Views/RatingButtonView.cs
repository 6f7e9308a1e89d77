using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.PlayerVisits;

namespace Brasserio.Features.PlayerProfiles.Views;

/// <summary>One rating the player can give a profile: its glyph on a round button, ringed while it is the rating given.</summary>
public sealed class RatingButtonView : UiNode
{
    public const float Side = 72f;

    private readonly UiNode _active;

    public RatingButtonView(PlayerRatingType type, UiSprite glyph) : base($"Rating{type}")
    {
        Type = type;
        SizeDelta = new(Side);
        RaycastTarget = false;
        _active = Add(new UiImage("Active", UiSprite.Circle(Palette.Cash)) { RaycastTarget = false });
        _active.Stretch(new Thickness(-6f, -6f, -6f, -6f));
        Button = Add(new ReactiveButton("Button", UiSprite.Circle(Theme.ButtonPrimary))
        {
            Children = { new UiImage("Glyph", glyph) { Anchor = Anchors.Centre, Size = new(Side - 20f), RaycastTarget = false } },
        });
        Button.Stretch();
        _active.Active = false;
    }

    public PlayerRatingType Type { get; }
    public ReactiveButton Button { get; }
    public bool IsMarked { get => _active.Active; set => _active.Active = value; }
}
