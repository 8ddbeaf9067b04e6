namespace Ruzo.Scene.Window.User;

/// <summary>How long the player's VIP lasts, renewed every second; hidden from a player without one.</summary>
public sealed class VipPart : Tarnoly.Engine.Component
{
    public const string INACTIVE_KEY = "window_user_vip_inactive";

    public Label? timeText;

    protected override void OnCreate()
    {
        if (!MallSvr.INSTANCE.CheckHadAnyVip())
        {
            Node.Active = false;
            return;
        }
        Refresh(0);
        RefreshEventHolder.ON_MAIN_REFRESH_UI.AddListener(Refresh);
    }

    protected override void OnDestroy() => RefreshEventHolder.ON_MAIN_REFRESH_UI.RemoveListener(Refresh);

    void Refresh(int _)
    {
        if (timeText != null)
            timeText.Text = MallSvr.INSTANCE.GetVipResetTimeStr(Kit.Text(INACTIVE_KEY));
    }
}
