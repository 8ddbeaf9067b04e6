/*
 * Builds the dialog that confirms a wipe: the green button goes to NoBtnClick, which only closes,
 * and the red one to YesBtnClick, which clears the storage and quits. ResetDataWindow holds no
 * node references, so nothing is handed back to it.
 */
namespace Ruzo.Scene.Window;

public static class ResetDataWindowTemplate
{
    public static Node Build() =>
        Kit.Dialog<ResetDataWindow>(
            "window_reset_title",
            window =>
                Ui.Column(
                    24,
                    Ui.Image(Kit.IconPicture("exclaim"), 120, 120),
                    Kit.Paragraph("window_reset_desc", 520, 30),
                    Ui.Row(
                        24,
                        Kit.Button("window_reset_no", Kit.GREEN, window.NoBtnClick, 240).Named("noBtn"),
                        Kit.Button("window_reset_yes", Kit.RED, window.YesBtnClick, 240).Named("yesBtn")
                    )
                ),
            600
        );
}
