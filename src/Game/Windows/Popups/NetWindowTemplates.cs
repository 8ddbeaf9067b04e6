/*
 * Builds the two popups of a purchase in progress: a busy sign with a turning clock, and a dialog
 * that offers retry or close. The busy sign is put together by hand over a faded mask, while the
 * warning goes through Kit.Dialog, which supplies the window to its callback.
 */
namespace Ruzo.Scene.Window;

public static class NetLoadingWindowTemplate
{
    public static Node Build()
    {
        var window = new NetLoadingWindow();
        var spinner = Ui.Image(Kit.IconPicture("clock"), 120, 120).Named("Spinner").Having(new AutoRotate());
        var body = Ui.Column(18, spinner, Kit.Title("net_loading", 36, 420, 56)).Named("Body");
        // Without Kit.Dialog the window is created here, so its body has to be assigned here too.
        window.body = body;
        return new Node(nameof(NetLoadingWindow)).Stretch().Having(window).With(Kit.Mask().Faded(0.55f), body);
    }
}

public static class NetWarmingWindowTemplate
{
    public static Node Build() =>
        Kit.Dialog<NetWarmingWindow>(
            "net_warming_title",
            window =>
            {
                // Kept in the window's fields as well as in the row, so window code can reach the
                // buttons later.
                window.retryButton = Kit.Button("net_warming_retry", Kit.GREEN, window.OnRetryClick)
                    .Named("RetryButton");
                window.closeButton = Kit.Button("net_warming_close", Kit.GREY, window.OnCloseClick)
                    .Named("CloseButton");
                return Ui.Column(
                    36,
                    Ui.Image(Kit.IconPicture("globe"), 140, 140),
                    Kit.Paragraph("net_warming_desc", 520),
                    Ui.Row(32, window.closeButton, window.retryButton)
                );
            }
        );
}
