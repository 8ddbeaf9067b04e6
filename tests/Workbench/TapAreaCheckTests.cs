/*
 * Builds small scenes around one button, steps the host once and asserts which places TapAreaCheck
 * reports as missing their press. Two tests put the button on a 600x600 panel inside a screen: one
 * varies what else stands on the panel, the other how the part hanging past the button's edge is
 * marked. The third stands a button straight in the scene with a ClickArea of its own and asks
 * FloorFaults instead. Each theory passes only a case's name, and the test looks the case up in
 * its dictionary.
 */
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
        // The case's node is added last so that it stands over the button. The price spans y -85
        // to -45 and the button ends at y -50, so most of the price hangs outside the square. The
        // neighbour's badge covers x 30 to 70, which takes the price's right end from 30 to 60.
        var panel = Ui.Group("Panel", Ui.Box(Color.White).Stretch(), PricedButton(), build()).Sized(600, 600);
        Scene.AddChild(Ui.Screen("ui", panel));
        host.Step();

        var faults = TapAreaCheck.Faults(host, panel, "window en").Select(fault => fault.Place).ToList();

        // A missed part has to be among the faults, but others may stand beside it: the half
        // pop-up spans y -300 to 0 and so covers the price as well as the button's lower half.
        if (missed == null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, place => place.EndsWith($"Panel/{missed}", StringComparison.Ordinal));
    }

    /// <summary>What hangs below the button past its edge, how it is marked, and whether a press there misses it.</summary>
    static readonly Dictionary<string, (Action<Node> Mark, bool Missed)> HangingCases = new()
    {
        ["a price"] = (_ => { }, false),
        ["a price that lets the pointer through"] = (price => price.IgnoresPointer = true, true),
        ["a glow marked as light"] = (glow => glow.Find("Box")!.Require<Visual>().IsLight = true, false),
    };

    public static TheoryData<string> HangingNames => [.. HangingCases.Keys];

    [Theory]
    [MemberData(nameof(HangingNames))]
    public void Only_light_is_exempt_from_taking_the_press(string name)
    {
        var (mark, missed) = HangingCases[name];
        var button = PricedButton();
        // The mark is set on the Price group before the step; the light case reaches through it to
        // the Box inside, which holds the Visual.
        mark(button.Find("Price")!);
        var panel = Ui.Group("Panel", Ui.Box(Color.White).Stretch(), button).Sized(600, 600);
        Scene.AddChild(Ui.Screen("ui", panel));
        host.Step();

        var faults = TapAreaCheck.Faults(host, panel, "window en").Select(fault => fault.Place).ToList();

        // The whole list is compared here, so a second fault or a changed path fails the test too.
        Assert.Equal(missed ? ["window en Scene/ui/Panel/Dish/Price/Box"] : [], faults);
    }

    /// <summary>A picture on a floor button whose tap area is 1 x 0.5, and whether it lies outside that area.</summary>
    static readonly Dictionary<string, (Vector2 At, bool Outside)> FloorCases = new()
    {
        ["a price inside its button"] = (new(0.2f, 0), false),
        ["a tail below the bubble"] = (new(0, -0.4f), true),
        ["a count beside the board"] = (new(0.7f, 0), true),
    };

    public static TheoryData<string> FloorNames => [.. FloorCases.Keys];

    [Theory]
    [MemberData(nameof(FloorNames))]
    public void Every_part_of_a_floor_button_lies_where_it_takes_a_tap(string name)
    {
        var (at, outside) = FloorCases[name];
        var button = Scene.AddChild(new Node("Button"));
        // Centred on the button, the area reaches 0.5 to each side and 0.25 up and down, so a part
        // at x 0.7 or y -0.4 is outside and one at x 0.2 is inside.
        var tap = button.Add(new ClickArea { Size = new(1, 0.5f) });
        button.AddChild(Ui.Box(Color.White).Sized(30, 20).Named("Part").At(at));
        host.Step();

        var faults = TapAreaCheck.FloorFaults("restaurant 1 en", [new("the button", tap, button)]).ToList();

        Assert.Equal(outside ? ["restaurant 1 en Scene/Button/Part"] : [], faults.Select(fault => fault.Place));
    }
}
