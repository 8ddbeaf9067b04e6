namespace Ruzo.Scene.Window;

/// <summary>The banner that announces a hot-sell fever. The fever starts when it goes.</summary>
public sealed class HotSellFeverWindow : WindowBase
{
    public const string IN = "in";
    public const float BG_ALPHA = 0.7f;
    public const float SHOW_SECONDS = 1.2f;
    public const float FADE_OUT_SECONDS = 0.2f;

    /// <summary>From the banner's opening to its removal, which starts the fever.</summary>
    public const float SECONDS = SHOW_SECONDS + FADE_OUT_SECONDS;

    public Skeleton? aniCtrl;
    public Node? aniParent;
    public Node? bgImage;

    public override WindowAniTypeEnum GetWindowAppearAniType() => WindowAniTypeEnum.CUSTOM;

    public override void DoCustomTransIn(Action complete) => complete();

    /// <summary>After the opener has had the window and could listen for its removal.</summary>
    protected override void OnStart() => PlayFever();

    void PlayFever()
    {
        aniCtrl =
            SkeletonAnimUtil.Build(
                SkeletonNameHelper.GetArmatureNameWithLanguage(SkeletonArmatureNameEnum.HOT_SELL_FEVER),
                true,
                aniParent
            )
            ?? SkeletonAnimUtil.Build(
                SkeletonNameHelper.GetArmatureNameWithLanguage(
                    SkeletonArmatureNameEnum.HOT_SELL_FEVER,
                    LanguageEnum.CHINESE_TRADITIONAL
                ),
                true,
                aniParent
            );
        if (aniCtrl == null)
        {
            // Without its banner the fever would wait for a removal that never comes.
            Log.Warning("no hot sell fever armature, the fever starts without its banner");
            Remove();
            return;
        }
        SkeletonAnimUtil.PlayAnim(aniCtrl, IN, 1);
        if (bgImage != null)
        {
            bgImage.Alpha = 0;
            bgImage.FadeTo(BG_ALPHA, 0.25f, Ease.Linear);
        }
        RefreshMgr.instance.DelayDo(
            SHOW_SECONDS,
            () =>
            {
                if (bgImage.Exists())
                    bgImage.FadeTo(0, FADE_OUT_SECONDS, Ease.Linear).OnComplete(Remove);
            }
        );
    }
}
