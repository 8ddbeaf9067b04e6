namespace Ruzo.Scene.Window;

/// <summary>A pause that lasts until the player goes on, or the game resumes by itself.</summary>
public sealed class GamePauseWindow : WindowBase
{
    public Node? goOnButton;

    public override void AddEvent() => TimeFilterEventHolder.ON_GAME_RESUME.AddListener(OnGameResume);

    public override void RemoveEvent() => TimeFilterEventHolder.ON_GAME_RESUME.RemoveListener(OnGameResume);

    public void OnGoOnClick() => RefreshMgr.instance.ResumeTheGame(GamePauseEnum.AD);

    void OnGameResume(GamePauseEnum reason, long pausedMs) => Remove();
}
