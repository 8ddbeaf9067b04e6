namespace Brimvale.UI.Component;

/// <summary>The toast of notices such as errors, whose lines run a little longer.</summary>
public sealed class GameTipsToast : GameToast
{
    public const float TIPS_TEXT_NUMBER_RATE = 0.035f;

    public override void RealShowTips(float rate) => base.RealShowTips(TIPS_TEXT_NUMBER_RATE);
}
