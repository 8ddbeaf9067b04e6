namespace Tarnoly.Tests;

public sealed class KitTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public KitTests() => KitSampleWindow.Register();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dialog_covers_what_lies_beneath_and_its_close_button_closes_it()
    {
        var below = WindowMgr.instance!.layer1.AddChild(new Node("Below").Sized(750, 1334).OnClick(() => { }));
        Assert.True(game.CanClick(below));
        var window = WindowMgr.instance.Show<KitSampleWindow>(1)!;
        game.Wait(0.4);
        Assert.False(game.CanClick(below));

        game.Click("CloseButton");
        game.Wait(0.4);
        Assert.True(window.IsGone);
        Assert.True(game.CanClick(below));
    }

    [Fact]
    public void A_button_that_cannot_be_afforded_is_grey_and_still_answers()
    {
        var window = WindowMgr.instance!.Show<KitSampleWindow>(1)!;
        game.Wait(0.4);
        Assert.EndsWith("button_grey", window.adButton!.Require<Image>().Picture!.Path);
        Assert.True(game.CanClick(window.adButton));

        window.adButton.Require<KitButton>().affordable = true;
        Assert.EndsWith("button_blue", window.adButton.Require<Image>().Picture!.Path);
        game.Click(window.collectButton!);
        game.Wait(0.4);
        Assert.True(window.IsGone);
    }
}
