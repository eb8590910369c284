/*
 * Both directions delegate to StaticUtlis, which takes a date-time not marked as UTC as the
 * player's local time.
 */
namespace Corvane;

/// <summary>Converts between date-times and Unix seconds.</summary>
public static class DateTimeExtension
{
    public static long ToTimeStamp(this DateTime dataTime) => StaticUtlis.DateTimeToTimeStamp(dataTime);

    public static DateTime ToDateTime(this long timeStamp) => StaticUtlis.TimeStampToDateTime(timeStamp);
}
