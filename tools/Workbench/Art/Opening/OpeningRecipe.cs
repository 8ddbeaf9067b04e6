/*
 * Composes four SVG pictures as text and writes them under the opening folder. Bake calls one
 * method for each picture and passes the result to Write, which adds the root element and the
 * path. Night and Lit are built from the same helpers, Stars, Buildings, Cobbles and Stall, with
 * other colours and a lit flag, so a change to a helper shows in both streets. The text order is
 * the paint order throughout: what comes later covers what came before. Nothing is kept between
 * calls except the shared outline attributes in Line.
 */
namespace Tarnoly.Workbench;

/// <summary>
/// The opening story's pictures: the night street with its cold grill, the hungry passer-by, the empty plate, and
/// the same stall with the grill lit. Both street pictures share the stall so that the second reads as the first
/// brought to life.
/// </summary>
public sealed class OpeningRecipe : IRecipe
{
    /// <summary>
    /// The usual outline, built once from Stroke(4). It is a set of attributes and not an element,
    /// so it belongs inside a tag, before the closing slash.
    /// </summary>
    static readonly string Line = Stroke(4);

    /// <summary>A window whose people are asleep.</summary>
    const string DarkWindow = "#2c3466";

    /// <summary>
    /// The content ends in a space because a raw string cannot have its last quote directly against
    /// the three that close it. Inside a tag the extra space does no harm.
    /// </summary>
    static string Stroke(int width) =>
        $"""stroke="#4a2416" stroke-width="{width}" stroke-linejoin="round" stroke-linecap="round" """;

    public string Name => "opening";

    public void Bake()
    {
        // The sizes given here have to match the bodies: each street draws its frame 10 units in
        // from every side, 640 by 480 inside 660 by 500, and 640 by 540 inside 660 by 560.
        Write("night", 660, 500, Night());
        Write("lit", 660, 560, Lit());
        // The picture named face is the passer-by, and the one named hungry is the plate. Both sit
        // on a disc of radius 94 around (100, 100), which leaves 6 units free on each side of the
        // 200.
        Write("face", 200, 200, Face());
        Write("hungry", 200, 200, Hungry());
    }

    /// <summary>A moonlit night: cool and blue, but light enough that the cold stall reads at a glance.</summary>
    static string Night() =>
        $"""
            <defs>
              <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#34448c"/><stop offset="1" stop-color="#6a5aa0"/></linearGradient>
              <radialGradient id="halo" cx=".82" cy=".18" r=".5"><stop offset="0" stop-color="#fff1c4" stop-opacity=".45"/><stop offset="1" stop-color="#fff1c4" stop-opacity="0"/></radialGradient>
              <radialGradient id="moonlight" cx=".5" cy=".6" r=".5"><stop offset="0" stop-color="#c8d2ff" stop-opacity=".4"/><stop offset="1" stop-color="#c8d2ff" stop-opacity="0"/></radialGradient>
              <clipPath id="frame"><rect x="10" y="10" width="640" height="480" rx="40"/></clipPath>
            </defs>
            <g clip-path="url(#frame)">
              <rect width="660" height="500" fill="url(#sky)"/>
              <rect width="660" height="500" fill="url(#halo)"/>
              {Stars()}
              <circle cx="540" cy="92" r="44" fill="#fff1c4" {Stroke(3)}/>
              <circle cx="524" cy="80" r="9" fill="#f0dca0"/><circle cx="556" cy="106" r="6" fill="#f0dca0"/>
              {Buildings("#46528f", "#ffd66b", lit: false)}
              <rect x="0" y="392" width="660" height="110" fill="#5c5488"/>
              {Cobbles("#7a72a8")}
              <ellipse cx="330" cy="300" rx="300" ry="220" fill="url(#moonlight)"/>
              {Stall(lit: false)}
            </g>
            <rect x="10" y="10" width="640" height="480" rx="40" fill="none" {Stroke(6)}/>
            """;

