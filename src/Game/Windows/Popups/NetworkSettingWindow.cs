namespace Ruzo.Scene.Window;

/// <summary>There is no connection: a way to the device's network settings.</summary>
public sealed class NetworkSettingWindow : WindowBase, IHasCloseBtn
{
    public Node? goSettingBtn;
    public Node? closeBtn;

    public void OnGoSettingBtnClick() => BrimvaleSdkNativeBridge.ToNetworkSetting();

    public void OnCloseBtnClick()
    {
        RemoveEvent();
        Close();
    }
}
