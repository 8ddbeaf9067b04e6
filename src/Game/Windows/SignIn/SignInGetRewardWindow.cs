/*
 * Shows a list of won items: InitBySignReward plays the bursts and the sound, makes a card per
 * item through itemTemplate, and then reveals the button that closes the window.
 */
namespace Ruzo.Scene.Window;

/// <summary>What the last day's bag held, each item with its amount for all the bags together.</summary>
public sealed class SignInGetRewardWindow : WindowBase
{
    public Node? rewardBg;
    public Func<Node>? itemTemplate;
    public Node? getBtn;
    public Node? flotageFxLeft;
    public Node? flotageFxRight;
    public List<SignInRewardItem> itemList = [];

    /// <summary>
    /// Needs the template's wiring first. Cards are added to those already there, so a second call
    /// would extend the row.
    /// </summary>
    public void InitBySignReward(List<ItemConfig> list)
    {
        RewardLook.Burst(flotageFxLeft);
        RewardLook.Burst(flotageFxRight);
        AudioMgr.instance.PlayEffect(AudioEffectEnum.REWARD_ITEM_SHOW);
        if (rewardBg != null && itemTemplate != null)
            foreach (var item in list)
            {
                var view = rewardBg.AddChild(itemTemplate()).Get<SignInRewardItem>()!;
                view.Init(item);
                itemList.Add(view);
            }
        if (getBtn != null)
            getBtn.Active = true;
    }

    public void GetBtnClick() => Close();
}
