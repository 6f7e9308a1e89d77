/*
 * Builds all star images once and afterwards only swaps their sprites and visibility, so a total
 * above the built count shows no extra stars.
 */
using System.Numerics;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Managers.Views;

/// <summary>A row of promotion stars: the first <c>starsLevel</c> reached, the first <c>totalStars</c> shown; the row never grows.</summary>
public sealed class ManagerStarsView : UiNode, IManagerStarsView
{
    private readonly List<UiImage> _starImages = new();

    public ManagerStarsView(int starCount, float starSize) : base("Stars")
    {
        // There is one gap fewer than there are stars: five of size 12 give 60 + 8 = 68, and the
        // last star starts at 4 * 14 = 56.
        Size = new(starCount * starSize + (starCount - 1) * 2f, starSize);
        RaycastTarget = false;
        for (var i = 0; i < starCount; i++)
            _starImages.Add(Add(new UiImage($"Star{i}")
                { RaycastTarget = false, Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(starSize), Position = new(i * (starSize + 2f), 0f) }));
    }

    public IReadOnlyList<UiImage> StarImages => _starImages;

    public void UpdateStarsVisuals(int totalStars, int starsLevel, UiSprite activeStar, UiSprite inactiveStar)
    {
        for (var i = 0; i < _starImages.Count; i++)
        {
            // With a level of 2 and a total of 3 in a row of five, stars 0 and 1 are active, 2 is
            // inactive, and 3 and 4 are hidden.
            _starImages[i].Sprite = i < starsLevel ? activeStar : inactiveStar;
            _starImages[i].Active = i < totalStars;
        }
    }
}
