using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>A reward of the end pop-up's list, on a light band every other row.</summary>
public sealed class EndedEventSeasonRewardBoxView : EventSeasonRewardBoxView
{
    private readonly UiImage _background;

    public EndedEventSeasonRewardBoxView(EventSeasonRewardBoxParts parts) : base(nameof(EndedEventSeasonRewardBoxView), parts, withName: true)
    {
        _background = Add(new UiImage("Background", UiSprite.Rounded(Palette.Floor, Theme.Corner)) { RaycastTarget = false, FillParent = Thickness.Zero });
        _background.SetSiblingIndex(0);
    }

    public bool IsBackgroundObjectActive { get => _background.Active; set => _background.Active = value; }
}
