/*
 * Builds the fever banner's full-size node from a mask and an empty holder, under which the window
 * hangs its skeleton when it starts.
 */
namespace Ruzo.Scene.Window;

public static class HotSellFeverWindowTemplate
{
    public static Node Build()
    {
        var window = new HotSellFeverWindow();
        var background = RewardLook.Mask("bgImage");
        var holder = new Node("Fever").Sized(750, 600);
        window.bgImage = background;
        window.aniParent = holder;
        return new Node(nameof(HotSellFeverWindow)).Stretch().Having(window).With(background, holder);
    }
}
