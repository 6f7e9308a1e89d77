namespace Brasserio.Features.AreaStaff;

// Savegames and the data pack store these numbers; 0 is no member (savegames of the first builds used it for Waiter).
public enum StaffType
{
    Waiter = 1,
    Cleaner = 2,
    Chef = 3,
    Host = 4,
    Entertainer1 = 5,
    Entertainer2 = 6,
    Entertainer3 = 7,
    Entertainer4 = 8,
    DeliveryWorker = 9,
}
