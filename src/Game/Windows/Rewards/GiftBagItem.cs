using Ruzo.Scene.Window.RewardBox;

namespace Ruzo.Scene.Window;

/// <summary>A reward of the gift bag. It jumps out of the box to its place; a praise box's coins and diamonds grow
/// richer with each box opened that day.</summary>
public sealed class GiftBagItem : BaseRewardItem
{
    public const int MAX_BOX_TIER = 3;
    public const float JUMP_HEIGHT = 1;
    public const float JUMP_PIXELS = 180;

    public int boxOpenTime = -1;

    /// <summary>What jumps: the item's look, inside the place its layout keeps.</summary>
    public Node? jumpNode;

    public void SetAsPraiseAward(int boxTime) => boxOpenTime = Math.Min(boxTime, MAX_BOX_TIER);

    public override void PostInit()
    {
        Node.Scale = Vector2.Zero;
        progressBar?.Hide();
        if (tagImage != null)
            tagImage.Node.Active = false;
        var item = config!;
        if (numText != null)
            numText.Text = "x" + item.number.GetShowString(3);
        nameText?.SetKeyWithParam(ItemSvr.INSTANCE.GetItemNameKey(item), null);
        if (iconImage == null)
            return;
        iconImage.Picture = (item.type, boxOpenTime) switch
        {
            (ItemTypeEnum.COIN, >= 0) => TextureMgr.instance.GetCoinSprite(boxOpenTime * 2),
            (ItemTypeEnum.DIAMOND, >= 0) => TextureMgr.instance.GetDiamondSprite(boxOpenTime),
            _ => TextureMgr.instance.GetItemSprite(item),
        };
        if (dishShownFrom is { } dish)
        {
            if (bgImage != null)
                bgImage.Picture = TextureMgr.instance.GetSpecialSprite(
                    dish.unlock ? SpecialTextureEnum.NORMAL_FEATURE_DISH_BG : SpecialTextureEnum.NEW_FEATURE_DISH_BG
                );
            if (tagImage != null)
                tagImage.Node.Active = !dish.unlock;
        }
    }

    /// <summary>Jumps from <paramref name="startPos"/> (world) to its place, then tells its feature-dish story.</summary>
    public void ShowAni(Vector2 startPos, Action? action, float aniTime)
    {
        if (showState != RewardShowStateEnum.PREPARE)
        {
            action?.Invoke();
            return;
        }
        showState = RewardShowStateEnum.SHOWING;
        Node.Active = true;
        var mover = jumpNode ?? Node;
        if (mover.Parent != null)
            mover.Position = mover.Parent.ToLocal(startPos);
        mover
            .JumpTo(Vector2.Zero, JUMP_HEIGHT * JUMP_PIXELS, 1, aniTime, Ease.OutQuad)
            .OnComplete(() => TryDoExtraAni(action));
        Node.ScaleTo(1, aniTime, Ease.OutBack);
    }
}
