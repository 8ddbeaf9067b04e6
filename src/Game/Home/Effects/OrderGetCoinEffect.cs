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

    public void PlayAnim(string valueStr, Vector2 worldPos, bool isVip)
    {
        iconSprite.Picture = isVip ? vipIcon : normalIcon;
        var text = isVip ? valueStr + " x2" : valueStr;
        tmp.Text = text;
        // Short amounts would hang left of the payer; they are pulled back towards the middle.
        if (text.Length < TEXT_OFFSET_COUNT)
            worldPos.X += (TEXT_OFFSET_COUNT - text.Length) * OFFSET_RATE;
        Node.KillTweens();
        Node.WorldPosition = worldPos;
        Node.MoveToWorld(worldPos + new Vector2(0, RISE), RISE_TIME, Ease.OutElastic).OnComplete(Remove);
    }

    public void Remove()
    {
        Node.KillTweens();
        EffectPool.Free(this);
    }
}
