/*
 * Checks that the component keeps a label's colour in step with its check box's interactivity, and
 * that its IsOn and the box's IsOn are one state whether changed by tap or in code.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Packages.UiComponents;

namespace Brasserio.Tests.Ui.UiComponents;

public sealed class CheckBoxInteractivityComponentTests
{
    private static readonly Rgba Usable = new(20, 20, 20);
    private static readonly Rgba Greyed = new(150, 150, 150);

    [Fact]
    public void The_label_greys_out_with_the_check_box_from_the_start_and_a_grey_box_does_not_flip()
    {
        var root = new UiRoot(400, 400);
        var box = root.Add(new CheckBoxToggle() { Anchor = Anchors.TopLeft, Size = new(40, 40) });
        // Disabled before the component exists, so the grey label has to come from the constructor
        // and not from a later change.
        box.Interactable = false;
        var label = root.Add(new UiText("Label", "Remember me"));
        var router = new InputRouter(root);

        var component = new CheckBoxInteractivityComponent(box, label, Usable, Greyed);
        Assert.Equal(Greyed, label.Colour);

        // The point lies inside the 40 by 40 box in the corner, so the tap fails to flip it only
        // because the box is disabled; the same tap works below.
        router.PointerDown(new Vector2(10, 10));
        router.PointerUp(new Vector2(10, 10));
        Assert.False(component.IsOn);

        component.Interactable = true;
        Assert.Equal(Usable, label.Colour);
        router.PointerDown(new Vector2(10, 10));
        router.PointerUp(new Vector2(10, 10));
        Assert.True(component.IsOn);

        component.IsOn = false;
        Assert.False(box.IsOn);
    }
}
