namespace Brasserio.Features.AreaStaff;

public enum StaffType
{
    Waiter = 0,
    Cleaner = 1,
    Chef = 2,
    Host = 3,
    Entertainer1 = 4,
    Entertainer2 = 5,
    Entertainer3 = 6,
    Entertainer4 = 7,
    DeliveryWorker = 8,
}
