/*
 * Switches a room's sprites between locked and unlocked, passes component changes to their views,
 * and plays the drop-in of a newly unlocked room. The drop-in takes two calls in order:
 * SetUnlockAnimationComponentsToStartValues lifts, hides and raises the sprites, then
 * PlayUnlockAnimation brings them back by the same amounts. Component calls go through
 * GetComponentItem, which turns the id into a list position. Gaps in the sprite and component view
 * lists are logged under the room's name and skipped.
 */
using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components.Views;
using Brasserio.Packages.Logging;
using Brasserio.Services.Audio;

namespace Brasserio.Features.Rooms;

/// <summary>
/// A room or a table of the world as its controllers see it: its button to the management panel, the point the camera
/// focuses on, its component sprites (component id N is item N − 1), what shows only while it is locked or bought, and its drop-in.
/// </summary>
public sealed class UpgradeableRoomView : IDisposable
{
    private readonly string _name;
    private readonly IReadOnlyList<RoomSpriteRenderer> _lockedObjects;
    private readonly IReadOnlyList<RoomSpriteRenderer> _unlockedObjects;
    private readonly IReadOnlyList<ComponentItem> _componentItems;
    private readonly IReadOnlyList<UnlockAnimationItem> _unlockAnimationItems;
    private readonly int _incrementSortingOrder;
    private readonly RoomUnlockAnimationConfig _roomUnlockAnimationConfig;
    private readonly TweenEngine _tweens;
    private readonly ISoundEffectService _sounds;
    private readonly ILogger _logger;
    /// <summary>
    /// Null until the first play; kept so that a replay or Dispose can stop the running drop-in.
    /// </summary>
    private Sequence? _unlockSequence;

    /// <param name="name">Names the room (or table) in the log.</param>
    public UpgradeableRoomView(AreaType area, string name, Vector3 roomFocusPoint, OpenAreaManagementPanelView openAreaManagementPanelView, Content content,
        RoomUnlockAnimationConfig config, TweenEngine tweens, ISoundEffectService sounds, ILogger logger)
    {
        Area = area;
        _name = name;
        RoomFocusPoint = roomFocusPoint;
        OpenAreaManagementPanelView = openAreaManagementPanelView;
        (_lockedObjects, _unlockedObjects, _componentItems, _unlockAnimationItems, _incrementSortingOrder) =
            (content.LockedObjects, content.UnlockedObjects, content.ComponentItems, content.UnlockAnimationItems, content.IncrementSortingOrder);
        _roomUnlockAnimationConfig = config;
        _tweens = tweens;
        _sounds = sounds;
        _logger = logger;
    }

    public AreaType Area { get; }
    public Vector3 RoomFocusPoint { get; }
    public OpenAreaManagementPanelView OpenAreaManagementPanelView { get; }
    public IReadOnlyList<ComponentItem> ComponentItems => _componentItems;
    public IReadOnlyList<RoomSpriteRenderer> LockedObjects => _lockedObjects;
    public IReadOnlyList<RoomSpriteRenderer> UnlockedObjects => _unlockedObjects;
    public IReadOnlyList<UnlockAnimationItem> UnlockAnimationItems => _unlockAnimationItems;
    /// <summary>
    /// False before the first play too, since a null sequence does not match the pattern.
    /// </summary>
    public bool IsUnlockAnimationPlaying => _unlockSequence is { IsActive: true, IsPlaying: true };

    /// <summary>Every sprite the room draws, for the world's picture.</summary>
    public IEnumerable<RoomSpriteRenderer> AllRenderers =>
        _lockedObjects.Concat(_unlockedObjects).Concat(_componentItems.SelectMany(i => i.UpgradeableRoomComponents).OfType<UpgradeableRoomComponentView>().Select(c => c.Renderer)).Distinct();

