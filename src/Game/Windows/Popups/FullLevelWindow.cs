/*
 * Picks a random cheer, bursts the three confetti nodes and shows a banner ad when the window is
 * created; closing by the button hides that banner again.
 */
namespace Ruzo.Scene.Window;

/// <summary>Every skill of a restaurant is at its full level: one of four cheers, with confetti.</summary>
public sealed class FullLevelWindow : WindowBase
{
    public const string BANNER_AD = "SkillFullLevel";

    public readonly IReadOnlyList<string> descKeyList =
    [
        "full_level_desc_1",
        "full_level_desc_2",
        "full_level_desc_3",
        "full_level_desc_4",
    ];

    public LocalizationText? descText;
    public Node? leftSprinkle;
    public Node? rightSprinkle;
    public Node? star;

    protected override void OnCreate()
    {
        base.OnCreate();
        descText?.SetKeyWithParam(RandomUtil.RandomElement(descKeyList), null);
        foreach (var effect in new[] { leftSprinkle, rightSprinkle, star })
            RewardLook.Burst(effect);
        // Paired with HideBannerAd in CloseBtnClick through the same name, so both must keep using
        // BANNER_AD.
        AdMgr.ShowBannerAd(BANNER_AD, null);
    }

    public void CloseBtnClick()
    {
        Close();
        AdMgr.HideBannerAd(BANNER_AD);
    }
}
