using Brasserio.Engine.Ui;
using Brasserio.Features.DecorativeCars;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.StartGameTutorial;

namespace Brasserio.Tests.Tutorials.TutorialArrow;

/// <summary>
/// A new player's first arrow on the restaurant, while the Diner's balloon drifts over it: the balloon, drawn in the
/// arrow's own colour, hid the arrow's head, and anything of the world's interface (a sign, a button, a coin) could
/// cover the arrow that says where to tap.
/// </summary>
[StartsEarly(2)]
public sealed class WorldArrowOverTheWorldTests
{
    [Fact]
    public void The_arrow_on_the_restaurant_is_drawn_over_the_world_s_interface_and_the_drifting_balloon()
    {
        using var boot = NewPlayerGame.Boot(TutorialVariant.Original);
        var game = boot.GameScope;
        var arrows = game.Resolve<TutorialArrowView>();
        new ScriptedTutorialPlayer(boot).PlayUntil(() => arrows.SpriteArrowView.IsActive);
        // The balloon passes under the arrow's head.
        var balloon = game.Resolve<MovableDecorationView>();
        balloon.Parent.Active = true;
        balloon.MovementTarget.WorldPosition = arrows.SpriteArrowView.Element.WorldPosition;
        boot.Pump.Step();

        var order = game.Resolve<GameUi>().Root.DrawOrder().ToList();
        var arrowAt = order.FindIndex(n => IsWithin(n, arrows.SpriteArrowView.Element));
        Assert.True(arrowAt >= 0, "the arrow draws nothing");
        var world = game.Resolve<WorldUiLayer>().Canvas;
        var over = order.Skip(arrowAt).Where(n => IsWithin(n, world) && n.Draws).Select(n => n.Name).Distinct().ToList();
        Assert.True(over.Count == 0, "drawn over the arrow: " + string.Join(", ", over));
    }

    private static bool IsWithin(UiNode node, UiNode ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (ReferenceEquals(at, ancestor)) return true;
        return false;
    }
}
