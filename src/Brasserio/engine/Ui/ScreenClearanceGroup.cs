using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>
/// World elements that keep clear of what covers the screen and of one another (the rooms' buttons under the HUD):
/// placed together, in the order they joined, each the shortest way clear of the cover and of those placed before it.
/// An element counts only while its face shows; the placings are worked out again whenever the camera, the cover or
/// a face's showing changes. What stays where it stands (the lobby's cash jar) may be kept clear of too.
/// </summary>
public sealed class ScreenClearanceGroup(IScreenCover cover, float gap)
{
    private readonly List<Member> _members = [];
    private readonly List<RectF> _taken = [];
    // What is taken but for the elements that stay where they stand.
    private readonly List<RectF> _placed = [];
    private int _coverVersion = -1;
    private int _version;

    /// <param name="face">What of the element shows and takes its place: while it is hidden, the element leaves its place to the others.</param>
    public void Add(UiWorldElement element, UiNode face)
    {
        _members.Add(new Member(element, face, moves: true));
        _coverVersion = -1;
        element.Join(this);
    }

    /// <summary>
    /// An element that stays where the camera puts it, kept clear of by the others while its face shows: a button moved
    /// onto another world object's press would take it.
    /// </summary>
    public void KeepClearOf(UiWorldElement element, UiNode face)
    {
        _members.Add(new Member(element, face, moves: false));
        _coverVersion = -1;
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
        _placed.Clear();
        for (var i = 0; i < taken.Count; i++) _placed.Add(taken[i]);
        _taken.AddRange(_placed);
        foreach (var member in _members)
            if (!member.Moves && member.Shows) _taken.Add(member.Followed);
        foreach (var member in _members)
        {
            if (!member.Moves) continue;
            member.Offset = member.Shows ? Place(member.Followed) : default;
            if (!member.Shows) continue;
            var placed = member.Followed with { X = member.Followed.X + member.Offset.X, Y = member.Followed.Y + member.Offset.Y };
            _taken.Add(placed);
            _placed.Add(placed);
        }
        _version++;
    }

    // Clear of everything if the screen has room for that, else clear of the cover and the others at least: under the
    // cover a press would not reach it at all.
    private Vector2 Place(RectF followed)
    {
        var offset = ScreenClearance.Offset(followed, _taken, cover.Screen, gap);
        if (_placed.Count == _taken.Count || !ScreenClearance.Meets(followed with { X = followed.X + offset.X, Y = followed.Y + offset.Y }, _taken, gap)) return offset;
        return ScreenClearance.Offset(followed, _placed, cover.Screen, gap);
    }

    private sealed class Member(UiWorldElement element, UiNode face, bool moves)
    {
        public UiWorldElement Element { get; } = element;
        public UiNode Face { get; } = face;
        public bool Moves { get; } = moves;
        public RectF Followed { get; set; }
        public bool Shows { get; set; }
        public Vector2 Offset { get; set; }
    }
}
