namespace Ruzo.Scene.Window;

/// <summary>How a reward item's prize flies off once its window is done with it, the same from every reward window.</summary>
static class RewardFlight
{
    public static void After(float delay, Action fly)
    {
        if (delay <= 0)
            fly();
        else
            RefreshMgr.instance.DelayDo(delay, fly);
    }

    /// <summary>A few coins to the top bar, with their clink.</summary>
    public static void Coins(Vector2 from, int count)
    {
        EffectMgr.instance?.PlayCoinFlyToBar(from, count, null, FlyTypeEnum.UI_TO_UI, SortingLayerEnum.UI_EFFECT);
        AudioMgr.instance.PlayEffect(AudioEffectEnum.GET_COIN);
    }

    public static void FeatureDish(int dishId, Vector2 from) =>
        EffectMgr.instance?.PlayFeatureDishFlyToHomeBtn(
            dishId,
            from,
            null,
            FlyTypeEnum.UI_TO_UI,
            SortingLayerEnum.WINDOW_EFFECT
        );
}
