/*
 * Drives the look of one sign-in day. Init compares the day with the number already signed, picks
 * one of three states and fills in the texts and picture. The states go through SetLook, which
 * resets backgrounds, mask and colours, while a repeating delay swaps two lights on the selected
 * day.
 */
namespace Ruzo.Scene.Window;

/// <summary>One day of the seven-day sign-in: received, today's (lit and glinting) or still to come.</summary>
public sealed class SmallRewardItem : Tarnoly.Engine.Component
{
    public const float GLITTER_SECONDS = 0.75f;

    public SignInRewardConfig? config;
    public LocalizationText? day;
    public LocalizationText? rewardName;
    public Label? number;
    public Image? itemImage;
    public Node? normalBg;
    public Node? selectBg;
    public Node? mask;
    public Color daySelectColor = Kit.CREAM_TEXT;
    public Color dayNormalColor = Kit.CREAM_TEXT;
    public Color nameSelectColor = Kit.OUTLINE;
    public Color nameNormalColor = Kit.OUTLINE;
    public Node? brightLightImage;
    public Node? brightLightImage1;
    public Node? effect;

    Delay? glitter;

    /// <summary>
    /// dayOffset counts from 0. With signedDay 2, offsets 0 and 1 are signed, 2 is selected and 3
    /// onward are normal; offset 2 is labelled as day 3.
    /// </summary>
    public void Init(int dayOffset, int signedDay, SignInRewardConfig config)
    {
        this.config = config;
        if (dayOffset < signedDay)
            SignedStatus();
        else if (dayOffset == signedDay)
            SelectStatus();
        else
            NormalStatus();
        day?.SetNonLocalizationParam((dayOffset + 1).ToString());
        rewardName?.SetKeyWithParam(config.name, null);
        if (number != null)
            number.Text = "x" + config.reward.number.GetShowString(3);
        if (itemImage != null)
            itemImage.Picture = TextureMgr.instance.GetSigninSprite(config);
    }

    public bool isSigned => mask?.Active == true;

    public bool isSelected => selectBg?.Active == true;

    public void SignedStatus()
    {
        // SetLook switches the mask off, so the mask has to be turned on after it.
        SetLook(selected: false);
        if (mask != null)
            mask.Active = true;
    }

    public void SelectStatus()
    {
        SetLook(selected: true);
        // Keeps a pending delay if there is one, so selecting the day again doesn't start a second
        // chain that would flip the lights twice as often.
        glitter ??= Node.After(GLITTER_SECONDS, LightGlitter);
    }

    public void NormalStatus() => SetLook(selected: false);

    /// <summary>The two glints take turns, so the day always has one light on.</summary>
    void LightGlitter()
    {
        // Each delay fires once, so the next is booked here; the handle is stored for SetLook to
        // cancel.
        glitter = Node.After(GLITTER_SECONDS, LightGlitter);
        if (!isSelected)
            return;
        if (brightLightImage != null)
            brightLightImage.Active = !brightLightImage.Active;
        if (brightLightImage1 != null)
            brightLightImage1.Active = !brightLightImage1.Active;
    }

    void SetLook(bool selected)
    {
        if (normalBg != null)
            normalBg.Active = !selected;
        if (selectBg != null)
            selectBg.Active = selected;
        if (mask != null)
            mask.Active = false;
        // Leaving the selected state ends the chain and clears the handle, which lets ??= in
        // SelectStatus start a new one later.
        if (!selected)
        {
            glitter?.Cancel();
            glitter = null;
            if (brightLightImage != null)
                brightLightImage.Active = false;
            if (brightLightImage1 != null)
                brightLightImage1.Active = false;
        }
        else if (brightLightImage != null)
            brightLightImage.Active = true;
        if (day?.Node.Get<Label>() is { } dayLabel)
            dayLabel.Color = selected ? daySelectColor : dayNormalColor;
        if (rewardName?.Node.Get<Label>() is { } nameLabel)
            nameLabel.Color = selected ? nameSelectColor : nameNormalColor;
    }

    public void PlayEffect() => RewardLook.Burst(effect);
}
