/*
 * Checks the shared UI building parts inside a running game, with a sample window and loose parts
 * added to the window manager's first layer. The waits of 0.4 seconds let a window finish opening
 * or closing before its state is read.
 */
namespace Tarnoly.Tests;

public sealed class KitTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    /// <summary>
    /// Runs after the field initialiser has started the game, and before a test asks the window
    /// manager to show the sample window.
    /// </summary>
    public KitTests() => KitSampleWindow.Register();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dialog_covers_what_lies_beneath_and_its_close_button_closes_it()
    {
        // As large as the canvas, with an empty handler that only makes it clickable, so CanClick
        // tells whether the window covers it.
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
        // Grey is only a look: the button has to stay clickable, so that a tap on it can still be
        // answered.
        Assert.True(game.CanClick(window.adButton));

        window.adButton.Require<KitButton>().affordable = true;
        // Read with no step in between, so the picture must change as soon as affordable is set.
        Assert.EndsWith("button_blue", window.adButton.Require<Image>().Picture!.Path);
        game.Click(window.collectButton!);
        game.Wait(0.4);
        Assert.True(window.IsGone);
    }

    /// <summary>A label alone, and the one label that a badge and a price button hold.</summary>
    public static TheoryData<string> BoundParts => ["caption", "badge", "price button"];

    [Theory]
    [MemberData(nameof(BoundParts))]
    public void A_part_bound_to_a_key_follows_a_language_switch(string kind)
    {
        var part = kind switch
        {
            "caption" => Kit.Caption("kit_free", 30, 200, 44),
            "badge" => Kit.Localised(Kit.Badge(""), "kit_free"),
            _ => Kit.Localised(Kit.PriceButton("play", "", Kit.GOLD, () => { }), "kit_free"),
        };
        var label = WindowMgr.instance!.layer1.AddChild(part).GetInChildren<Label>()!;
        Assert.Equal("Free", label.Text);

        // The label found before the switch is read again after it, so the part has to update in
        // place. Switching back shows that the link to the key lasts longer than one change.
        UserSvr.INSTANCE.SwitchLanguage(LanguageEnum.CHINESE_SIMPLIFIED);
        Assert.Equal("免费", label.Text);
        UserSvr.INSTANCE.SwitchLanguage(LanguageEnum.ENGLISH);
        Assert.Equal("Free", label.Text);
    }
}
