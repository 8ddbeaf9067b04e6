/*
 * Builds the dialogs for reaching the full level, finishing the game, asking for praise, a missing
 * connection and a paused game. Each Build gives Kit.Dialog a title key and a callback; the
 * callback receives the window, stores in its fields the nodes that window code may need, wires
 * the buttons to the window's methods and returns a column as the content. Texts that depend on
 * the moment are created empty and reached through those fields.
 */
namespace Ruzo.Scene.Window;

public static class FullLevelWindowTemplate
{
    public static Node Build() =>
        Kit.Dialog<FullLevelWindow>(
            "full_level_title",
            window =>
            {
                // The two side sparkles mirror each other, 200 to the left and right of the
                // trophy, and the star stays at the centre. The same nodes go into the window's
                // fields and into the group below, so what the window does to them shows on
                // screen.
                window.leftSprinkle = RewardLook.Sparkles("LeftSprinkle").At(-200, 0);
                window.rightSprinkle = RewardLook.Sparkles("RightSprinkle").At(200, 0);
                window.star = RewardLook.Sparkles("Star");
                // Starts with an empty key; the window gets the LocalizationText component, not
                // the node, and can set the wording through it.
                var desc = Kit.Paragraph("", 520).Named("descText");
                window.descText = desc.Get<LocalizationText>();
                return Ui.Column(
                    32,
                    Ui.Group(
                            "Trophy",
                            RewardLook.Rays(300),
                            Ui.Image(Kit.IconPicture("trophy"), 200, 200),
                            window.leftSprinkle,
                            window.rightSprinkle,
                            window.star
                        )
                        .Sized(520, 260),
                    desc,
                    Kit.Button("kit_ok", Kit.GREEN, window.CloseBtnClick).Named("OkButton")
                );
            }
        );
}

public static class FinishGameWindowTemplate
{
    public static Node Build() =>
        Kit.Dialog<FinishGameWindow>(
            "finish_game_title",
            window =>
            {
                // Three sparkles in an arc, the middle one at a different height from the outer
                // two: index 0 becomes Firework0 at (-190, -40). ToList matters because Select is
                // lazy: without it, each pass over the sequence would build new nodes, and the
                // window would hold other sparkles than the ones in the group.
                var fireworks = new[] { (-190f, -40f), (0f, -90f), (190f, -40f) }
                    .Select((at, index) => RewardLook.Sparkles("Firework" + index).At(at.Item1, at.Item2))
                    .ToList();
                window.fireworks = fireworks;
                // Given an explicit 280 in its last argument, unlike the OK button beside it,
                // which takes the default.
                window.downloadButton = Kit.Button("finish_game_download", Kit.GOLD, window.DownloadBtnClick, 280)
                    .Named("DownloadButton");
                return Ui.Column(
                    32,
                    Ui.Group(
                            "Crown",
                            [RewardLook.Rays(320), Ui.Image(Kit.IconPicture("crown"), 200, 200), .. fireworks]
                        )
                        .Sized(540, 260),
                    Kit.Paragraph("finish_game_desc", 520),
                    Ui.Row(
                        28,
                        Kit.Button("kit_ok", Kit.GREEN, window.CloseBtnClick).Named("OkButton"),
                        window.downloadButton
                    )
                );
            }
        );
}

public static class FiveStarPraiseWindowTemplate
{
    public static Node Build() =>
        Kit.Dialog<FiveStarPraiseWindow>(
            "five_star_praise_title",
            window =>
            {
                // The detail and the reward number both start empty. The window keeps their text
                // components, while the column and the row below take the nodes, hence a local for
                // each node.
                var detail = Kit.Paragraph("", 520).Named("praiseDetailText");
                window.praiseDetailText = detail.Get<LocalizationText>();
                window.diamondImg = Ui.Image(Kit.IconPicture("diamond"), 90, 90).Named("diamondImg");
                var amount = Kit.Label("", 44, 160, 64).Named("rewardNumText");
                window.rewardNumText = amount.Get<Label>();
                // All three buttons are placed in one row and none is hidden here, so which of
                // them the player sees at a given step is for window code to decide through these
                // fields.
                window.goPraiseBtn = Kit.Button("five_star_praise_go", Kit.GOLD, window.OnGoPraiseBtnClick)
                    .Named("GoPraiseButton");
                window.rejectPraiseBtn = Kit.Button("five_star_praise_reject", Kit.GREY, window.OnRejectPraiseBtnClick)
                    .Named("RejectButton");
                window.getRewardBtn = Kit.Button("five_star_praise_get", Kit.GREEN, window.OnGetRewardBtnClick)
                    .Named("GetRewardButton");
                // The five stars are decoration: they have no names and no click handlers, and the
                // window keeps no reference to them.
                return Ui.Column(
                    28,
                    Ui.Row(6, [.. Enumerable.Range(0, 5).Select(_ => Ui.Image(Kit.IconPicture("star"), 76, 76))]),
                    detail,
                    Ui.Row(10, window.diamondImg, amount),
                    Ui.Row(28, window.rejectPraiseBtn, window.goPraiseBtn, window.getRewardBtn)
                );
            }
        );
}

public static class NetworkSettingWindowTemplate
{
    public static Node Build() =>
        Kit.Dialog<NetworkSettingWindow>(
            "network_setting_title",
            window =>
            {
                // The only button made here leads to the device's settings; OnGoSettingBtnClick
                // does not close the window, so the dialog is still up when the player comes back.
                window.goSettingBtn = Kit.Button("network_setting_go", Kit.GREEN, window.OnGoSettingBtnClick, 300)
                    .Named("GoSettingButton");
                return Ui.Column(
                    32,
                    Ui.Image(Kit.IconPicture("globe"), 140, 140),
                    Kit.Paragraph("network_setting_desc", 520),
                    window.goSettingBtn
                );
            }
        );
}

public static class GamePauseWindowTemplate
{
    public static Node Build() =>
        Kit.Dialog<GamePauseWindow>(
            "game_pause_title",
            window =>
            {
                // The content has this single way on, and the window keeps the button.
                window.goOnButton = Kit.Button("game_pause_go_on", Kit.GREEN, window.OnGoOnClick, 280)
                    .Named("GoOnButton");
                return Ui.Column(32, Ui.Image(Kit.IconPicture("play"), 140, 140), window.goOnButton);
            }
        );
}
