using System.Numerics;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Panels;
using Brasserio.Packages.UiComponents;
using R3;

namespace Brasserio.Features.Shop;

/// <summary>
/// The shop's one long list: the sections one under another, scrolled by the player or moved to a section or a
/// package on request, a jump in a tenth of a second and a scroll over the configured time. It says which section it
/// shows whenever the list moves.
/// </summary>
public sealed class ShopScrollView : UiNode, IUiUpdating
{
    public const float JumpDurationSeconds = 0.1f;

    private readonly TweenEngine _tweens;
    private readonly AutoScrollConfig _autoScrollConfig;
    private readonly IEngineLog _logger;
    private readonly List<ShopSectionItem> _shopSectionItems = [];
    private readonly List<IapPackageItem> _iapPackageItems = [];
    private readonly Subject<Unit> _onPositionChanged = new();
    private Dictionary<ShopSection, ShopSectionItem>? _shopSectionsCache;
    private Dictionary<IapId, IapPackageItem>? _iapPackagesCache;
    private Tween? _move;
    // Unknown until the first frame, so the list says what it shows as soon as it is up.
    private Vector2 _lastPosition = new(float.NaN);

    public ShopScrollView(TweenEngine tweens, AutoScrollConfig autoScrollConfig, IEngineLog logger) : base(nameof(ShopScrollView))
    {
        _tweens = tweens;
        _autoScrollConfig = autoScrollConfig;
        _logger = logger;
        ScrollRect = Add(new UiScrollView("ScrollRect") { FillParent = Thickness.Zero });
        ScrollContent = ScrollRect.SetContent(new UiLayoutGroup("Sections") { FitContent = true, Spacing = Theme.Spacing });
        Destroyed += _ => _onPositionChanged.Dispose();
    }

    /// <summary>A section and the node a move to it aims at.</summary>
    public readonly record struct ShopSectionItem(ShopSection ShopSection, UiNode TargetTransform);

    /// <summary>A package's item and the node a move to it aims at.</summary>
    public readonly record struct IapPackageItem(IapId IapId, UiNode TargetTransform);

    public UiScrollView ScrollRect { get; }
    public UiLayoutGroup ScrollContent { get; }

    /// <summary>The list moved: by the player, a request or a section showing or hiding.</summary>
    public Observable<Unit> OnPositionChanged => _onPositionChanged;

    public IReadOnlyList<ShopSectionItem> ShopSectionItems => _shopSectionItems;

    public ShopSectionView AddSection(ShopSectionView section)
    {
        ScrollContent.Add(section);
        _shopSectionItems.Add(new ShopSectionItem(section.ShopSection, section.TargetTransform));
        // A section showing or hiding moves the ones below it.
        section.ActiveChanged += _ => _lastPosition = new Vector2(float.NaN);
        return section;
    }

    public void AddPackage(IapId id, UiNode targetTransform) => _iapPackageItems.Add(new IapPackageItem(id, targetTransform));

    public void ScrollTo(ShopSection section) => Move(GetTargetPosition(section), _autoScrollConfig.MoveDurationSeconds);
    public void ScrollTo(IapId id) => Move(GetTargetPosition(id), _autoScrollConfig.MoveDurationSeconds);
    public void JumpTo(ShopSection section) => Move(GetTargetPosition(section), JumpDurationSeconds);
    public void JumpTo(IapId id) => Move(GetTargetPosition(id), JumpDurationSeconds);

    /// <summary>
    /// Of the shown sections whose top lies above the list's middle line, the nearest to it; none is
    /// <see cref="ShopSection.Default"/>.
    /// </summary>
    public ShopSection GetDisplayedShopSection()
    {
        UiRoot.LayoutSubtree(this);
        var line = ScrollRect.ScreenRect.Center.Y;
        var best = ShopSection.Default;
        var bestOffset = float.MaxValue;
        // A loop, not a query: the list asks on every frame it moves.
        for (var i = 0; i < _shopSectionItems.Count; i++)
        {
            var item = _shopSectionItems[i];
            if (item.TargetTransform.Parent is not { ActiveInHierarchy: true }) continue;
            var offset = line - item.TargetTransform.ScreenPosition().Y;
            if (offset <= 0 || offset >= bestOffset) continue;
            bestOffset = offset;
            best = item.ShopSection;
        }
        return best;
    }

    public void OnUpdate(float deltaSeconds)
    {
        var position = ScrollRect.ContentPosition;
        if (position == _lastPosition) return;
        _lastPosition = position;
        _onPositionChanged.OnNext(Unit.Default);
    }

    // A hidden section or package has no place in the list: the move goes to the top, as for one the list lacks.
    private UiNode GetTargetPosition(ShopSection section)
    {
        _shopSectionsCache ??= _shopSectionItems.ToDictionary(i => i.ShopSection);
        if (_shopSectionsCache.TryGetValue(section, out var item) && item.TargetTransform.Parent is { ActiveInHierarchy: true }) return item.TargetTransform;
        if (section != ShopSection.Default) _logger.Log($"[Shop] No shown section {section}: the shop opens at its top.");
        return ScrollContent;
    }

    private UiNode GetTargetPosition(IapId id)
    {
        _iapPackagesCache ??= _iapPackageItems.ToDictionary(i => i.IapId);
        if (_iapPackagesCache.TryGetValue(id, out var item) && item.TargetTransform.ActiveInHierarchy) return item.TargetTransform;
        _logger.Log($"[Shop] No shown item of {id}: the shop opens at its top.");
        return ScrollContent;
    }

    private void Move(UiNode target, float duration)
    {
        UiRoot.LayoutSubtree(this);
        var goal = ScrollRect.GetAnchoredPosition(target).Y;
        _move?.Kill();
        ScrollRect.StopMovement();
        _move = _tweens.To(() => ScrollRect.ContentPosition.Y, y => ScrollRect.ContentPosition = ScrollRect.ContentPosition with { Y = y }, goal, duration)
            .SetLink(this);
    }
}