    public ComponentItem GetComponentItem(int componentId)
    {
        // Ids count from 1: with three items, ids 1 to 3 give positions 0 to 2, while 0 and 4
        // throw.
        var index = componentId - 1;
        if (index < 0 || index >= _componentItems.Count)
            throw new ArgumentOutOfRangeException(nameof(componentId), componentId, string.Format("No Component Item found for ID: {0} on game object: {1}", componentId, _name));
        return _componentItems[index];
    }

    public void UpdateComponent(int componentId, int level) => ForEachComponentView(componentId, view => view.UpdateComponent(level));

    public void Highlight(int componentId, int currentLevel, int nextLevel) => ForEachComponentView(componentId, view => view.Highlight(currentLevel, nextLevel));

    public void StopHighlight(int componentId, int currentLevel) => ForEachComponentView(componentId, view => view.StopHighlight(currentLevel));

    public Vector3 GetParticlesPointForComponent(int componentId) => GetComponentItem(componentId).SmokeParticlesPosition;

    /// <summary>
    /// The camera looks at the same point the smoke rises from, so moving the smoke anchor moves
    /// both.
    /// </summary>
    public Vector3 GetFocusPointForComponent(int componentId) => GetComponentItem(componentId).SmokeParticlesPosition;

    /// <summary>
    /// Only toggles which sprites are active; it neither starts nor stops the drop-in.
    /// </summary>
    public void SetIsUnlocked(bool isUnlocked)
    {
        foreach (var locked in _lockedObjects) locked.Active = !isUnlocked;
        foreach (var unlocked in _unlockedObjects) unlocked.Active = isUnlocked;
    }

    /// <summary>Every sprite that drops in waits above its place, unseen, drawn over its neighbours.</summary>
    public void SetUnlockAnimationComponentsToStartValues()
    {
        // The changes are relative, so every call adds another lift and another sorting raise. One
        // call belongs to one play, which takes each off once.
        foreach (var item in _unlockAnimationItems)
            foreach (var renderer in item.SpriteRenderers)
            {
                if (renderer is null)
                {
                    _logger.Error(_name + " has null references in unlock animation");
                    continue;
                }
                // Adds to the designed offset instead of replacing it, so the landing place can be
                // worked out later: a sprite designed at 2 with a start offset of 10 waits at 12.
                renderer.LocalOffsetY += _roomUnlockAnimationConfig.MoveDownStartOffsetY;
                renderer.Alpha = 0f;
                renderer.SortingOrder += _incrementSortingOrder;
            }
    }

    /// <summary>The groups drop in one after another, their sprites together; the first of each says "plop", the last group's also that the room is done.</summary>
    public void PlayUnlockAnimation()
    {
        // Stops an earlier run first, so two sequences do not write to the same sprites.
        _unlockSequence?.Kill();
        var config = _roomUnlockAnimationConfig;
        var sequence = _tweens.Sequence();
        // Start time of the current group within the whole sequence.
        var at = 0f;
        for (var i = 0; i < _unlockAnimationItems.Count; i++)
        {
            var isLastItem = i == _unlockAnimationItems.Count - 1;
            var renderers = _unlockAnimationItems[i].SpriteRenderers;
            for (var j = 0; j < renderers.Count; j++)
            {
                if (renderers[j] is not { } renderer)
                {
                    _logger.Error(_name + " has null references in unlock animation");
                    continue;
                }
                // Inserted at the group's time, not appended, so all sprites of a group start
                // together. Only the entry at position 0 carries the sounds, which keeps a group
                // of many sprites to one plop.
                sequence.Insert(at, SpriteSequence(renderer, config, j == 0, isLastItem));
            }
            // Groups start a fixed delay apart, whatever the length of a drop: with a delay of 0.2
            // they start at 0, 0.2 and 0.4, and may overlap. An empty group still takes up its
            // delay.
            at += config.StepDelay;
        }
        _unlockSequence = sequence;
    }

    public void Dispose()
    {
        // Stopped before the component views are disposed, so the animation no longer drives
        // sprites while they are torn down.
        _unlockSequence?.Kill();
        foreach (var item in _componentItems)
            foreach (var view in item.UpgradeableRoomComponents)
                view?.Dispose();
    }

