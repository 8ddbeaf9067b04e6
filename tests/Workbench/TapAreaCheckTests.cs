namespace Tarnoly.Tests;

public sealed class TapAreaCheckTests : StageTest
{
    /// <summary>A round button with its price hanging below it, as the dish buttons have.</summary>
    static Node PricedButton() =>
        Ui.Box(Color.White)
            .Sized(100, 100)
            .Named("Dish")
            .OnClick(() => { })
            .With(Ui.Group("Price", Ui.Box(Color.White).Stretch()).Sized(120, 40).At(0, -65));

    /// <summary>What else stands on a 600x600 panel beside the button, and the part a press misses, if any.</summary>
    static readonly Dictionary<string, (Func<Node> Build, string? Missed)> Cases = new()
    {
        ["nothing"] = (() => Ui.Space(10, 10).At(250, 250), null),
        ["a picture over the price"] = (() => Ui.Box(Color.White).Sized(60, 30).At(0, -65), null),
        ["a neighbour whose badge is over the price"] = (
            () =>
                Ui.Box(Color.White)
                    .Sized(100, 100)
                    .At(130, 0)
                    .OnClick(() => { })
                    .With(Ui.Box(Color.White).Sized(40, 40).At(-80, -60)),
            "Dish/Price/Box"
        ),
        ["a pop-up over the whole button"] = (() => Ui.Space(300, 300).Blocking(), null),
        ["a pop-up over half the button"] = (() => Ui.Space(300, 300).At(0, -150).Blocking(), "Dish"),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_part_of_a_button_takes_its_press(string name)
    {
        var (build, missed) = Cases[name];
        var panel = Ui.Group("Panel", Ui.Box(Color.White).Stretch(), PricedButton(), build()).Sized(600, 600);
        Scene.AddChild(Ui.Screen("ui", panel));
        host.Step();

        var faults = TapAreaCheck.Faults(host, panel, "window en").Select(fault => fault.Place).ToList();

        if (missed == null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, place => place.EndsWith($"Panel/{missed}", StringComparison.Ordinal));
    }
}
