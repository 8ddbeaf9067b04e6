namespace Ruzo.Simulation;

/// <summary>
/// Makes one restaurant's own effects from the templates set on it: table effects, star and heart bursts, the fever's
/// coin fountain, and the restaurant and waiter unlocks. Its effects are copies, not pooled.
/// </summary>
public sealed class SceneEffectMgr : AbstractStoreSceneComponent
{
    const float EXPLOSION_LIFETIME = 3;
    const float WAITER_UNLOCK_DELAY = 0.8f;
    const float WAITER_UNLOCK_LIFT = 1.3f;
    const int ABOVE_MASK_LAYER = 9;

    public Func<Node> tableUnlockAni = null!;
    public Func<Node> tableUpgradeAni = null!;
    public Func<Node> tableChangeFx = null!;
    public Func<Node> hotSellCoinFlute = null!;
    public Func<Node> starExplosion = null!;
    public Func<Node> praiseExplosion = null!;
    public Func<Node> fxSceneUnlock = null!;
    public Func<Node> waiterUnlockFx = null!;

    /// <summary>Nothing to prepare.</summary>
    public override void Init() { }

    public Node ShowStarExplosion(Vector2 pos, Node? parent) => Explosion(starExplosion, pos, parent);

    public Node ShowPraiseExplosion(Vector2 pos, Node? parent) => Explosion(praiseExplosion, pos, parent);

    /// <summary>Lives until its owner destroys it.</summary>
    public Node ShowHotSellCoinFlute(Vector2 pos, Node? parent) => Copy(hotSellCoinFlute, pos, parent);

    public Node ShowSceneUnlockEffect(int sceneId) =>
        Copy(fxSceneUnlock, StoreSceneMgr.GetStoreSceneOriginPos(sceneId), null);

    public TableChangeAni ShowTableChangeEffect(Vector2 pos, int tableSpriteId)
    {
        var effect = Copy(tableChangeFx, pos, null).Require<TableChangeAni>();
        effect.Init(tableSpriteId);
        return effect;
    }

    public TableUpgradeAni ShowTableUpgradeEffect(Vector2 pos) =>
        Copy(tableUpgradeAni, pos, null).Require<TableUpgradeAni>();

    public void ShowTableUnlockEffect(Vector2 pos, int tableSpriteId, Action? complete, bool isFourPeopleTable) =>
        Copy(tableUnlockAni, pos, null)
            .Require<TableUnlockAni>()
            .PlayUnlockAni(tableSpriteId, () => complete?.Invoke(), isFourPeopleTable);

    /// <summary>
    /// The new waiter is lifted above the dark mask while its light plays, then put back. A restaurant that goes
    /// before the light ends drops both actions with the waiter, and the mask still lifts.
    /// </summary>
    public void ShowWaiterUnlockEffect(
        Vector2 pos,
        Node waiterTran,
        Action? midComplete,
        Action? allComplete,
        Node? parent
    )
    {
        parent ??= Node;
        HomeUIDarkMask.instance?.Show();
        RefreshMgr.instance.DelayDo(
            WAITER_UNLOCK_DELAY,
            () =>
            {
                if (!parent.Exists() || !waiterTran.Exists())
                {
                    HomeUIDarkMask.instance?.Hide();
                    return;
                }
                var effect = parent.AddChild(waiterUnlockFx());
                NodeTreeUtil.SetAllNodeLayer(waiterTran, ABOVE_MASK_LAYER);
                NodeTreeUtil.SetAllNodeLayer(effect, ABOVE_MASK_LAYER);
                RefreshMgr.instance.DelayDo(
                    WAITER_UNLOCK_LIFT,
                    () =>
                    {
                        HomeUIDarkMask.instance?.Hide();
                        if (waiterTran.Exists())
                            NodeTreeUtil.SetAllNodeLayer(waiterTran, (int)LayerEnum.StoreScene);
                    }
                );
                effect.Require<NewWaiterUnlockEffect>().Init(pos, midComplete, allComplete);
            }
        );
    }

    Node Explosion(Func<Node> template, Vector2 pos, Node? parent)
    {
        var copy = Copy(template, pos, parent);
        copy.After(EXPLOSION_LIFETIME, copy.Destroy);
        return copy;
    }

    Node Copy(Func<Node> template, Vector2 pos, Node? parent)
    {
        var copy = (parent ?? Node).AddChild(template());
        copy.WorldPosition = pos;
        return copy;
    }
}
