/*
 * Keeps the flash amount and colour of one room sprite in plain fields, and UpdateRenderer hands
 * both to the renderer with the sprite's current texture. UpdateComponent sets the still look and
 * clears the flash; Highlight builds on it and then lets the tween drive the amount, and
 * StopHighlight returns to the still look. The tween loops without end, so the owner has to call
 * Dispose to kill it.
 */
using Brasserio.Engine.Tweens;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Components.Views;

/// <summary>
/// One sprite of a room's component: shows the look of the component's visual level, and flashes while the component
/// is selected. The flash tween is made on the first highlight and then only paused and resumed.
/// </summary>
public sealed class UpgradeableRoomComponentView : IDisposable
{
    private readonly IReadOnlyList<LevelSettings> _levelSettings;
    private readonly ComponentHighlightVisualConfig _config;
    private readonly TweenEngine _tweens;
    private readonly ILogger _logger;
    private ValueTween<float>? _highlightTween;
    private float _flashAmount;
    private Engine.Rgba _flashColour;

    public UpgradeableRoomComponentView(RoomSpriteRenderer renderer, IReadOnlyList<LevelSettings> levelSettings, ComponentHighlightVisualConfig config,
        TweenEngine tweens, ILogger logger)
    {
        Renderer = renderer;
        _levelSettings = levelSettings;
        _config = config;
        _tweens = tweens;
        _logger = logger;
    }

    public RoomSpriteRenderer Renderer { get; }
    public float HighlightEffectDuration => _config.HighlightEffectDuration;
    public bool IsHighlightPlaying => _highlightTween is { IsPlaying: true };

    public IReadOnlyList<LevelSettings> GetLevelSettings() => _levelSettings;

    public void UpdateComponent(int level)
    {
        // The level is an index into the settings: with three of them 0 to 2 pass, while -1 or 3
        // is logged and leaves the sprite as it was.
        if (level < 0 || level >= _levelSettings.Count)
        {
            _logger.Error("{0} contains no level setting for level: {1}", Renderer.Name, level);
            return;
        }
        if (Renderer.Sprite is null)
        {
            _logger.Error("Sprite is null on game object: " + Renderer.Name);
            return;
        }
        var setting = _levelSettings[level].IconSetting;
        if (setting is { IsVisible: true, Sprite: { } sprite }) Renderer.Sprite = sprite;
        // The tween writes the same amount that is cleared below, so it is paused first; otherwise
        // its next step would bring the flash back.
        _highlightTween?.Pause();
        Renderer.Active = setting.IsVisible;
        _flashAmount = 0f;
        UpdateRenderer();
    }

    public void Highlight(int currentLevel, int nextLevel)
    {
        // Level 1 counts as the first built one: a current level of 0 with a next level of 1 shows
        // setting 1 in the locked colour.
        var unbuilt = currentLevel < 1;
        _flashColour = unbuilt ? _config.LockedFlashColor : _config.UnlockedFlashColor;
        // A component not built yet shows what its next level looks like while it is selected.
        UpdateComponent(unbuilt ? nextLevel : currentLevel);
        if (_highlightTween is not null)
        {
            _highlightTween.Play();
            return;
        }
        // The callback reads the colour from its field at each step, so the one tween serves both
        // the locked and the unlocked flash.
        _highlightTween = _tweens.To(() => _flashAmount, value =>
        {
            _flashAmount = value;
            UpdateRenderer();
        }, _config.TargetFlashAmount, _config.HighlightEffectDuration);
        _highlightTween.SetLoops(-1, LoopType.Yoyo).SetAutoKill(false);
    }

    public void StopHighlight(int currentLevel)
    {
        // Paused here as well, because UpdateComponent returns before its own pause when the level
        // has no setting or the sprite is null.
        _highlightTween?.Pause();
        UpdateComponent(currentLevel);
    }

    public void UpdateRenderer() => Renderer.ApplyPropertyBlock(_flashAmount, _flashColour, Renderer.Sprite?.Texture);

    public void Dispose() => _highlightTween?.Kill();
}
