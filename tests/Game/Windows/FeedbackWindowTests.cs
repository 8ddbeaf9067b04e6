/*
 * Opens the feedback window with and without a contact account in the settings, and checks that
 * the copy button is offered and fills the clipboard only when there is one.
 */
namespace Tarnoly.Tests;

public sealed class FeedbackWindowTests
{
    [Theory]
    [InlineData("")]
    [InlineData("grill-feedback")]
    public void The_feedback_window_offers_a_contact_to_copy_only_when_one_is_set(string account)
    {
        // The account is a start option, so each case needs a playthrough of its own.
        using var game = Playthrough.Start(new PlayOptions { Settings = new() { contactAccount = account } });
        var window = WindowMgr.instance!.Show<FeedBackWindow>(1)!;
        game.Wait(0.5);
        var offered = account.Length > 0;
        Assert.Equal(
            (offered, offered, !offered),
            (window.desc!.ActiveInTree, window.contactUs!.ActiveInTree, window.noContact!.ActiveInTree)
        );
        Assert.Equal(offered, game.CanClick("copyBtn"));
        // Without an account there is no button to press, so the clipboard part is skipped.
        if (!offered)
            return;
        game.Click("copyBtn");
        Assert.Equal(account, game.Shell.Clipboard);
    }
}