    private Sequence SpriteSequence(RoomSpriteRenderer renderer, RoomUnlockAnimationConfig config, bool isFirst, bool isLastItem)
    {
        // Read once while the sequence is built, so the sprite must already be at its lifted start
        // position. Both moves are measured from this value, not from where the sprite is when
        // they begin.
        var y = renderer.LocalOffsetY;
        var sequence = _tweens.Sequence();
        sequence.Append(_tweens.To(() => renderer.Alpha, a => renderer.Alpha = a, 1f, config.FadeInDuration).SetEase(config.FadeEase));
        // Joined to the fade, so the sprite appears while falling the first half of the way: from
        // 12 with a start offset of 10, it goes to 7.
        sequence.Join(_tweens.To(() => renderer.LocalOffsetY, v => renderer.LocalOffsetY = v, y - config.MoveDownStartOffsetY * 0.5f, config.Step1MoveDownDuration)
            .SetEase(config.Step1MoveDownEase));
        // Runs between the two moves, so the sound and the change of drawing order come at the
        // halfway point, not at the landing.
        sequence.AppendCallback(() =>
        {
            if (isFirst)
            {
                _sounds.Play(SoundEffectId.Plop);
                if (isLastItem) _sounds.Play(SoundEffectId.UnlockFinished);
            }
            // Takes back the raise given with the start values, so the sprite finishes its fall at
            // its designed depth among its neighbours.
            renderer.SortingOrder -= _incrementSortingOrder;
        });
        // The second half takes off the rest of the lift: from 7 to 12 − 10 = 2, the designed
        // offset.
        sequence.Append(_tweens.To(() => renderer.LocalOffsetY, v => renderer.LocalOffsetY = v, y - config.MoveDownStartOffsetY, config.Step2MoveDownDuration)
            .SetEase(config.Step2MoveDownEase));
        return sequence;
    }

    /// <summary>
    /// An unknown id throws before any view is touched. A null entry is logged and passed over, so
    /// the component's other sprites still get the action.
    /// </summary>
    private void ForEachComponentView(int componentId, Action<UpgradeableRoomComponentView> action)
    {
        foreach (var view in GetComponentItem(componentId).UpgradeableRoomComponents)
        {
            if (view is null)
            {
                _logger.Error(_name + " has null entries for upgrade room component views");
                continue;
            }
            action(view);
        }
    }

    /// <summary>One component's sprites (one per chair, say) and where its smoke puffs and the camera looks.</summary>
    public sealed class ComponentItem(IReadOnlyList<UpgradeableRoomComponentView?> upgradeableRoomComponents, Vector3 smokeParticleAnchor)
    {
        public IReadOnlyList<UpgradeableRoomComponentView?> UpgradeableRoomComponents { get; } = upgradeableRoomComponents;
        public Vector3 SmokeParticlesPosition { get; private set; } = smokeParticleAnchor;
        /// <summary>
        /// Later calls for the particle or focus point return the new anchor; points already handed
        /// out do not change, as Vector3 is a value.
        /// </summary>
        public void SetSmokeParticleAnchor(Vector3 anchor) => SmokeParticlesPosition = anchor;
    }

    /// <summary>Sprites that drop in together.</summary>
    public sealed class UnlockAnimationItem(IReadOnlyList<RoomSpriteRenderer?> spriteRenderers)
    {
        public IReadOnlyList<RoomSpriteRenderer?> SpriteRenderers { get; } = spriteRenderers;
    }

    /// <summary>What the world's design puts in the room.</summary>
    public sealed record Content(IReadOnlyList<RoomSpriteRenderer> LockedObjects, IReadOnlyList<RoomSpriteRenderer> UnlockedObjects,
        IReadOnlyList<ComponentItem> ComponentItems, IReadOnlyList<UnlockAnimationItem> UnlockAnimationItems, int IncrementSortingOrder);
}
