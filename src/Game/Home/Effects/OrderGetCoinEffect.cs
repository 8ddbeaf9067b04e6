namespace Ruzo.Scene.Home;

/// <summary>The coins a guest pays, rising over its head with a bounce; a VIP's show their doubling.</summary>
public sealed class OrderGetCoinEffect : Component
{
    public const int TEXT_OFFSET_COUNT = 7;
    public const float OFFSET_RATE = 0.13f;
    const float RISE = 0.5f;
    const float RISE_TIME = 1.2f;

    public Picture? vipIcon;
    public Picture? normalIcon;
    public Sprite iconSprite = null!;
    public Label tmp = null!;

    /// <summary>Whose coins the text shows, until it goes back to its pool.</summary>
    object? payer;

    public void PlayAnim(string valueStr, Vector2 worldPos, bool isVip, object? paidBy = null)
    {
        payer = paidBy;
        iconSprite.Picture = isVip ? vipIcon : normalIcon;
        var text = isVip ? valueStr + " x2" : valueStr;
        tmp.Text = text;
        // Short amounts would hang left of the payer; they are pulled back towards the middle.
        if (text.Length < TEXT_OFFSET_COUNT)
            worldPos.X += (TEXT_OFFSET_COUNT - text.Length) * OFFSET_RATE;
        // Over a guest by the left menu the coin starts where the open floor does.
        worldPos.X = Math.Max(worldPos.X, RestaurantLayout.OpenLeft - IconLeft());
        Node.KillTweens();
        Node.WorldPosition = worldPos;
        Node.MoveToWorld(worldPos + new Vector2(0, RISE), RISE_TIME, Ease.OutElastic).OnComplete(Remove);
    }

    /// <summary>The left edge of the coin, from the text's origin.</summary>
    float IconLeft()
    {
        var width = iconSprite.Picture?.Size.X ?? 0;
        var icon = iconSprite.Node;
        return icon.Position.X - width / 2 * icon.Scale.X * Stage.UnitsPerPixel;
    }

    /// <summary>Takes the text down before its time, while it still shows that payer's coins and no one else's.</summary>
    public void RemoveFor(object paidBy)
    {
        if (payer == paidBy)
            Remove();
    }

    public void Remove()
    {
        payer = null;
        Node.KillTweens();
        EffectPool.Free(this);
    }
}
