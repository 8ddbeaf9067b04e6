namespace Ruzo.Simulation;

/// <summary>
/// Makes one restaurant's own effects from the templates set on it: table effects, star and heart bursts, the fever's
/// coin fountain, and the restaurant and waiter unlocks. Its effects are copies, not pooled, but for the star and
/// heart bursts, which come with every few meals: a burst that has played is hidden and shown again for the next.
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

    readonly Stack<Node> spareStarExplosions = [];
    readonly Stack<Node> sparePraiseExplosions = [];

    /// <summary>Nothing to prepare.</summary>
    public override void Init() { }

    public void ShowStarExplosion(Vector2 pos, Node? parent) =>
        Explosion(starExplosion, spareStarExplosions, pos, parent);

    public void ShowPraiseExplosion(Vector2 pos, Node? parent) =>
        Explosion(praiseExplosion, sparePraiseExplosions, pos, parent);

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

    /// <summary>Its emitters start when it is switched on, so a spare one plays from the start.</summary>
    void Explosion(Func<Node> template, Stack<Node> spares, Vector2 pos, Node? parent)
    {
        var explosion = TakeSpare(spares) ?? template().Having(new SpareExplosion(spares));
        explosion.SetParent(parent ?? Node);
        explosion.WorldPosition = pos;
        explosion.Active = true;
        explosion.Require<SpareExplosion>().Play(EXPLOSION_LIFETIME);
    }

    /// <summary>Spares go with the restaurant they were under.</summary>
    static Node? TakeSpare(Stack<Node> spares)
    {
        while (spares.TryPop(out var spare))
        {
            if (!spare.IsGone)
                return spare;
        }
        return null;
    }

    Node Copy(Func<Node> template, Vector2 pos, Node? parent)
    {
        var copy = (parent ?? Node).AddChild(template());
        copy.WorldPosition = pos;
        return copy;
    }

    /// <summary>Hides its explosion once it has played and keeps it for the next.</summary>
    sealed class SpareExplosion(Stack<Node> spares) : Component
    {
        Action? end;

        public void Play(float lifetime) => Node.After(lifetime, end ??= End);

        void End()
        {
            Node.Active = false;
            spares.Push(Node);
        }
    }
}
