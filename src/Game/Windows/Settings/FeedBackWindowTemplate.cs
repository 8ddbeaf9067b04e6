/*
 * Builds the contact dialog that FeedBackWindow drives. The lambda lays out both possible
 * messages, the box for the account and the copy button, then hands the nodes to the window, whose
 * OnStart fills in the account and hides whichever half does not apply.
 */
namespace Ruzo.Scene.Window;

public static class FeedBackWindowTemplate
{
    public static Node Build() =>
        Kit.Dialog<FeedBackWindow>(
            "window_feedback_title",
            window =>
            {
                // The account label starts empty because OnStart writes it, and desc and noContact
                // are both built because the choice between them is made only there.
                var content = Ui.Column(
                    22,
                    Ui.Image(Kit.IconPicture("mail"), 120, 120),
                    Kit.Paragraph("window_feedback_desc", 520, 30).Named("desc"),
                    Kit.Paragraph("window_feedback_no_contact", 520, 30).Named("noContact"),
                    Ui.Group(
                            "contactUs",
                            Kit.Inset(520, 80),
                            Kit.Title("", 34, 480, 50).Named("weChatNumber").Tinted(Kit.CREAM_TEXT)
                        )
                        .Sized(520, 80),
                    Kit.Button("window_user_copy", Kit.GREEN, window.CopyBtnClick, 260).Named("copyBtn")
                );
                // Find reaches nested nodes, here a label inside contactUs. A renamed node would
                // leave its field null, and OnStart skips null parts, so keep these strings in
                // step with the Named calls above.
                window.weChatNumber = content.Find("weChatNumber")!.Get<Label>();
                window.contactUs = content.Find("contactUs");
                window.desc = content.Find("desc");
                window.noContact = content.Find("noContact");
                window.copyBtn = content.Find("copyBtn");
                return content;
            },
            600
        );
}
