namespace Ruzo.Scene.Window;

/// <summary>
/// A VIP has started: the crown rises in its rays, then jumps onto the player's head in the top bar, whose picture turns
/// into the crowned one. The window then goes by itself.
/// </summary>
public sealed class GetVipAniWindow : WindowBase
{
    public const float SECONDS_PER_UNIT = 0.1f;
    public const float DROP = 0.2f;
    public const float DROP_TIME = 0.1f;
    public const float JUMP_HEIGHT = 1;
    public const float ICON_END_SCALE = 0.35f;
    public const float HEAD_FADE_TIME = 0.3f;

    public Node? aniCtrl;
    public Node? iconImage;
    public Node? crownTrack;
    public Node? crownLight;
    public Node? moveGroup;
    public Node? vipHeadImg;
    public Node? normalHeadImg;
    public Tween? moveSequence;

    Routine? sequence;

    /// <summary>The draw order of its template: it stands on its own layer above the others.</summary>
    public override int SetSortingOrder(int order) => order + GetUsedSortOrder();

    protected override void OnStart()
    {
        MallEventHolder.ON_VIP_ANI_STATE_CHANGE.Invoke(true);
        PlayAni();
    }

    protected override void OnDestroy() => MallEventHolder.ON_VIP_ANI_STATE_CHANGE.Invoke(false);

    public void PlayAni()
    {
        sequence?.Stop();
        sequence = Node.Run(Sequence());
    }

    async Routine Sequence()
    {
        SetActive(iconImage, false);
        SetActive(crownTrack, false);
        SetActive(crownLight, false);
        SetActive(aniCtrl, true);
        await Wait.Seconds(0.35f);
        SetActive(iconImage, true);
        await Wait.Seconds(0.9f);
        await Wait.Seconds(StartFlight());
        SetActive(iconImage, false);
        if (vipHeadImg != null)
            _ = vipHeadImg.FadeTo(1, HEAD_FADE_TIME).OnComplete(() => TopUserBar.instance?.RefreshHeadImg());
        if (normalHeadImg != null)
            _ = normalHeadImg.FadeTo(0, HEAD_FADE_TIME);
        await Wait.Seconds(1.5f);
        Remove();
    }

    /// <summary>Sends the crown on its way to the head and answers how long its jump takes.</summary>
    float StartFlight()
    {
        AudioMgr.instance.PlayEffect(AudioEffectEnum.GET_STAR);
        SetActive(crownTrack, true);
        if (moveGroup == null || TopUserBar.instance is not { } bar)
            return 0;
        var target = bar.GetHeadImagePos();
        foreach (var head in new[] { normalHeadImg, vipHeadImg })
            if (head != null)
                head.WorldPosition = target;
        if (normalHeadImg != null)
            normalHeadImg.Alpha = 1;
        var time = SECONDS_PER_UNIT * Vector2.Distance(moveGroup.WorldPosition, target);
        var group = moveGroup;
        _ = group
            .MoveToWorld(group.WorldPosition - new Vector2(0, DROP), DROP_TIME, Ease.OutSine)
            .OnComplete(() =>
            {
                moveSequence?.Kill(complete: true);
                _ = iconImage?.ScaleTo(ICON_END_SCALE, time);
                moveSequence = group
                    .JumpToWorld(target, JUMP_HEIGHT, 1, time)
                    .OnComplete(() =>
                    {
                        SetActive(iconImage, false);
                        SetActive(crownLight, true);
                    });
            });
        return time;
    }

    static void SetActive(Node? node, bool active)
    {
        if (node != null)
            node.Active = active;
    }
}