    /// <summary>
    /// Follows the layers of Night: sky, stars, houses, ground, cobbles, glow, stall. The stall's
    /// group moves down by 60 because the ground starts at 452 here and at 392 in Night, and the
    /// warm glow is in the group so that it moves along. The frame is stroked last and outside the
    /// clipped group, since the clip would cut off the outer half of its line.
    /// </summary>
    static string Lit() =>
        $"""
            <defs>
              <linearGradient id="dusk" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3a2a62"/><stop offset="1" stop-color="#8a4a5e"/></linearGradient>
              <radialGradient id="warm" cx=".5" cy=".62" r=".55"><stop offset="0" stop-color="#ffc56b" stop-opacity=".85"/><stop offset="1" stop-color="#ffc56b" stop-opacity="0"/></radialGradient>
              <clipPath id="frame"><rect x="10" y="10" width="640" height="540" rx="40"/></clipPath>
            </defs>
            <g clip-path="url(#frame)">
              <rect width="660" height="560" fill="url(#dusk)"/>
              {Stars()}
              {Buildings("#3a2a5e", "#ffd66b", lit: true)}
              <rect x="0" y="452" width="660" height="110" fill="#6b4a4a"/>
              {Cobbles("#7d5955")}
              <g transform="translate(0 60)">
                <ellipse cx="330" cy="300" rx="320" ry="240" fill="url(#warm)"/>
                {Stall(lit: true)}
              </g>
            </g>
            <rect x="10" y="10" width="640" height="540" rx="40" fill="none" {Stroke(6)}/>
            """;

    /// <summary>
    /// Each entry is x, y and reach. The star (60, 60, 9) starts at its top point (60, 51) and
    /// curves through (69, 60), (60, 69) and (51, 60) back to the top. A reach below 1.5 would put
    /// two minus signs in a row and break the path. The lowest star, at (90, 180), ends at 185,
    /// just above the roof at 190.
    /// </summary>
    static string Stars() =>
        string.Concat(
            new[]
            {
                (60, 60, 9),
                (150, 110, 6),
                (250, 44, 8),
                (380, 90, 5),
                (440, 40, 7),
                (620, 170, 6),
                (90, 180, 5),
            }.Select(star =>
                $"""<path d="M{star.Item1} {star.Item2 - star.Item3}q1.5 {star.Item3 - 1.5} {star.Item3} {star.Item3}q-{star.Item3 - 1.5} 1.5-{star.Item3} {star.Item3}q-1.5-{star.Item3 - 1.5}-{star.Item3}-{star.Item3}q{star.Item3 - 1.5}-1.5 {star.Item3}-{star.Item3}Z" fill="#fff6c8"/>"""
            )
        );

    /// <summary>Roofs in a row behind the stall; with the grill lit, every window glows.</summary>
    static string Buildings(string wall, string window, bool lit)
    {
        // Each house is x, roof height and width. Neighbours overlap by 10, as with 0 to 130 and
        // 120 to 230, so no sky shows between them; the gap from 340 to 430 is left open above the
        // stall.
        var houses = new[] { (0, 190, 130), (120, 150, 110), (220, 210, 120), (430, 170, 120), (540, 200, 130) };
        // The wall's height is measured from the roof to 420, so all houses end on one line: a
        // roof at 190 gives a height of 230.
        var body = string.Concat(
            houses.Select(house =>
                $"""<rect x="{house.Item1}" y="{house.Item2}" width="{house.Item3}" height="{420 - house.Item2}" fill="{wall}" {Line}/>"""
            )
        );
        // Two windows to a house, 70 apart. In the dark street a window glows where house index
        // plus row divides by 3, which picks three of the ten: the upper one of the first house,
        // the lower one of the third and the upper one of the fourth.
        var windows = string.Concat(
            houses.SelectMany(
                (house, index) =>
                    Enumerable
                        .Range(0, 2)
                        .Select(row =>
                            $"""<rect x="{house.Item1 + 26}" y="{house.Item2 + 30 + row * 70}" width="30" height="36" rx="6" fill="{(
                                lit || (index + row) % 3 == 0 ? window : DarkWindow
                            )}" {Stroke(3)}/>"""
                        )
            )
        );
        // Windows follow all the walls; put first, they would be painted over.
        return body + windows;
    }

