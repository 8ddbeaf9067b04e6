namespace Ruzo.Scene.Window;

/// <summary>Where to write to us: the contact account, to copy.</summary>
public sealed class FeedBackWindow : WindowBase, IHasCloseBtn
{
    public Label? weChatNumber;
    public Node? contactUs;
    public Node? copyBtn;

    protected override void OnStart()
    {
        var account = UserModuleConfig.CONTACT_ACCOUNT;
        if (weChatNumber != null)
            weChatNumber.Text = account;
        // A build without an account set shows no empty box and no button that copies nothing.
        foreach (var part in new[] { contactUs, copyBtn })
            if (part != null)
                part.Active = account.Length > 0;
    }

    public void CopyBtnClick()
    {
        World.Current.Shell.CopyToClipboard(UserModuleConfig.CONTACT_ACCOUNT);
        WindowMgr.instance?.ShowNormalToast(Kit.Text("window_feedback_copied"), false);
    }

    public void OnCloseBtnClick() => Close();
}
