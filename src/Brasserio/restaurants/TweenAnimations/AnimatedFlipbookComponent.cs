using Brasserio.Engine.Ui;

namespace Brasserio.Features.TweenAnimations;

/// <summary>
/// A designer's flipbook on an image: at start it hands the renderer its sheet's grid and pace once, and the renderer
/// plays the frames by itself.
/// </summary>
public sealed class AnimatedFlipbookComponent
{
    private readonly UiFlipbook _spriteRenderer;
    private readonly int _columns;
    private readonly int _rows;
    private readonly float _framesPerSecond;
    private readonly IReadOnlyList<UiSprite> _textureSprite;

    public AnimatedFlipbookComponent(UiFlipbook spriteRenderer, IReadOnlyList<UiSprite> textureSprite, int columns, int rows, float framesPerSecond)
    {
        _spriteRenderer = spriteRenderer;
        _textureSprite = textureSprite;
        _columns = columns;
        _rows = rows;
        _framesPerSecond = framesPerSecond;
    }

    public void Start() => _spriteRenderer.SetSheet(_textureSprite, _columns, _rows, _framesPerSecond);
}
