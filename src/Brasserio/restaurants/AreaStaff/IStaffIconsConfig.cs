using Brasserio.Engine.Ui;

namespace Brasserio.Features.AreaStaff;

/// <summary>The icon each kind of staff is drawn with in the staff tab.</summary>
public interface IStaffIconsConfig
{
    UiSprite GetStaffIcon(StaffType staffType);
}
