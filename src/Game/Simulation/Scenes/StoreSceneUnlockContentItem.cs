namespace Ruzo.Simulation;

/// <summary>One thing a locked restaurant brings, on its panel: a function with its picture and name, or the row of
/// its new guests.</summary>
public sealed class StoreSceneUnlockContentItem : Component
{
    public const string GUEST_KEY = "store_scene_unlock_guest";

    public Node functionLayout = null!;
    public Node guestLayout = null!;
    public Image contentImage = null!;
    public LocalizationText contentText = null!;
    public Func<Node> guestItem = () => Ui.Image(64, 84);

    /// <summary>The box that every picture is fitted into; a fit shrinks the image, and entries are used again.</summary>
    public Vector2 imageBox = new(84, 84);

    public void Init(ItemTypeEnum type, int itemId)
    {
        functionLayout.Active = true;
        guestLayout.Active = false;
        contentText.SetKeyWithParam(FunctionTypeHelper.GetFunctionNameKey(itemId), null);
        contentImage.Node.Size = imageBox;
        ImageUtil.ImageSizeFit(contentImage, TextureMgr.instance.GetItemSprite(type, itemId, -2));
    }

    /// <summary>False, and the entry back in its pool, for a restaurant without guests of its own.</summary>
    public bool InitAsGuestItem(IReadOnlyList<GuestInfoConfig>? guests)
    {
        if (guests is not { Count: > 0 })
        {
            Remove();
            return false;
        }
        guestLayout.DestroyChildren();
        functionLayout.Active = false;
        guestLayout.Active = true;
        contentText.SetKeyWithParam(GUEST_KEY, null);
        foreach (var guest in guests)
            guestLayout.AddChild(guestItem()).Require<Image>().Picture = TextureMgr.instance.GetGuestPic(guest.id);
        return true;
    }

    public void Remove() => ObjectMgr.instance?.Free(typeof(StoreSceneUnlockContentItem), Node);
}
