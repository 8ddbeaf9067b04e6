/*
 * Sets the grill's picture and grey from the unlock flag; separately, the play and stop calls
 * switch the flame and curState.
 */
namespace Ruzo.Simulation;

/// <summary>A chef's grill: grey while its chef is locked, flaming while the kitchen is sped up.</summary>
public sealed class BbqDesk : Component
{
    public Sprite grill = null!;
    public ChefSpeedUpCookEffect speedUpCookEffect = null!;
    public bool isUnlock { get; private set; }
    public BbqTableEnum curState { get; private set; } = BbqTableEnum.IDLE;

    public void UpdateData(BbqDeskData data)
    {
        grill.Picture = TextureMgr.instance.LoadBbqDeskBySceneIdAndIsUnlock(data.sceneId, data.isUnlock);
        isUnlock = data.isUnlock;
        grill.Grey = !data.isUnlock;
        // Locked data leaves the node's visibility as it was.
        if (data.isUnlock)
            Node.Active = true;
    }

    public void PlaySpeedUpCookEffect()
    {
        // Chef.StartCookWork can call this again mid-bar, and the effect must not restart.
        if (curState == BbqTableEnum.SPEED_UP_COOKING)
            return;
        curState = BbqTableEnum.SPEED_UP_COOKING;
        speedUpCookEffect.PlayEffect();
    }

    /// <summary>
    /// Unguarded, as Chef.CookComplete also calls it after bars that were never sped up.
    /// </summary>
    public void StopCookEffect()
    {
        speedUpCookEffect.StopEffect();
        curState = BbqTableEnum.IDLE;
    }
}
