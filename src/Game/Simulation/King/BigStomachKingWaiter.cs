/*
 * Carries a single dish through the scene as a pooled walking figure, and builds the node tree
 * that figure lives on. The template makes the node with both hand sprites empty and hidden. Init
 * then prepares it for one use, DoServeDish empties the hands, and Remove ends the use and gives
 * the node back to the pool. The picture on the hand sprites is what tells whether a dish is
 * carried, and the facing decides which hand shows it.
 */
namespace Ruzo.Simulation;

/// <summary>One of the king's serving line: it brings a single dish in from the street, queues, serves and goes.</summary>
public sealed class BigStomachKingWaiter : PersonBase
{
    /// <summary>Its clips, by the names of its rig.</summary>
    public enum AnimEnum
    {
        WALK = 0,
        STAND = 1,
    }

    const float HAND_DISH_SCALE = 0.42f;

    public Sprite dishLeft = null!;
    public Sprite dishRight = null!;
    public bool getInMidPoint;
    public StoreSceneFacade facade = null!;
    public ItemConfig? waiterTakingItem;

    /// <summary>Raised when it goes back to the pool; its listeners belong to that one use.</summary>
    public readonly Signal onWaiterRemove = new();

    /// <summary>
    /// True from Init until the first Remove, so that a repeated Remove cannot free the same node
    /// to the pool twice.
    /// </summary>
    bool inUse;

    public void Init(StoreSceneFacade curFacade, ItemConfig takingItem)
    {
        facade = curFacade;
        waiterTakingItem = takingItem;
        inUse = true;
        getInMidPoint = false;
        isRunning = true;
        ChangeMoveSpeed(BigStomachKingModuleConfig.WAITER_MOVE_SPEED);
        var picture = TextureMgr.instance.GetSmallDishHasPlateNoLevelSprite(takingItem.id);
        dishLeft.Picture = dishRight.Picture = picture;
        dishLeft.Node.Scale = dishRight.Node.Scale = new(HAND_DISH_SCALE);
        // Applies the present facing again now that the pictures are set; until this runs with a
        // dish, neither hand is shown. With flipX false the left hand appears and the right stays
        // hidden.
        FlipX(flipX);
        ResetSortLayer();
    }

    public ItemConfig? GetWaiterTakingItem() => waiterTakingItem;

    public bool hasDish => dishLeft.Picture != null;

    public void DoServeDish()
    {
        // An empty picture makes hasDish false, so a later turn keeps both hands hidden.
        dishLeft.Picture = dishRight.Picture = null;
        dishLeft.Node.Active = dishRight.Node.Active = false;
    }

    public void Remove()
    {
        if (!inUse)
            return;
        // Cleared before the listeners run: one that calls Remove again returns at once.
        inUse = false;
        StopMovement();
        RemoveAniEventListener();
        onWaiterRemove.Invoke();
        // A pooled waiter is used again, and listeners left here would also hear the end of its
        // next use.
        onWaiterRemove.RemoveAllListeners();
        if (ObjectMgr.instance is { } pools && !Node.IsGone)
            pools.Free(typeof(BigStomachKingWaiter), Node);
        else
            Node.Destroy();
    }

    /// <summary>The dish is carried in the hand on the side it walks toward.</summary>
    public override void FlipX(bool newFlipX)
    {
        base.FlipX(newFlipX);
        var carrying = hasDish;
        dishLeft.Node.Active = carrying && !newFlipX;
        dishRight.Node.Active = carrying && newFlipX;
    }

    public override void ResetSortLayer()
    {
        base.ResetSortLayer();
        // One above the body, so the dish is drawn in front of the waiter who holds it.
        dishLeft.Node.SortOrder = dishRight.Node.SortOrder = layerOrder + 1;
    }

    public override void MoveTo(Vector2 targetPos, Action? complete)
    {
        ChangeAni(AnimEnum.WALK, -1, null);
        base.MoveTo(
            targetPos,
            () =>
            {
                // The walk clip stops before the caller's callback, so a clip that the callback
                // starts, such as AniStand, is not stopped straight after.
                aniCtrl?.Player.Stop();
                complete?.Invoke();
            }
        );
    }

    public void AniStand() => ChangeAni(AnimEnum.STAND, -1, null);

    public override string GetAniName(System.Enum aniFlow) =>
        aniFlow switch
        {
            AnimEnum.WALK => "1000_order3",
            AnimEnum.STAND => "1000_stop",
            _ => "2013_walk_stop",
        };
}

/// <summary>A serving waiter in the king's livery, with a dish for either hand.</summary>
public static class BigStomachKingWaiterTemplate
{
    const string ARMATURE = "king_waiter";
    const float HAND_HEIGHT = 0.62f;
    const float HAND_REACH = 0.34f;

    public static Node Build()
    {
        // Made before the tree so that the Keep calls below can fill its two dish sprites, which
        // Init uses without a null check.
        var waiter = new BigStomachKingWaiter();
        var skeleton = SkeletonAnimUtil.Build(ARMATURE, isUI: false, parent: null);
        return new Node(nameof(BigStomachKingWaiter))
            .Having(waiter)
            .Sorted((int)SortingLayerEnum.STORE_SCENE)
            .With(
                skeleton?.Node,
                Sprite.Of().Named("DishRight").At(HAND_REACH, HAND_HEIGHT).Hidden().Keep(out waiter.dishRight),
                Sprite.Of().Named("DishLeft").At(-HAND_REACH, HAND_HEIGHT).Hidden().Keep(out waiter.dishLeft)
            );
    }
}
