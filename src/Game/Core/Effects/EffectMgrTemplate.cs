namespace Ruzo.Core;

/// <summary>
/// The effect manager with its two holders: one on the UI, over the HUD, and one in the restaurants' world, over
/// their people and tables.
/// </summary>
public static class EffectMgrTemplate
{
    public static Node Build()
    {
        var manager = new EffectMgr();
        var scene = new Node("SceneEffects").Sorted((int)SortingLayerEnum.SCENE_EFFECT);
        scene.Layer = (int)LayerEnum.StoreScene;
        return new Node(nameof(EffectMgr))
            .Having(manager)
            .With(
                new Node("UIEffects").Sorted((int)SortingLayerEnum.UI_EFFECT).Keep(out manager.uiHolder),
                scene.Keep(out manager.sceneHolder)
            );
    }
}

/// <summary>A restaurant's effect manager, with the templates of the effects it makes.</summary>
public static class SceneEffectMgrTemplate
{
    public static Node Build() =>
        new Node(nameof(SceneEffectMgr)).Having(
            new SceneEffectMgr
            {
                tableUnlockAni = EffectTemplates.TableUnlockAni,
                tableUpgradeAni = EffectTemplates.TableUpgradeAni,
                tableChangeFx = EffectTemplates.TableChangeAni,
                hotSellCoinFlute = EffectTemplates.HotSellCoinFlute,
                starExplosion = EffectTemplates.StarExplosion,
                praiseExplosion = EffectTemplates.PraiseExplosion,
                fxSceneUnlock = EffectTemplates.SceneUnlockEffect,
                waiterUnlockFx = EffectTemplates.NewWaiterUnlockEffect,
            }
        );
}
