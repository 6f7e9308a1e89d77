using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>
/// World elements that keep clear of what covers the screen and of one another (the rooms' buttons under the HUD):
/// placed together, in the order they joined, each the shortest way clear of the cover and of those placed before it.
/// An element counts only while its face shows; the placings are worked out again whenever the camera, the cover or
/// a face's showing changes.
/// </summary>
public sealed class ScreenClearanceGroup(IScreenCover cover, float gap)
{
    private readonly List<Member> _members = [];
    private readonly List<RectF> _taken = [];
    private int _coverVersion = -1;
    private int _version;

    /// <param name="face">What of the element shows and takes its place: while it is hidden, the element leaves its place to the others.</param>
    public void Add(UiWorldElement element, UiNode face)
    {
        _members.Add(new Member(element, face));
        _coverVersion = -1;
        element.Join(this);
    }

    /// <summary>Moves whenever any placing changed, so each element knows to place itself again.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    internal Vector2 OffsetOf(UiWorldElement element)
    {
        Refresh();
        foreach (var member in _members)
            if (member.Element == element) return member.Offset;
        return default;
    }

    private void Refresh()
    {
        var changed = cover.Version != _coverVersion;
        foreach (var member in _members)
        {
            var followed = member.Element.FollowedScreenRect();
            var shows = member.Face.ActiveInHierarchy;
            if (followed == member.Followed && shows == member.Shows) continue;
            (member.Followed, member.Shows, changed) = (followed, shows, true);
        }
        if (!changed) return;
        _coverVersion = cover.Version;
        var taken = cover.Taken;
        _taken.Clear();
        for (var i = 0; i < taken.Count; i++) _taken.Add(taken[i]);
        foreach (var member in _members)
        {
            member.Offset = member.Shows ? ScreenClearance.Offset(member.Followed, _taken, cover.Screen, gap) : default;
            if (member.Shows) _taken.Add(member.Followed with { X = member.Followed.X + member.Offset.X, Y = member.Followed.Y + member.Offset.Y });
        }
        _version++;
    }

    private sealed class Member(UiWorldElement element, UiNode face)
    {
        public UiWorldElement Element { get; } = element;
        public UiNode Face { get; } = face;
        public RectF Followed { get; set; }
        public bool Shows { get; set; }
        public Vector2 Offset { get; set; }
    }
}
