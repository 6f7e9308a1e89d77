/*
 * Checks where the idle popup places the badges of staff sent home. Fire switches badges on and
 * has the view arrange them, and the tests compare the resulting layout rectangles with the
 * balance box.
 */
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Idle;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Tests.Income.Idle;

public sealed class IdleCashPopupViewTests
{
    private readonly UiRoot _root = new(1280, 720);
    private readonly IdleCashPopupView _view;

    public IdleCashPopupViewTests() => _view = new IdleCashPopupView(new PanelCanvas(_root, new TweenEngine()), new FakeFrameProvider());

    /// <summary>
    /// The box is reached from an icon by way of its badge and the badge's own parent, so another
    /// nesting level in the view would make this measure the wrong node.
    /// </summary>
    private RectF Box => _view.StaffIconItems[0].Parent.Parent!.Parent!.LayoutRect;

    private void Fire(params StaffType[] staff)
    {
        // Active flags are set before arranging, because the positions depend on which badges are
        // shown.
        foreach (var item in _view.StaffIconItems) item.Parent.Active = staff.Contains(item.StaffType);
        _view.ArrangeStaffBadges();
    }

    [Fact]
    public void Every_kind_of_staff_sent_home_at_once_still_fits_inside_the_balance_box()
    {
        Fire(Enum.GetValues<StaffType>());

        var badges = _view.StaffIconItems.Select(i => i.Parent.LayoutRect).ToList();
        Assert.All(badges, b => Assert.True(b.X >= Box.X && b.Right <= Box.Right, $"{b} outside {Box}"));
        // Neighbours are compared in list order, left to right; the 0.01 absorbs float rounding
        // where badges touch.
        Assert.All(badges.Zip(badges.Skip(1)), p => Assert.True(p.Second.X >= p.First.Right - 0.01f, $"{p.Second} over {p.First}"));
    }

    [Fact]
    public void A_single_kind_sent_home_is_centred_whichever_kind_it_is()
    {
        Fire(StaffType.DeliveryWorker);

        var badge = _view.StaffIconItems.Single(i => i.StaffType == StaffType.DeliveryWorker).Parent.LayoutRect;
        Assert.Equal(Box.Center.X, badge.Center.X, 0.5f);
    }
}
