namespace Ruzo.Scene.Window;

/// <summary>Where to write to us: the contact account, to copy.</summary>
public sealed class FeedBackWindow : WindowBase, IHasCloseBtn
{
    public Label? weChatNumber;
    public Node? contactUs;
    public Node? copyBtn;
    public Node? desc;
    public Node? noContact;

    protected override void OnStart()
    {
        var account = UserModuleConfig.CONTACT_ACCOUNT;
        if (weChatNumber != null)
            weChatNumber.Text = account;
        // A build without an account set shows no empty box and no button that copies nothing, and says that
        // there is nowhere to write rather than asking for a message.
        var shown = account.Length > 0;
        foreach (var part in new[] { desc, contactUs, copyBtn })
            if (part != null)
                part.Active = shown;
        if (noContact != null)
            noContact.Active = !shown;
    }

    public void CopyBtnClick()
    {
        World.Current.Shell.CopyToClipboard(UserModuleConfig.CONTACT_ACCOUNT);
        WindowMgr.instance?.ShowNormalToast("window_feedback_copied", true);
    }

    public void OnCloseBtnClick() => Close();
}
