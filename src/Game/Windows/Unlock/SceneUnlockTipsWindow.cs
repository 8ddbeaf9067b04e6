/*
 * Shows the coin reward of a restaurant with two bursts and a running glitter. Init fills in the
 * amount and fires the bursts, while the glitter starts from OnStart and needs nothing from Init.
 */
namespace Ruzo.Scene.Window;

/// <summary>A restaurant's first coin reward, under glitter, closed by its button. Nothing in the game opens it.</summary>
public sealed class SceneUnlockTipsWindow : WindowBase
{
    public const float GLITTER_SECONDS = 0.75f;

    public Label? rewardText;
    public Node? lightImage;
    public Node? lightImage1;
    public Node? leftFx;
    public Node? rightFx;

    public void Init(int sceneId)
    {
        // Only the first coin entry is shown; a missing scene config or a list without coins shows
        // zero.
        var coin = SceneConfigAccessor
            .INSTANCE.GetSceneConfig(sceneId)
            ?.unlockRewardList.FirstOrDefault(item => item.type == ItemTypeEnum.COIN);
        if (rewardText != null)
            rewardText.Text = (coin?.number ?? BigNumber.ZERO).GetShowString(3);
        RewardLook.Burst(leftFx);
        RewardLook.Burst(rightFx);
    }

    protected override void OnStart() => Node.Run(Glitter());

    public void SureBtnClick() => Close();

    Routine Glitter() => RewardLook.Glitter(lightImage, lightImage1, GLITTER_SECONDS);
}
