namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// Tells a close apart from the scope's end: both hide a panel, but only a close asks first. A pop-up that pays or
/// leaves as it closes must do neither while the scope is torn down (its services are already gone).
/// </summary>
public sealed class PanelCloseRequest
{
    private bool _asked;

    public void Ask() => _asked = true;

    public bool Take()
    {
        var asked = _asked;
        _asked = false;
        return asked;
    }
}
