/*
 * Lets code update a row of stars without knowing the card.
 */
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Managers.Views;

public interface IManagerStarsView
{
    void UpdateStarsVisuals(int totalStars, int starsLevel, UiSprite activeStar, UiSprite inactiveStar);
}
