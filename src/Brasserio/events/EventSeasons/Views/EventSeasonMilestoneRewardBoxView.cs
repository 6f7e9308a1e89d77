/*
 * Adds five switchable nodes to the basic reward box (glow, dim, check, claim button and locked
 * button) and shows the set that belongs to the current state. The constructor builds the nodes
 * and a table naming which are hidden and shown per state; UpdateState looks the state up and
 * applies it. PlayClaimedTween runs separately, on top of whatever state is set, and animates the
 * check alone. The box holds no claim logic: its controller listens to the two buttons and passes
 * in the states.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>
/// A milestone's free or premium reward in the season panel: dimmed with a lock until reached, a claim button once it
/// can be claimed, a check once claimed.
/// </summary>
public sealed class EventSeasonMilestoneRewardBoxView : EventSeasonRewardBoxView
{
    private readonly TweenEngine _tweens;
    private readonly UiImage _glow;
    private readonly UiImage _dim;
    private readonly UiImage _check;
    private readonly IReadOnlyList<RewardBoxStateItem> _stateItems;
    /// <summary>
    /// Built from the table on the first UpdateState and kept after that.
    /// </summary>
    private Dictionary<RewardBoxState, RewardBoxStateItem>? _byState;
    private Sequence? _claimed;

    public EventSeasonMilestoneRewardBoxView(EventSeasonRewardBoxParts parts, TweenEngine tweens, bool isPremium)
        : base(isPremium ? "PremiumRewardBox" : "FreeRewardBox", parts, withName: false)
    {
        _tweens = tweens;
        _glow = Add(new UiImage("Glow", UiSprite.Rounded((isPremium ? Palette.Gems : Palette.Warning).WithAlpha(0.55f), Theme.CornerLarge))
            { RaycastTarget = false, FillParent = new Thickness(-Theme.SpacingSmall) });
        // Moves the glow to the front of the child list so it lies behind the box. Its negative
        // margin lets it stick out on all sides as a rim.
        _glow.SetSiblingIndex(0);
        _dim = Content.Add(new UiImage("Dim", UiSprite.Rounded(Palette.Panel.WithAlpha(0.55f), Theme.Corner)) { RaycastTarget = false, FillParent = Thickness.Zero });
        // A clear button over the whole box, so that a press anywhere on a locked reward can be
        // answered.
        LockedButton = Add(new ReactiveButton("LockedButton", UiSprite.Rect(Palette.Clear)) { FillParent = Thickness.Zero });
        // The label is created inside the button's initializer, so a local carries it out to the
        // property.
        UiText label;
        ClaimButton = Add(new ReactiveButton("ClaimButton", UiSprite.Rounded(Theme.ButtonConfirm, Theme.CornerSmall))
        {
            Anchor = Anchors.BottomCentre, Pivot = Pivots.Centre, Size = new(BoxSize.X - Theme.Spacing, 40f),
            Children = { (label = new UiText("Label") { FontSize = Theme.FontBody, Colour = Theme.TextOnButton, RaycastTarget = false, FillParent = Thickness.Zero }) },
        });
        ClaimButtonLabel = label;
        _check = Content.Add(new UiImage("Check", UiSprite.Circle(Palette.CashDark))
        {
            Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(Theme.IconSize * 1.4f), Position = new(0f, -Theme.SpacingLarge), RaycastTarget = false,
            OutlineColour = Palette.Panel, OutlineThickness = 3f,
            Children = { new UiInlineIcon("Mark", "Check") { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(Theme.IconSize), RaycastTarget = false } },
        });
        // Each row has to list all five nodes, either hidden or shown. UpdateState touches only
        // the listed ones, so a node left out would keep the look of the previous state.
        _stateItems =
        [
            new(RewardBoxState.Locked, [ClaimButton, _check, _glow], [LockedButton, _dim]),
            new(RewardBoxState.Unlocked, [ClaimButton, _check, _glow, LockedButton, _dim], []),
            new(RewardBoxState.Claimable, [_check, LockedButton, _dim], [ClaimButton, _glow]),
            new(RewardBoxState.Claimed, [ClaimButton, _glow, LockedButton], [_check, _dim]),
        ];
    }

    public RewardBoxState State { get; private set; }
    public ReactiveButton ClaimButton { get; }
    public ReactiveButton LockedButton { get; }
    public UiText ClaimButtonLabel { get; }
    public bool IsCheckShown => _check.Active;

    /// <summary>
    /// Can be called again with the same state, as it only sets flags. A state without a row in the
    /// table throws before any node is changed, though State already holds the new value.
    /// </summary>
    public void UpdateState(RewardBoxState state)
    {
        State = state;
        _byState ??= StateMap(_stateItems);
        if (!_byState.TryGetValue(state, out var item)) throw new KeyNotFoundException($"The reward box {Name} has no state item for {state}.");
        foreach (var node in item.Hidden) node.Active = false;
        foreach (var node in item.Shown) node.Active = true;
    }

    /// <summary>The check pops in: faded out at once, then punched in while it fades back.</summary>
    public void PlayClaimedTween()
    {
        // One sequence is built on the first claim and restarted for later ones.
        _claimed ??= BuildClaimedTween();
        // Shows the check here too, so the animation is visible even if the Claimed state has not
        // arrived yet.
        _check.Active = true;
        _claimed.Restart();
    }

    /// <summary>
    /// The fade-out takes 0.01 seconds, then the 0.4 second punch runs together with a 0.2 second
    /// fade-in, 0.41 in all. Join ties the fade-in to the punch; with Append it would start only
    /// after the punch had ended.
    /// </summary>
    private Sequence BuildClaimedTween()
    {
        var sequence = _tweens.Sequence();
        sequence.Append(_tweens.TweenColourAlpha(_check, 0f, 0.01f));
        sequence.Append(_tweens.PunchScale(_check, new Vector2(0.32f), 0.4f, 10, 1f));
        sequence.Join(_tweens.TweenColourAlpha(_check, 1f, 0.2f));
        // Keeps the finished sequence so it can be restarted, ties it to this box and holds it
        // until PlayClaimedTween starts it.
        sequence.SetAutoKill(false);
        sequence.SetLink(this);
        sequence.Pause();
        return sequence;
    }

    /// <summary>
    /// Indexes the table by state and throws if a state is listed twice, so a mistake in the table
    /// shows at the first update instead of one row silently winning.
    /// </summary>
    private static Dictionary<RewardBoxState, RewardBoxStateItem> StateMap(IEnumerable<RewardBoxStateItem> items)
    {
        var map = new Dictionary<RewardBoxState, RewardBoxStateItem>(EnumEquality<RewardBoxState>.Instance);
        foreach (var item in items)
            if (!map.TryAdd(item.State, item)) throw new InvalidOperationException($"The reward box lists the state {item.State} twice.");
        return map;
    }
}
