using System.Text.RegularExpressions;
using Tarnoly.Workbench.People;
using static Tarnoly.Workbench.People.Pen;

namespace Tarnoly.Workbench;

/// <summary>
/// The pictures of the owner's posts: a snapshot at each restaurant left behind, the owner between the two guests who
/// comment on it, behind the counter with the place's best dish. Also the feed's cover and its floor. Baked after the
/// places, the people and the dishes, which it takes its pieces from.
/// </summary>
public sealed partial class StoryRecipe : IRecipe
{
    const string Folder = "texture/window/story";
    const int Width = 600;
    const int Height = 400;
    const int Thumbnail = 200;

    public string Name => "story";

    public void Bake()
    {
        foreach (var story in StoryRows.Stories())
        {
            var picture = Snapshot(story.id);
            Repo.WriteContent($"{Folder}/picture/{story.picture}.svg", picture);
            Repo.WriteContent($"{Folder}/picture_thumbnail/{story.id}.svg", Crop(picture, story.id));
        }
        Repo.WriteContent($"{Folder}/cover.svg", Cover());
        Repo.WriteContent($"{Folder}/floor.svg", Floor());
        Repo.WriteContent("texture/icon/portrait_boss_vip.svg", VipPortrait());
    }

    /// <summary>The owner's portrait wearing the VIP crown, for the head in the top bar while a VIP lasts.</summary>
    static string VipPortrait()
    {
        var portrait = Stills.Portrait(Staff.Boss, 1.18);
        var crown = Read("texture/icon/crown.svg");
        return Svg(
            112,
            112,
            Nested(portrait, "p", 0, 0, 112, 112, null)
                + $"""<g transform="rotate(-12 56 14)">{Nested(crown, "k", 30, 0, 52, 40, null)}</g>"""
        );
    }

    /// <summary>The restaurant's sky and skyline, the three friends behind the counter, and a dish on it.</summary>
    static string Snapshot(int id)
    {
        var restaurant = Catalog.Restaurants[id - 1];
        var commenters = StoryRows.Commenters(id);
        var left = GuestLook(commenters[0]);
        var right = GuestLook(commenters[1]);
        // Alternate who stands nearer, so that the feed does not repeat one pose.
        var (nearX, farX) = id % 2 == 0 ? (455, 140) : (145, 460);
        var people =
            Person(left, id % 2 == 0 ? farX : nearX, 2.1, Mood.Joy)
            + Person(right, id % 2 == 0 ? nearX : farX, 2.1, Mood.Joy)
            + Person(Staff.Boss, 300, 2.35, Mood.Joy);
        var dishes = restaurant.Dishes;
        return Svg(
            Width,
            Height,
            Nested(Scene(restaurant.Id), $"s{id}", 0, 0, Width, Height, "0 200 750 500")
                + Vignette(id)
                + $"""<g stroke="{Dark}" stroke-width="3" stroke-linejoin="round" stroke-linecap="round">{people}</g>"""
                + Counter()
                + Nested(Dish(dishes[^1]), $"d{id}a", 236, 288, 128, 100, null)
                + Nested(Dish(dishes[0]), $"d{id}b", 56, 318, 84, 66, null)
                + Nested(Dish(dishes[1]), $"d{id}c", 462, 318, 84, 66, null)
                + Frame()
        );
    }

    static Look GuestLook(string name) => Guests.All[Catalog.GuestId(name) - 1];

    static string Person(Look look, double x, double scale, Mood mood) =>
        $"""<g transform="translate({x} 430) scale({scale})">{look.Standing(mood, 40, -30)}</g>""";

    /// <summary>A soft warm light over the middle, as in a photo taken at dusk.</summary>
    static string Vignette(int id) =>
        $"""<radialGradient id="v{id}" cx="0.5" cy="0.45" r="0.7"><stop offset="0.55" stop-color="#ffe7b8" stop-opacity="0"/><stop offset="1" stop-color="#4a2416" stop-opacity="0.35"/></radialGradient><rect width="{Width}" height="{Height}" fill="url(#v{id})"/>""";

    static string Counter() =>
        $"""
            <g stroke="{Dark}" stroke-width="3.5" stroke-linejoin="round">
            <rect x="-10" y="352" width="{Width + 20}" height="60" rx="10" fill="{Wood}"/>
            <rect x="-10" y="340" width="{Width + 20}" height="22" rx="8" fill="#c47a4a"/>
            </g>
            <g opacity="0.35" stroke="#fff" stroke-width="3" stroke-linecap="round"><path d="M20 347H180M420 347H560"/></g>
            <g opacity="0.18"><path d="M0 372H{Width}" stroke="{Dark}" stroke-width="3"/></g>
            """;

