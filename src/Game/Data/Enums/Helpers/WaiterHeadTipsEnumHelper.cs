namespace Ruzo.Enum;

/// <summary>Tells bonus offers from plain hints.</summary>
public static class WaiterHeadTipsEnumHelper
{
    public static bool CheckIsAdTips(WaiterHeadTipsEnum type) =>
        type is WaiterHeadTipsEnum.CHEF_AD or WaiterHeadTipsEnum.LINE_UP_AD;
}
