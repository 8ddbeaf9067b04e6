/*
 * Shows one reward in the box window and moves it through its life: filled and hidden by Init,
 * thrown out of the box by a jump, shrunk away by ScaleOutAni, and turned into flying coins,
 * diamonds or a dish by PlayRewardEffect. The card in itemTran does the moving, while the
 * component's own node holds the place it lands on. Init must come before a jump, because it hides
 * the card and Jump shows it again. An item row and a bonus row share all of this except the last
 * step, which works from itemConfig alone.
 */
using System.Globalization;

namespace Ruzo.Scene.Window.RewardBox;

/// <summary>
/// One row of the reward box: a reward or a collection bonus. It jumps out of the box to its place, left, right or
/// straight up, and flies to its counter when the box has closed.
/// </summary>
public sealed class RewardBoxItem : Tarnoly.Engine.Component, ILeavingItem
{
    public const float JUMP_TIME = 0.55f;
    public const float JUMP_HEIGHT = 160;
    public const int FLY_COIN_COUNT = 3;
    /// <summary>
    /// Multiplied by the canvas height to give the height the diamonds fly to: a canvas 1000 high
    /// gives 6.
    /// </summary>
    const float DIAMOND_TARGET_PER_CANVAS_PIXEL = 0.006f;

    /// <summary>
    /// Stays null on a bonus row, where PlayEffect then matches no case and nothing flies.
    /// </summary>
    public ItemConfig? itemConfig;
    public AttributeConfig? attributeConfig;
    public Node? itemTran;
    public Image? iconImage;
    public LocalizationText? nameText;
    public LocalizationText? rewardValueText;

    /// <summary>Where the jumps start: the box.</summary>
    public Node? jumpFrom;
    public Picture? coinSprite;
    public Picture? diamondSprite;
    public Picture? normalDishAttributeSprite;
    public Picture? featureDishAttributeSpriteAll;
    /// <summary>
    /// Indexed by the distance of the attribute id from A_FEATURE_DISH_PROFIT, so the ids from A to
    /// D must not span more than these four places.
    /// </summary>
    public Picture?[] featureDishAttributeSprites = new Picture?[4];
    public Vector2 effectPos;

    float jumpSide;
    /// <summary>
    /// The running move, kept so that a new jump, an early landing or the closing can end it.
    /// </summary>
    Tween? jump;

    public void Init(ItemConfig config)
    {
        itemConfig = config;
        HideJump();
        switch (config.type)
        {
            case ItemTypeEnum.COIN:
                Fill(coinSprite, new(120, 120), config, config.number.GetShowString(3));
                break;
            case ItemTypeEnum.DIAMOND:
                Fill(diamondSprite, new(132, 83), config, config.number.GetShowString(3));
                break;
            case ItemTypeEnum.FEATURE_DISH:
                Fill(
                    TextureMgr.instance.GetItemSprite(config),
                    new(120, 120),
                    config,
                    "X" + config.number.GetShowString(0)
                );
                break;
            default:
                // The row keeps the empty look it was built with, yet still counts as a row and
                // jumps like the others.
                Log.Error("不支持的奖励显示类型：{0}!", config.type);
                break;
        }
    }

    public void Init(AttributeConfig config)
    {
        attributeConfig = config;
        HideJump();
        // Picture and name come from the same offset: an id one above A_FEATURE_DISH_PROFIT takes
        // picture 1 and the category DishCategoryEnum.A + 1.
        var (picture, nameKey) = config.id switch
        {
            AttributeIdEnum.NORMAL_DISH_PROFIT => (
                normalDishAttributeSprite,
                DishCategoryEnumHelper.GetDishCategoryName(DishCategoryEnum.NORMAL)
            ),
            >= AttributeIdEnum.A_FEATURE_DISH_PROFIT and <= AttributeIdEnum.D_FEATURE_DISH_PROFIT => (
                featureDishAttributeSprites[config.id - AttributeIdEnum.A_FEATURE_DISH_PROFIT],
                DishCategoryEnumHelper.GetDishCategoryName(
                    DishCategoryEnum.A + (config.id - AttributeIdEnum.A_FEATURE_DISH_PROFIT)
                )
            ),
            AttributeIdEnum.FEATURE_DISH_APPEAR => (featureDishAttributeSpriteAll, "function_feature_dish"),
            _ => Unknown(config),
        };
        if (iconImage != null)
        {
            iconImage.Picture = picture;
            // A bonus takes the picture's own size, unlike the item rows with their fixed sizes;
            // without a picture the icon keeps its size.
            if (picture != null)
                iconImage.Node.Size = picture.Size;
        }
        nameText?.SetKeyWithParam(nameKey, null);
        // The invariant culture keeps the decimal point the same whatever the device's region.
        rewardValueText?.SetKeyWithNonLocalizationParam(
            "feature_dish_reward_item_price_gain",
            config.additionPercent.ToString(CultureInfo.InvariantCulture)
        );
    }