    /// <summary>
    /// Steps 58 to the right for each stone, pulls odd ones back by 20 and cycles through the
    /// heights 440, 458 and 476. Stone 1 lands at (38, 458). The last spans 618 to 662 and is
    /// trimmed by the frame's clip.
    /// </summary>
    static string Cobbles(string stone) =>
        string.Concat(
            Enumerable
                .Range(0, 12)
                .Select(i =>
                    $"""<rect x="{i * 58 - (i % 2) * 20}" y="{440 + (i % 3) * 18}" width="44" height="14" rx="7" fill="{stone}"/>"""
                )
        );

    /// <summary>The little stall: awning, counter, grill and lanterns; cold and grey, or lit with skewers on.</summary>
    static string Stall(bool lit)
    {
        // Cold, the stall keeps its colours, faded and cooled by the moon, so that the lit one reads as the same.
        var red = lit ? "#e8452f" : "#b05a6e";
        var cream = lit ? "#ffe7b8" : "#dcd4e8";
        // Colours both the back wall and the beam that holds the awning.
        var wood = lit ? "#94502e" : "#84648e";
        var lantern = lit ? "#ff6a4d" : "#8a6a92";
        // Eight stripes of 45 run from 150 to 510, red first and cream last. The arc's radius of
        // 22.5 is half of a stripe's width, so each ends in a half circle; change one number and
        // the other has to follow.
        var stripes = string.Concat(
            Enumerable
                .Range(0, 8)
                .Select(i =>
                    $"""<path d="M{150 + i * 45} 190h45v34a22.5 22.5 0 0 1-45 0Z" fill="{(i % 2 == 0 ? red : cream)}" {Line}/>"""
                )
        );
        // The halos share their x, 132 and 528, with the lanterns and their cords, which are
        // painted over them later.
        var glow = lit
            ? """
                <circle cx="132" cy="250" r="46" fill="#ff8a5c" opacity=".35"/><circle cx="528" cy="250" r="46" fill="#ff8a5c" opacity=".35"/>
                """
            : "";
        // Flames come first, then the skewers, then the steam, so that the food stands in front of
        // the fire. The skewers start 46 apart and are 36 long, which leaves 10 between their
        // sticks. The cold stall gets two thin wisps instead.
        var fire = lit
            ? $"""
                <path d="M262 300q10-34 24-10q8-30 24 2q12-26 22 6q10-24 22 4q8-20 18 4q10-28 24 2q8-22 18 8v12H262Z" fill="#ffb02e" {Stroke(
                    3
                )}/>
                <path d="M282 300q6-16 14-4q6-16 14 2q8-14 14 4q6-12 14 2q6-12 12 4v6H282Z" fill="#fff1a8"/>
                {Skewer(272)}{Skewer(318)}{Skewer(364)}
                <path d="M300 250q-14-20 4-34q18-14 4-34" fill="none" stroke="#fff" stroke-opacity=".6" stroke-width="8" stroke-linecap="round"/>
                <path d="M370 246q-14-20 4-34q18-14 4-34" fill="none" stroke="#fff" stroke-opacity=".5" stroke-width="7" stroke-linecap="round"/>
                """
            : """<path d="M300 258q-10-12 2-22M360 258q-10-12 2-22" fill="none" stroke="#c8c0dc" stroke-opacity=".6" stroke-width="5" stroke-linecap="round"/>""";
        // Every shape is centred on 330, the middle of the 660 wide street, and keeps its place in
        // both states; the flag changes only colours, the sign's opacity, the glow and the fire.
        // Beam and stripes come after the fire, so the steam rises behind the awning.
        return $"""
            <ellipse cx="330" cy="420" rx="230" ry="18" fill="#1e0c06" opacity=".25"/>
            <rect x="160" y="212" width="340" height="200" fill="{wood}" {Line}/>
            <rect x="160" y="330" width="340" height="82" fill="{(lit ? "#b8693d" : "#987aa2")}" {Line}/>
            <path d="M176 352h308M176 382h308" stroke="#4a2416" stroke-width="3" stroke-opacity=".5"/>
            {glow}
            <path d="M132 206v24M528 206v24" {Line}/>
            <rect x="112" y="228" width="40" height="52" rx="18" fill="{lantern}" {Line}/>
            <rect x="508" y="228" width="40" height="52" rx="18" fill="{lantern}" {Line}/>
            <rect x="240" y="300" width="180" height="34" rx="10" fill="{(lit ? "#5b5f6e" : "#6a6680")}" {Line}/>
            <path d="M252 312h156M252 322h156" stroke="{(lit ? "#ff7a3c" : "#8c88a0")}" stroke-width="4"/>
            {fire}
            <rect x="130" y="176" width="400" height="22" rx="10" fill="{wood}" {Line}/>
            {stripes}
            <rect x="250" y="128" width="160" height="52" rx="14" fill="{(lit ? "#ffd23c" : "#a894a8")}" {Line}/>
            <path d="M280 160h100" stroke="#4a2416" stroke-width="6" stroke-linecap="round" stroke-opacity="{(
                lit ? "1" : ".5"
            )}"/>
            """;
    }

