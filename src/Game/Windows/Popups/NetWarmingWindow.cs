namespace Ruzo.Scene.Window;

/// <summary>A purchase could not be checked with the server: try again, or give up with the failure's message.</summary>
public sealed class NetWarmingWindow : WindowBase
{
    public Node? retryButton;
    public Node? closeButton;
    public Action? retryAction;
    public Action? closeAction;

    /// <summary>Without a retry there is nothing to offer, so the window goes at once.</summary>
    public void Show(Action? retryAction, Action? closeAction)
    {
        if (retryAction == null)
        {
            Remove();
            return;
        }
        (this.retryAction, this.closeAction) = (retryAction, closeAction);
    }

    public void OnRetryClick()
    {
        retryAction?.Invoke();
        Close();
    }

    public void OnCloseClick()
    {
        closeAction?.Invoke();
        Close();
    }
}