    public void ShowJumpLeftAni() => Jump(-1);

    public void ShowJumpRightAni() => Jump(1);

    public void ShowJumpMiddleAni() => Jump(0);

    /// <summary>Lands the row at once.</summary>
    public void EndJumpAni() => jump?.Kill(complete: true);

    public float GetJumpAniTime() => JUMP_TIME;

    public void PlayRewardEffect(float delay)
    {
        // Read now and not in PlayEffect, which may run after a delay, when the row can no longer
        // be asked where it stood.
        effectPos = Node.WorldPosition;
        RewardFlight.After(delay, PlayEffect);
    }

    public void ScaleOutAni(float aniTime, float delay, Action? action)
    {
        var target = itemTran ?? Node;
        Node.After(
            delay,
            () =>
            {
                // A jump still running would go on moving the card while it shrinks.
                jump?.Kill();
                target.ScaleTo(0, aniTime, Ease.InBack).OnComplete(action);
            }
        );
    }

    void Jump(float side)
    {
        jumpSide = side;
        if (itemTran == null)
            return;
        jump?.Kill();
        itemTran.Active = true;
        // Position is relative to the card's parent, so the box's world position is converted into
        // that space. Without a box or a parent the card starts from its own resting place and
        // only hops.
        var from =
            jumpFrom != null && itemTran.Parent != null
                ? itemTran.Parent.ToLocal(jumpFrom.WorldPosition)
                : Vector2.Zero;
        itemTran.Position = from;
        itemTran.Scale = new(0.3f);
        itemTran.ScaleTo(1, JUMP_TIME, Ease.OutBack);
        // Zero is the card's resting place within its row. Only the size of the side counts here:
        // -1 and 1 both rise 160 + 40 = 200, and the middle jump rises 160. The sideways direction
        // comes from where the box lies relative to the row.
        jump = itemTran.JumpTo(Vector2.Zero, JUMP_HEIGHT + Math.Abs(jumpSide) * 40, 1, JUMP_TIME, Ease.OutQuad);
    }

    void HideJump()
    {
        if (itemTran != null)
            itemTran.Active = false;
    }

    void Fill(Picture? picture, Vector2 size, ItemConfig config, string value)
    {
        if (iconImage != null)
        {
            iconImage.Picture = picture;
            iconImage.Node.Size = size;
        }
        nameText?.SetKeyWithParam(ItemSvr.INSTANCE.GetItemNameKey(config), null);
        rewardValueText?.SetKeyAsText(value);
    }

    (Picture?, string) Unknown(AttributeConfig config)
    {
        Log.Error("unknown attributeConfig.id:{0}", config.id);
        return (featureDishAttributeSpriteAll, "function_feature_dish");
    }

    void PlayEffect()
    {
        switch (itemConfig?.type)
        {
            case ItemTypeEnum.FEATURE_DISH:
                RewardFlight.FeatureDish(itemConfig.id, effectPos);
                break;
            case ItemTypeEnum.DIAMOND:
                PlayDiamondsUp();
                break;
            case ItemTypeEnum.COIN:
                RewardFlight.Coins(effectPos, FLY_COIN_COUNT);
                break;
        }
    }

    /// <summary>The diamonds stream up past the top of the screen, over the window that hides the top bar.</summary>
    void PlayDiamondsUp()
    {
        // The diamonds are only for show, so without the effects or the home screen they are left
        // out silently.
        if (EffectMgr.instance is not { } effects || HomeCtrl.instance is not { } home)
            return;
        if (EffectPool.Take<LittleDiamondRemoveFx>(effects.uiHolder) is not { } burst)
            return;
        burst.SetTargetPos(new Vector2(0, DIAMOND_TARGET_PER_CANVAS_PIXEL * home.homeUICanvas.Height));
        burst.Play(effectPos, null);
    }
}
