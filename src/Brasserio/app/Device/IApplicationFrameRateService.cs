namespace Brasserio.Services.Device;

public interface IApplicationFrameRateService
{
    /// <summary>True: the battery-saving frame rate; false: the screen's refresh rate.</summary>
    void LimitFrameRate(bool limit);
}