    /// <summary>
    /// The x is the stick's left end. The pieces sit 12 apart with a radius of 7, so each overlaps
    /// the one before it. The height is fixed at 288, which is 12 above the grill's top edge at
    /// 300.
    /// </summary>
    static string Skewer(int x) =>
        $"""
            <path d="M{x} 288h36" stroke="#c9a26b" stroke-width="4" stroke-linecap="round"/>
            <circle cx="{x + 8}" cy="288" r="7" fill="#c8542c" {Stroke(3)}/>
            <circle cx="{x + 20}" cy="288" r="7" fill="#7ed957" {Stroke(3)}/>
            <circle cx="{x + 32}" cy="288" r="7" fill="#c8542c" {Stroke(3)}/>
            """;

    /// <summary>A passer-by with a rumbling tummy: eyes shut in longing, a wobbly mouth and a drop of drool.</summary>
    static string Face() =>
        $"""
            <circle cx="100" cy="100" r="94" fill="#ffe7b8" opacity=".18"/>
            <ellipse cx="100" cy="186" rx="54" ry="8" fill="#1e0c06" opacity=".25"/>
            <circle cx="100" cy="106" r="66" fill="#ffd0a8" {Line}/>
            <path d="M40 96Q38 40 100 36Q160 38 162 90Q140 66 112 70Q120 56 100 52Q90 70 60 70Q48 80 40 96Z" fill="#7b3f24" {Line}/>
            <path d="M68 108q10 8 20 0M112 108q10 8 20 0" fill="none" {Line}/>
            <ellipse cx="66" cy="128" rx="12" ry="7" fill="#ff9c8a" opacity=".7"/><ellipse cx="134" cy="128" rx="12" ry="7" fill="#ff9c8a" opacity=".7"/>
            <path d="M86 142q7-6 14 0t14 0" fill="none" {Line}/>
            <path d="M116 146q4 10 0 16q-6 4-8-2q0-6 8-14Z" fill="#8fdcff" stroke="#4a2416" stroke-width="2.5"/>
            <path d="M160 54q10-8 18 2" fill="none" stroke="#fff6c8" stroke-width="5" stroke-linecap="round"/>
            """;

    /// <summary>The empty plate with fork and knife, and the rumbles of an empty tummy around it.</summary>
    static string Hungry() =>
        $"""
            <circle cx="100" cy="100" r="94" fill="#ffe7b8" opacity=".18"/>
            <ellipse cx="100" cy="150" rx="70" ry="12" fill="#1e0c06" opacity=".25"/>
            <ellipse cx="100" cy="124" rx="68" ry="30" fill="#fff" {Line}/>
            <ellipse cx="100" cy="120" rx="44" ry="17" fill="#f1e4d2"/>
            <path d="M22 60v58M14 60v22q8 8 16 0V60" fill="none" {Line}/>
            <path d="M178 60q-14 20 0 40v20" fill="#dfe6ee" {Line}/>
            <path d="M40 30q10 6 0 12t0 12M98 14q10 6 0 12t0 12M156 30q10 6 0 12t0 12" fill="none" stroke="#ffd23c" stroke-width="6" stroke-linecap="round"/>
            """;

    /// <summary>
    /// Width and height also become the viewBox, so one unit in a body is one pixel of the
    /// picture's own size.
    /// </summary>
    static void Write(string name, int width, int height, string body) =>
        Repo.WriteContent(
            $"texture/opening/{name}.svg",
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">
            {body}
            </svg>

            """
        );
}
