/*
 * Builds the dialog around one coin cell with sparkles and a confirm button. The callback receives
 * the window that Kit.Dialog creates, stores the nodes in its fields and returns the content.
 */
namespace Ruzo.Scene.Window;

public static class SceneUnlockTipsWindowTemplate
{
    public static Node Build() =>
        Kit.Dialog<SceneUnlockTipsWindow>(
            "scene_unlock_tips_title",
            window =>
            {
                // The amount starts empty; Init writes the number into the label taken from this
                // cell.
                var cell = Kit.RewardCell("coin", "", 190);
                window.rewardText = cell.Find("Amount")!.Get<Label>();
                // One sparkle starts visible and the other hidden, before the window's Glitter
                // routine takes over both. The names must match the Find calls below.
                var glitter = Ui.Group(
                        "Glitter",
                        cell,
                        Ui.Image("texture/ui/sparkle", 60, 60).Named("lightImage").At(-110, 80),
                        Ui.Image("texture/ui/sparkle", 46, 46).Named("lightImage1").At(110, -60).Hidden(),
                        RewardLook.Sparkles("leftFx").At(-130, 0),
                        RewardLook.Sparkles("rightFx").At(130, 0)
                    )
                    .Sized(300, 240);
                window.lightImage = glitter.Find("lightImage");
                window.lightImage1 = glitter.Find("lightImage1");
                window.leftFx = glitter.Find("leftFx");
                window.rightFx = glitter.Find("rightFx");
                return Ui.Column(28, glitter, Kit.Button("kit_ok", Kit.GREEN, window.SureBtnClick).Named("SureButton"));
            }
        );
}
