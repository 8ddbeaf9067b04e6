/*
 * Plays a short showpiece in two steps: OnStart reveals the map group after a delay and starts its
 * unfolding clip, then ScaleAndMove fades the dim, flies the map to the title bar and closes the
 * window when the last tween ends.
 */
namespace Ruzo.Scene.Window;

/// <summary>After the second restaurant opens, the map unfolds once and flies into the title bar's map button, so the
/// player learns where the map lives.</summary>
public sealed class SceneMapFlyAnimationWindow : WindowBase
{
    public const string MAP_STATE = "map";
    public const float START_DELAY = 0.25f;
    public const float FLY_TIME = 1;
    public const float FLY_SCALE = 0.5f;

    public Node window = null!;
    public Node mask = null!;
    public Node mapNode = null!;
    public Node canvasGroup = null!;
    public NodeAnimator mapAnim = null!;

    public override WindowAniTypeEnum GetWindowAppearAniType() => WindowAniTypeEnum.NONE;

    public override WindowAniTypeEnum GetWindowDisappearAniType() => WindowAniTypeEnum.NONE;

    protected override void OnStart() =>
        Node.After(
            START_DELAY,
            () =>
            {
                canvasGroup.Alpha = 1;
                mapAnim.Play(MAP_STATE, 1);
            }
        );

    public void ScaleAndMove()
    {
        mask.FadeTo(0, FLY_TIME, Ease.OutCubic);
        // With no title bar the map's own position is the target, so the sequence still runs
        // through to Close.
        var target = UserTitleUI.instance?.mapBtn is { } button ? button.WorldPosition : mapNode.WorldPosition;
        mapNode.ScaleTo(FLY_SCALE, FLY_TIME, Ease.OutCubic);
        // The shrink above runs beside the move; the landing bump, 0.5 to 0.575 and back, waits
        // for the move to end.
        _ = mapNode
            .Sequence()
            .Append(mapNode.MoveToWorld(target, FLY_TIME, Ease.OutCubic))
            .Append(mapNode.ScaleTo(FLY_SCALE * 1.15f, 0.2f, Ease.InOutSine))
            .Append(mapNode.ScaleTo(FLY_SCALE, 0.1f, Ease.InOutSine))
            .OnComplete(Close);
    }
}
