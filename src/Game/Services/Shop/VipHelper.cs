/*
 * Judges VIP entries by their end time against the clock, and names their types for the log.
 */
namespace Ruzo.Service;

public static class VipHelper
{
    /// <summary>
    /// An end exactly at the current millisecond has already expired.
    /// </summary>
    public static bool VipIsInTime(VipData? vipData) =>
        vipData != null && (vipData.endTimeMs < 0 || vipData.endTimeMs - DateUtil.GetCurMillisecond() > 0);

    /// <summary>For the log.</summary>
    public static string GetName(VipTypeEnum type) =>
        type switch
        {
            VipTypeEnum.PROP_VIP => "道具类VIP",
            VipTypeEnum.SUPER_VIP => "订阅类VIP",
            VipTypeEnum.PERMANENT_VIP => "永久类VIP",
            _ => "VIP类型未定义",
        };
}
