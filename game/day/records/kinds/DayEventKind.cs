namespace Cafe;

/// <summary>The sorts of special day.</summary>
public enum DayEventKind
{
    IcedDay,
    VipNight,
    SweetTooth,
    BusyDay,
    SnowDay,
    CocoaNight,
    OfficeOrder,
    CriticDay,
    CookieDay,
    DoubleScoop,
    VitaminDay,
}
