/*
 * Checks which things on the floor count as hidden by the HUD or by each other. Each named case in
 * Cases gives two things and the fault they must raise, or null for none. The test looks a case up
 * by name, hangs its things on real nodes under the stage's Scene, and passes them to
 * ClearViewCheck.Faults. The exceptions, such as the seated king, free offers and a price rise
 * over its own bar, sit beside similar cases that do raise a fault.
 */
namespace Tarnoly.Tests;

using Kind = ClearViewCheck.Kind;
using Thing = ClearViewCheck.Thing;

public sealed class ClearViewCheckTests : StageTest
{
    /// <summary>
    /// Left lies clear of the other two areas, while NearMiddle is only 0.6 away from Middle, so
    /// those two overlap without being the same.
    /// </summary>
    static readonly Area Left = Area.Around(new(-3, 0), new(1, 1));
    static readonly Area Middle = Area.Around(new(0, 0), new(1, 1));
    static readonly Area NearMiddle = Area.Around(new(0.6f, 0), new(1, 1));

    /// <summary>A part of the HUD and something on the floor, and the fault that the floor's thing must raise, if any.</summary>
    static readonly Dictionary<string, (string Hud, Thing Front, Thing Back, string? Problem)> Cases = new()
    {
        ["a speech bubble under a button of the left menu"] = (
            "LeftMenu/menu_shop",
            Hud(Left),
            Floor("the speech bubble of seat 2", Left, Kind.Bubble),
            "the speech bubble of seat 2 is under Scene/HomeUI/LeftMenu/menu_shop"
        ),
        ["a speech bubble on the open floor"] = (
            "LeftMenu/menu_shop",
            Hud(Left),
            Floor("the speech bubble of seat 2", Middle, Kind.Bubble),
            null
        ),
        ["a landing place for stars under the king's call"] = (
            "HomeBigStomachKingBtn",
            Hud(Middle),
            Floor("where a star may land from seat 1", Middle, Kind.Drop),
            "where a star may land from seat 1 is under"
        ),
        ["the seated king under the king's call, which never shows while he sits"] = (
            "HomeBigStomachKingBtn",
            Hud(Middle),
            Floor("the king at seat 1", Middle, Kind.Person) with
            {
                King = true,
            },
            null
        ),
        ["a price rise over its own button on the bottom bar"] = (
            "BottomHud/DishRow",
            Hud(Middle),
            Floor("the price rise of dish button 1", Middle, Kind.FloatingText) with
            {
                Over = "HomeUI/BottomHud",
            },
            null
        ),
        ["a price rise over the queue's count"] = (
            "BottomHud/DishRow",
            Floor("the price rise of dish button 5", Middle, Kind.FloatingText),
            Floor("the count of the queue", NearMiddle, Kind.Badge),
            "the count of the queue overlaps the price rise of dish button 5"
        ),
        ["two tables' prices that overlap"] = (
            "LeftMenu/menu_shop",
            Floor("the price of table 2", Middle, Kind.Button),
            Floor("the price of table 1", NearMiddle, Kind.Button),
            "the price of table 1 overlaps the price of table 2"
        ),
        ["two tables' free offers, which never show together"] = (
            "LeftMenu/menu_shop",
            Floor("the free unlock of table 2", Middle, Kind.Button) with
            {
                Offer = true,
            },
            Floor("the free unlock of table 1", NearMiddle, Kind.Button) with
            {
                Offer = true,
            },
            null
        ),
        ["a speech bubble over a table's price"] = (
            "LeftMenu/menu_shop",
            Floor("the price of table 2", Middle, Kind.Button),
            Floor("the speech bubble of seat 2", NearMiddle, Kind.Bubble),
            null
        ),
    };

    /// <summary>Stands for a part of the HUD, whose node the case names.</summary>
    static Thing Hud(Area area) => new("", null!, area, Kind.Hud);

    /// <summary>
    /// The node is left null because the cases are static and are built before any scene exists;
    /// Attach fills it in during the test.
    /// </summary>
    static Thing Floor(string name, Area area, Kind kind) => new(name, null!, area, kind);

    /// <summary>
    /// Only the names go to the theory, so each case shows up under its readable key and the test
    /// fetches the rest from Cases.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void What_the_player_must_see_lies_under_nothing_that_hides_it(string name)
    {
        var (hudPath, front, back, problem) = Cases[name];
        var hud = Scene.AddChild(new Node("HomeUI"));
        // Builds the path one node at a time below HomeUI: "LeftMenu/menu_shop" adds LeftMenu,
        // then menu_shop inside it, and returns the last.
        Node Place(string path) => path.Split('/').Aggregate(hud, (parent, part) => parent.AddChild(new Node(part)));
        var floor = Scene.AddChild(new Node("Floor"));
        Thing Attach(Thing thing)
        {
            // A floor thing gets a node of its own under Floor, named after it with underscores
            // for spaces. In a case with two floor things hudPath is not used and no HUD part is
            // built.
            if (thing.Kind != Kind.Hud)
                return thing with { Node = floor.AddChild(new Node(thing.Name.Replace(' ', '_'))) };
            var part = Place(hudPath);
            // A HUD thing takes the full path of its node as its name, as faults quote it:
            // "Scene/HomeUI/LeftMenu/menu_shop". The path also contains the "HomeUI/BottomHud"
            // that the price rise gives as Over.
            return thing with { Name = part.Path, Node = part };
        }

        // The front thing goes first. In the expected texts the back thing is the one reported, as
        // in "the price of table 1 overlaps the price of table 2", where table 2 is in front.
        var faults = ClearViewCheck.Faults("restaurant 1 en", [Attach(front), Attach(back)]).ToList();

        if (problem == null)
            Assert.Empty(faults);
        else
            Assert.Contains(problem, Assert.Single(faults).Problem, StringComparison.Ordinal);
    }
}
