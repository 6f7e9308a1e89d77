using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardedVideos;

namespace Brasserio.Features.TimeSkip;

/// <summary>The time skip offer, with a "free" badge or a video mark on its button.</summary>
public sealed class TimeSkipPanelView : InstantBonusView
{
    private readonly List<UiNode> _freeObjects = new();
    private readonly List<UiNode> _costObjects = new();

    public TimeSkipPanelView(PanelCanvas canvas) : base(canvas, "TimeSkipPanel", AdLocation.InstantSunrise)
    {
        var free = ButtonView.Add(new UiImage("FreeBadge", UiSprite.Circle(new Rgba(90, 190, 90))) { Anchor = Anchors.MiddleLeft, Size = new(18f), Position = new(10f, 0f) });
        free.RaycastTarget = false;
        _freeObjects.Add(free);
        var cost = ButtonView.Add(new UiImage("VideoMark", UiSprite.Rect(Theme.TextOnButton)) { Anchor = Anchors.MiddleLeft, Size = new(18f, 12f), Position = new(10f, 0f) });
        cost.RaycastTarget = false;
        _costObjects.Add(cost);
    }

    public IReadOnlyList<UiNode> FreeObjects => _freeObjects;
    public IReadOnlyList<UiNode> CostObjects => _costObjects;

    public void IsFree(bool isFree)
    {
        foreach (var node in _freeObjects) node.Active = isFree;
        foreach (var node in _costObjects) node.Active = !isFree;
    }
}
