namespace Ruzo.Scene.Window;

/// <summary>A new house special has been unlocked: the dish in its light, its name and its story. A tap anywhere goes
/// on.</summary>
public sealed class FeatureDishUnlockWindow : WindowBase
{
    public const string BANNER_AD = "FeatureDishUnlock";

    public Node? maskBtn;
    public LocalizationText? dishNameText;
    public LocalizationText? descriptionText;
    public Image? dishImg;
    public Node? sparkles;
    public FeatureDishConfig? featureDishConfig;

    /// <summary>A reward fills the screen by itself: the page it was opened from waits out of sight.</summary>
    public override bool showsAlone => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        maskBtn?.Get<Tarnoly.Engine.Button>()?.Clicked.AddListener(OnMaskBtnClick);
    }

    public void Init(int featureDishId)
    {
        featureDishConfig = DishConfigAccessor.INSTANCE.GetFeatureDishConfigByDishId(featureDishId);
        if (featureDishConfig == null)
        {
            Log.Error("feature dish unlock window for a dish the table lacks: {0}", featureDishId);
            Remove();
            return;
        }
        dishNameText?.SetKeyWithParam(featureDishConfig.name, null);
        descriptionText?.SetKeyWithParam(featureDishConfig.description, null);
        if (dishImg != null)
            dishImg.Picture = TextureMgr.instance.GetFeatureDishSprite(featureDishConfig);
        AudioMgr.instance.PlayEffect(AudioEffectEnum.FEATURE_DISH_UNLOCK_OR_UPGRADE);
        RewardLook.Burst(sparkles);
        AdMgr.ShowBannerAd(BANNER_AD, null);
    }

    public void OnMaskBtnClick()
    {
        maskBtn?.Get<Tarnoly.Engine.Button>()?.Clicked.RemoveListener(OnMaskBtnClick);
        Close();
        AdMgr.HideBannerAd(BANNER_AD);
    }
}