    /// <summary>The photo's rounded edge, so that the picture reads as a snapshot in any frame.</summary>
    static string Frame() =>
        $"""<rect x="3" y="3" width="{Width - 6}" height="{Height - 6}" rx="18" fill="none" stroke="#fffaf0" stroke-width="6" opacity="0.8"/>""";

    /// <summary>The middle of a post's picture, where the owner stands, for the feed's row.</summary>
    static string Crop(string picture, int id) =>
        Svg(Thumbnail, Thumbnail, Nested(picture, $"t{id}", 0, 0, Thumbnail, Thumbnail, "100 0 400 400"));

    /// <summary>The first restaurant's lanterns and skyline above the feed, with a string of lights across.</summary>
    static string Cover()
    {
        var bulbs = string.Concat(
            Enumerable
                .Range(0, 15)
                .Select(i =>
                {
                    var x = 20 + i * 47.5;
                    var y = 44 + 18 * Math.Sin(i * Math.PI / 7);
                    var colour = (i % 3) switch
                    {
                        0 => Gold,
                        1 => Red,
                        _ => "#7ed957",
                    };
                    return $"""<circle cx="{x:0.#}" cy="{y:0.#}" r="9" fill="{colour}"/>""";
                })
        );
        return Svg(
            690,
            300,
            Nested(Scene(1), "c", 0, 0, 690, 300, "0 90 750 326")
                + $"""<path d="M0 40Q172 80 345 44T690 40" fill="none" stroke="{Dark}" stroke-width="3"/>"""
                + $"""<g stroke="{Dark}" stroke-width="3">{bulbs}</g>"""
                + """<rect x="3" y="3" width="684" height="294" rx="22" fill="none" stroke="#4a2416" stroke-width="6"/>"""
        );
    }

    /// <summary>A plank floor with sprigs of grass, which a short feed stands on.</summary>
    static string Floor()
    {
        var sprigs = string.Concat(
            new[] { 40, 150, 300, 470, 610, 700 }.Select(x =>
                $"""<path d="M{x} 30q-8-18-14-22q10 6 14 14q2-14 10-22q-4 12-2 24q6-10 14-12q-8 8-10 18z" fill="{Green}"/>"""
            )
        );
        return Svg(
            734,
            96,
            $"""
            <g stroke="{Dark}" stroke-width="3.5" stroke-linejoin="round">
            {sprigs}
            <rect x="2" y="28" width="730" height="64" rx="16" fill="{Wood}"/>
            <rect x="2" y="28" width="730" height="20" rx="10" fill="#c47a4a"/>
            <path d="M180 48V92M420 48V92M610 48V92" fill="none" opacity="0.4"/>
            </g>
            """
        );
    }

    static string Svg(int width, int height, string body) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">
            <clipPath id="edge"><rect width="{width}" height="{height}" rx="20"/></clipPath>
            <g clip-path="url(#edge)">
            {body}
            </g>
            </svg>

            """;

    static string Scene(int id) => Read($"texture/home/store_scene/store_scene_bg/scene_{id}.svg");

    static string Dish(string name) => Read($"texture/home/dish/small_dish/{name}/{name}3.svg");

    static string Read(string path) => File.ReadAllText(Path.Combine(ContentFolder.Root, path));

    /// <summary>
    /// Another picture placed in a box, cut to its view; its ids get a prefix so that two pictures never share one.
    /// </summary>
    static string Nested(string picture, string prefix, double x, double y, double width, double height, string? view)
    {
        var body = Opening().Replace(picture, "", 1);
        body = body[..body.LastIndexOf("</svg>", StringComparison.Ordinal)];
        var own = Opening().Match(picture).Groups["view"].Value;
        body = Ids().Replace(body, match => $"{match.Groups["lead"].Value}{prefix}-{match.Groups["id"].Value}");
        return $"""<svg x="{x}" y="{y}" width="{width}" height="{height}" viewBox="{view ?? own}" preserveAspectRatio="xMidYMid slice">{body}</svg>""";
    }

    [GeneratedRegex("""<svg[^>]*viewBox="(?<view>[^"]*)"[^>]*>""")]
    private static partial Regex Opening();

    [GeneratedRegex("""(?<lead>id="|url\(#|href="#)(?<id>[\w-]+)""")]
    private static partial Regex Ids();
}
