namespace Brasserio.Features.Shop;

/// <summary>The countdown line of a timed shop section; its controller writes the text.</summary>
public interface IShopTimerView
{
    string TimerText { set; }
}
