/*
 * Draws the game's pictures as SVG text and saves each through Repo.WriteContent. Bake pairs a
 * file name and canvas size with a drawing method, and Write wraps the returned shapes in an svg
 * root whose viewBox equals that size, so coordinates in the drawings are canvas units. Smaller
 * methods return fragments that the larger drawings move into place with a transform. Nothing is
 * shared between pictures, so the order of writes is free, but within a picture the order of
 * shapes is the painting order: later ones cover earlier ones.
 */
using System.Globalization;
using System.Text;

namespace Tarnoly.Workbench;

/// <summary>
/// The exploration game's pictures: the board with its sky, hills, trail and card table, the cards' back and face,
/// the bomb and its smoke, the round markers, the curtain, the offer's map, and the four help pages. The help pages
/// hold no words: their texts are set over them in every language.
/// </summary>
public sealed class ExploreRecipe : IRecipe
{
    /// <summary>
    /// Ends with a slash because Write joins it to the name by plain concatenation.
    /// </summary>
    const string Folder = "texture/window/explore/";
    const string Ink = "#4a2416";
    /// <summary>
    /// Attributes to drop inside a tag just before it closes. An element that takes them must not
    /// set its own stroke, stroke-width, linejoin or linecap, since a repeated attribute makes the
    /// SVG malformed. The space before the closing quotes is needed: a quote mark touching them
    /// would not parse.
    /// </summary>
    const string Outline = """stroke="#4a2416" stroke-width="4" stroke-linejoin="round" stroke-linecap="round" """;

    public string Name => "explore";

    /// <summary>
    /// The sizes must match the coordinates fixed in each drawing method. Changing a size only here
    /// crops the picture or leaves empty room around it; it does not scale the shapes.
    /// </summary>
    public void Bake()
    {
        Write("board", 750, 1334, Board());
        Write("card_back", 164, 226, CardBack());
        Write("card_front", 164, 226, CardFront());
        Write("bomb", 132, 132, Bomb(66, 72, 1));
        Write("bomb_smoke", 260, 260, BombSmoke());
        Write("marker_past", 86, 86, Marker("#b98a68", "#8a5a3c", check: true));
        // The halo comes first so the disc covers its middle. With radius 42 it is solid up to
        // 60%, about 25, and fades to nothing at 42; the outlined disc reaches 38, so only a faint
        // ring from 38 to 42 shows, still inside the 86-wide canvas.
        Write("marker_play", 86, 86, Glow(43, 43, 42, "#fff1a8") + Marker("#ffd23c", "#f5a623", check: false));
        Write("marker_next", 86, 86, Marker("#fff4dc", "#e8cfa0", check: false));
        Write("curtain", 390, 1334, Curtain());
        Write("go_picture", 420, 300, GoPicture());
        Write("help_card", 202, 229, HelpCard());
        Write("help_reward", 213, 194, HelpReward());
        Write("help_bomb", 184, 184, HelpBomb());
        Write("help_exit", 389, 177, HelpExit());
    }

    /// <summary>
    /// Built from back to front: sky, clouds, hills, trail, plants, wooden table, felt. Moving a
    /// step changes what hides what, and the gradients defined in the first piece are used by later
    /// ones, so the pieces belong in one document.
    /// </summary>
    static string Board()
    {
        var svg = new StringBuilder();
        // Setting x2 to 0 and y2 to 1 turns a linear gradient from its default left-to-right run
        // to top-to-bottom. The sun's glow fades to zero opacity at its rim, so its 120-wide
        // radius leaves no visible edge on the sky.
        svg.Append(
            """
            <defs>
            <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#6cc3ef"/><stop offset=".75" stop-color="#cdeeff"/><stop offset="1" stop-color="#fff1d2"/></linearGradient>
            <linearGradient id="wood" x2="0" y2="1"><stop stop-color="#b8693a"/><stop offset="1" stop-color="#8a4527"/></linearGradient>
            <radialGradient id="sun"><stop stop-color="#fff8d8"/><stop offset=".55" stop-color="#ffe27a"/><stop offset="1" stop-color="#ffd23c" stop-opacity="0"/></radialGradient>
            </defs>
            <rect width="750" height="760" fill="url(#sky)"/>
            <circle cx="610" cy="250" r="120" fill="url(#sun)"/>
            <circle cx="610" cy="250" r="46" fill="#ffe680" stroke="#f5a623" stroke-width="4"/>
            """
        );
        svg.Append(Cloud(120, 210, 1))
            .Append(Cloud(430, 150, 0.8))
            .Append(Cloud(690, 360, 0.7))
            .Append(Cloud(250, 330, 0.6));
        // Each hill closes down at y 760 and is partly covered by the next, lower one. The trail
        // is one curve stroked three times, at widths 58, 40 and 5: the first shows as a border of
        // 9 on each side of the second, and the last is the dashed centre line. All three curves
        // must change together. They run from x -20 to 770 so that their round ends fall off the
        // canvas.
        svg.Append(
            $"""
            <path d="M0 470Q90 380 200 440T420 420T620 400T750 430V760H0Z" fill="#b7dd8a" {Outline}/>
            <path d="M0 520Q130 450 260 500T520 480T750 500V760H0Z" fill="#8fd463" {Outline}/>
            <path d="M40 500q30-16 60-6M300 486q34-14 70-4M560 470q30-12 64 0" fill="none" stroke="#d8f5b4" stroke-width="5" stroke-linecap="round"/>
            <path d="M0 560Q180 520 375 548T750 552V760H0Z" fill="#7ed957" {Outline}/>
            <path d="M-20 640Q120 590 240 612T480 606T770 590" fill="none" stroke="#e9c98a" stroke-width="58" stroke-linecap="round"/>
            <path d="M-20 640Q120 590 240 612T480 606T770 590" fill="none" stroke="#f6dfa8" stroke-width="40" stroke-linecap="round"/>
            <path d="M-20 640Q120 590 240 612T480 606T770 590" fill="none" stroke="#c99a5a" stroke-width="5" stroke-dasharray="4 26" stroke-linecap="round"/>
            """
        );
        // The first tuple's decimals make this an array of doubles, to which the whole numbers
        // below convert. The table is painted later from about y 734, so a bush must end above
        // that: its shadow reaches 46 times the scale below y, and the one at 705 with scale 0.6
        // ends at 732.6.
        foreach (
            var (x, y, s) in new[]
            {
                (60.0, 560.0, 1.0),
                (700, 540, 0.9),
                (330, 700, 0.7),
                (520, 690, 0.8),
                (150, 705, 0.6),
            }
        )
            svg.Append(Bush(x, y, s));
        foreach (var (x, y) in new[] { (90.0, 690.0), (420, 660), (640, 650), (260, 560), (560, 560) })
            svg.Append(Flower(x, y));
        // The table starts at 740 while the sky and hills run to 760, so the overlap leaves no gap
        // between them. 740 plus 594 reaches the canvas bottom at 1334. The front edge and the
        // thin shadow under it are laid over the wood.
        svg.Append(
            $"""
            <rect x="0" y="740" width="750" height="594" fill="url(#wood)"/>
            <rect x="0" y="736" width="750" height="34" fill="#c97a45" {Outline}/>
            <rect x="0" y="770" width="750" height="14" fill="#1e0c06" opacity=".18"/>
            """
        );
        // Gives four plank seams, at 870, 988, 1106 and 1224; the next would be 1342, past the
        // canvas. Each is a dark line with a paler one 6 below it, which reads as a groove.
        for (var y = 870; y < 1334; y += 118)
            svg.Append(
                CultureInfo.InvariantCulture,
                $"""<path d="M0 {y}H750" stroke="#6e3519" stroke-width="4"/><path d="M0 {y + 6}H750" stroke="#c97a45" stroke-width="3" opacity=".55"/>"""
            );
        foreach (var (x, y) in new[] { (120, 820), (540, 930), (300, 1050), (640, 1170), (90, 1260), (420, 1290) })
            svg.Append(
                CultureInfo.InvariantCulture,
                $"""<ellipse cx="{x}" cy="{y}" rx="26" ry="7" fill="none" stroke="#6e3519" stroke-width="3" opacity=".6"/>"""
            );
        // The felt is opaque and hides seams and knots inside x 24 to 726 and y 800 to 1220, so
        // the seam at 870 shows only in the side margins. The two inner rectangles share one
        // geometry, fill and dashed trim, and must be moved together. The dark band over the top
        // 130 comes last so that it also dims the cloud that reaches into it.
        svg.Append(
            $"""
            <rect x="24" y="800" width="702" height="420" rx="34" fill="#2e7d3a" {Outline}/>
            <rect x="40" y="816" width="670" height="388" rx="24" fill="#3f9a4a"/>
            <rect x="40" y="816" width="670" height="388" rx="24" fill="none" stroke="#ffd23c" stroke-width="3" stroke-dasharray="10 12" opacity=".7"/>
            <path d="M70 850q40-20 80 0" fill="none" stroke="#6fc27a" stroke-width="6" stroke-linecap="round"/>
            <rect x="0" y="0" width="750" height="130" fill="#1e0c06" opacity=".22"/>
            """
        );
        return svg.ToString();
    }

    /// <summary>
    /// The shape is drawn around its own origin, scaled, then moved, so x and y are board positions
    /// whatever the scale. For x 430, y 150 and scale 0.8, the corner at (92, 20) lands at (503.6,
    /// 166). The outline shrinks too: its width of 4 becomes 3.2.
    /// </summary>
    static string Cloud(double x, double y, double scale) =>
        Fmt(
            $"""
            <g transform="translate({x} {y}) scale({scale})">
            <path d="M-80 20Q-84-14-50-16Q-40-50-4-42Q18-66 48-44Q84-46 84-12Q104 0 92 20Z" fill="#fff" stroke="#4a2416" stroke-width="4" stroke-linejoin="round" opacity=".95"/>
            <path d="M-60 8q4-14 22-14" fill="none" stroke="#d7ecf7" stroke-width="6" stroke-linecap="round"/>
            </g>
            """
        );

    /// <summary>
    /// The shadow is drawn first so the leaves cover its upper part. It sits inside the scaled
    /// group, so it keeps its place under the bush at any scale.
    /// </summary>
    static string Bush(double x, double y, double scale) =>
        Fmt(
            $"""
            <g transform="translate({x} {y}) scale({scale})">
            <ellipse cx="0" cy="34" rx="62" ry="12" fill="#1e0c06" opacity=".15"/>
            <path d="M-56 30Q-70 0-40-8Q-36-40 -4-36Q20-56 42-30Q70-26 60 6Q72 28 52 30Z" fill="#5cbf48" {Outline}/>
            <path d="M-34-2q6-14 22-12M14-20q14-4 22 8" fill="none" stroke="#a6e58a" stroke-width="6" stroke-linecap="round"/>
            </g>
            """
        );

    /// <summary>
    /// Stroke settings on the group are inherited by the circles, which is why none carries its
    /// own. The yellow centre is last, to cover the place where the petals meet.
    /// </summary>
    static string Flower(double x, double y) =>
        Fmt(
            $"""
            <g transform="translate({x} {y})" stroke="#4a2416" stroke-width="2.5">
            <circle cx="-7" cy="0" r="6" fill="#fff"/><circle cx="7" cy="0" r="6" fill="#fff"/><circle cx="0" cy="-7" r="6" fill="#fff"/><circle cx="0" cy="7" r="6" fill="#fff"/><circle r="4.5" fill="#ffd23c"/>
            </g>
            """
        );

    /// <summary>
    /// The shadow has the card's size but sits 6 lower, so just a strip shows beneath it, ending at
    /// 222 of the 226 height. The compass is moved to (82, 110), the card's centre: 4 plus half of
    /// 156, and 4 plus half of 212. Its white half is painted over the full red needle, and the
    /// gold needle over both.
    /// </summary>
    static string CardBack() =>
        $"""
            <defs><linearGradient id="back" x2="0" y2="1"><stop stop-color="#f26a4f"/><stop offset="1" stop-color="#c8321f"/></linearGradient></defs>
            <rect x="4" y="10" width="156" height="212" rx="20" fill="#1e0c06" opacity=".25"/>
            <rect x="4" y="4" width="156" height="212" rx="20" fill="url(#back)" {Outline}/>
            <rect x="16" y="16" width="132" height="188" rx="12" fill="none" stroke="#ffd23c" stroke-width="4"/>
            <rect x="24" y="24" width="116" height="172" rx="8" fill="none" stroke="#ffd23c" stroke-width="2" stroke-dasharray="6 6" opacity=".8"/>
            <g transform="translate(82 110)">
            <circle r="42" fill="#ffe7b8" {Outline}/>
            <circle r="32" fill="#fff4dc" stroke="#e8cfa0" stroke-width="3"/>
            <path d="M0-36L10 0 0 36-10 0Z" fill="#e8452f" stroke="#4a2416" stroke-width="3" stroke-linejoin="round"/>
            <path d="M0 0L10 0 0 36-10 0Z" fill="#fff" stroke="#4a2416" stroke-width="3" stroke-linejoin="round"/>
            <path d="M-36 0L0-10 36 0 0 10Z" fill="#ffd23c" stroke="#4a2416" stroke-width="3" stroke-linejoin="round" opacity=".9"/>
            <circle r="5" fill="#4a2416"/>
            </g>
            <path d="M82 40l5 10 10 1-8 7 3 10-10-6-10 6 3-10-8-7 10-1Z M82 156l5 10 10 1-8 7 3 10-10-6-10 6 3-10-8-7 10-1Z" fill="#ffd23c" stroke="#4a2416" stroke-width="2" stroke-linejoin="round"/>
            <path d="M20 40Q24 22 40 20" fill="none" stroke="#fff" stroke-opacity=".7" stroke-width="5" stroke-linecap="round"/>
            """;

    /// <summary>
    /// Uses the same outer rectangle, corner radius and shadow as CardBack, so both sides have one
    /// silhouette; change them in both. The middle, between the rules at y 40 and 180, is left
    /// empty.
    /// </summary>
    static string CardFront() =>
        $"""
            <defs><radialGradient id="face" cy=".45" r=".65"><stop stop-color="#fffdf5"/><stop offset="1" stop-color="#ffe1a6"/></radialGradient></defs>
            <rect x="4" y="10" width="156" height="212" rx="20" fill="#1e0c06" opacity=".25"/>
            <rect x="4" y="4" width="156" height="212" rx="20" fill="url(#face)" {Outline}/>
            <rect x="14" y="14" width="136" height="192" rx="12" fill="none" stroke="#e8b04a" stroke-width="3"/>
            <path d="M14 40h136M14 180h136" stroke="#f2cf8a" stroke-width="2"/>
            <path d="M20 34Q24 20 38 18" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round"/>
            """;

    /// <summary>
    /// The origin lies near the body's centre, which is at (0, 6) with radius 42. The fuse is
    /// stroked twice, 9 dark then 4 light, leaving an outline of 2.5 on each side. The neck turns
    /// about (17, -37), its own centre, so moving the rectangle means changing those numbers too.
    /// The body is painted after the neck to hide its lower end.
    /// </summary>
    static string Bomb(double cx, double cy, double scale) =>
        Fmt(
            $"""
            <g transform="translate({cx} {cy}) scale({scale})">
            <ellipse cx="0" cy="46" rx="40" ry="9" fill="#1e0c06" opacity=".2"/>
            <path d="M18-36Q34-58 52-50" fill="none" stroke="#4a2416" stroke-width="9" stroke-linecap="round"/>
            <path d="M18-36Q34-58 52-50" fill="none" stroke="#d9b27c" stroke-width="4" stroke-linecap="round"/>
            <rect x="4" y="-46" width="26" height="18" rx="4" transform="rotate(30 17 -37)" fill="#6b5a52" {Outline}/>
            <circle cx="0" cy="6" r="42" fill="#3a302c" {Outline}/>
            <path d="M-26-10Q-20-28 0-32" fill="none" stroke="#8d7f78" stroke-width="8" stroke-linecap="round"/>
            <circle cx="-20" cy="16" r="5" fill="#5b4d47"/>
            <path d="M54-66l4 9 10 1-7 6 2 10-9-5-9 5 2-10-7-6 10-1Z" fill="#ffd23c" stroke="#e8452f" stroke-width="3" stroke-linejoin="round"/>
            <path d="M70-74l6-6M40-74l-5-6M72-50h8" stroke="#ff9b3c" stroke-width="4" stroke-linecap="round"/>
            </g>
            """
        );

    /// <summary>
    /// The bomb is inserted after the smoke and the crack line so that it stands in front of them,
    /// with the two stars on top. Bomb returns finished text with its numbers already formatted, so
    /// plain interpolation is enough here.
    /// </summary>
    static string BombSmoke() =>
        $"""
            <g opacity=".95">
            <path d="M40 180Q10 170 20 140Q0 110 34 96Q30 60 70 62Q84 30 120 44Q150 20 180 46Q222 40 226 80Q256 96 240 130Q258 160 226 176Q220 206 184 200Q160 226 126 210Q90 226 70 204Q40 210 40 180Z" fill="#cfc6c0" {Outline}/>
            <path d="M56 110q8-22 32-24M130 66q22-10 40 4M190 110q18 4 22 20" fill="none" stroke="#fff" stroke-width="7" stroke-linecap="round"/>
            </g>
            <path d="M60 214l34-30 12 22 30-40 10 30 34-26-6 40" fill="none" stroke="#4a2416" stroke-width="4" stroke-linejoin="round" opacity=".35"/>
            {Bomb(130, 140, 0.9)}
            <path d="M58 60l5 11 12 2-9 8 3 12-11-6-11 6 3-12-9-8 12-2Z M206 48l4 8 9 1-7 6 2 9-8-4-8 4 2-9-7-6 9-1Z" fill="#ffd23c" stroke="#4a2416" stroke-width="3" stroke-linejoin="round"/>
            """;

    /// <summary>
    /// The face, radius 31 at y 40, lies on a shade disc of radius 36 at y 43. The shade therefore
    /// shows 2 at the top but 8 at the bottom, which makes the marker look raised. With check set,
    /// a tick is added over the lower right: a wide green stroke with a thin dark line along its
    /// middle. Otherwise that place holds only an empty line.
    /// </summary>
    static string Marker(string fill, string shade, bool check) =>
        $"""
            <circle cx="43" cy="48" r="36" fill="#1e0c06" opacity=".22"/>
            <circle cx="43" cy="43" r="36" fill="{shade}" {Outline}/>
            <circle cx="43" cy="40" r="31" fill="{fill}"/>
            <path d="M22 30q6-12 20-14" fill="none" stroke="#fff" stroke-opacity=".75" stroke-width="5" stroke-linecap="round"/>
            {(
                check
                    ? """<path d="M58 66l8 8 14-18" fill="none" stroke="#7ed957" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"/><path d="M58 66l8 8 14-18" fill="none" stroke="#4a2416" stroke-width="2.5" stroke-linecap="round" stroke-linejoin="round"/>"""
                    : ""
            )}
            """;

    /// <summary>
    /// The gradient's id is fixed, so two glows of different colours in one picture would clash
    /// over it. The gradient is sized by the circle's bounds, so its stops follow r without further
    /// numbers.
    /// </summary>
    static string Glow(double cx, double cy, double r, string colour) =>
        Fmt(
            $"""
            <defs><radialGradient id="halo"><stop offset=".6" stop-color="{colour}"/><stop offset="1" stop-color="{colour}" stop-opacity="0"/></radialGradient></defs>
            <circle cx="{cx}" cy="{cy}" r="{r}" fill="url(#halo)"/>
            """
        );

    static string Curtain()
    {
        var svg = new StringBuilder(
            """
            <defs>
            <linearGradient id="fold" x2="1"><stop stop-color="#a8261a"/><stop offset=".5" stop-color="#e8452f"/><stop offset="1" stop-color="#a8261a"/></linearGradient>
            </defs>
            <rect width="390" height="1334" fill="#b52b1c"/>
            """
        );
        // Six folds, at x 0 to 325, fill the width exactly, as 6 times 65 is 390. The gradient is
        // measured against each rectangle, so every fold runs dark, bright, dark on its own.
        for (var x = 0; x < 390; x += 65)
            svg.Append(
                CultureInfo.InvariantCulture,
                $"""<rect x="{x}" y="0" width="65" height="1334" fill="url(#fold)"/>"""
            );
        // The valance has three scallops of 130, drawn twice: dark with its hem at 96, then
        // lighter at 70, so the dark one shows as a border below. Each curve dips halfway to its
        // control point, so the dark hem is lowest at 123. It is painted over the gold trim to
        // hide the trim's top, and the tie comes last.
        svg.Append(
            $"""
            <path d="M375 0V1334" stroke="#4a2416" stroke-width="6"/>
            <rect x="358" y="0" width="24" height="1334" fill="#ffd23c" stroke="#4a2416" stroke-width="4"/>
            <path d="M370 0V1334" stroke="#fff1a8" stroke-width="4" stroke-dasharray="14 18"/>
            <path d="M0 0H390V96Q326 150 260 96Q196 150 130 96Q66 150 0 96Z" fill="#94502e" {Outline}/>
            <path d="M0 0H390V70Q326 118 260 70Q196 118 130 70Q66 118 0 70Z" fill="#c97a45"/>
            <path d="M0 30H390" stroke="#ffd23c" stroke-width="6"/>
            <path d="M290 660q60 10 86 0" fill="none" stroke="#ffd23c" stroke-width="14" stroke-linecap="round"/>
            <circle cx="300" cy="664" r="16" fill="#ffd23c" {Outline}/>
            <path d="M296 680l-10 60M304 680l8 60" stroke="#ffd23c" stroke-width="8" stroke-linecap="round"/>
            """
        );
        return svg.ToString();
    }

    /// <summary>
    /// The map lies underneath and the four cards are fanned over it, turned -14, -4, 6 and 16
    /// degrees. Because each card is drawn around its centre, rotating before moving tilts it in
    /// place. Their centres are about 50 apart but the cards are 68 wide, so each overlaps the one
    /// before it. The face-up card repeats SmallCard's outer rectangle and must keep the same size.
    /// </summary>
    static string GoPicture() =>
        $"""
            <ellipse cx="210" cy="276" rx="180" ry="18" fill="#1e0c06" opacity=".2"/>
            <path d="M40 60Q40 36 64 36H356Q380 36 380 60V240Q380 264 356 264H64Q40 264 40 240Z" fill="#ffe7b8" {Outline}/>
            <path d="M40 60Q20 60 20 84V240Q20 264 44 264M380 60Q400 60 400 84V240Q400 264 376 264" fill="#e8cfa0" {Outline}/>
            <path d="M70 220Q120 150 180 190T290 120T350 70" fill="none" stroke="#e8452f" stroke-width="6" stroke-dasharray="4 14" stroke-linecap="round"/>
            <path d="M334 58l24 24M358 58l-24 24" stroke="#e8452f" stroke-width="9" stroke-linecap="round"/>
            <path d="M90 120q20-30 50-10t40-20" fill="none" stroke="#7ed957" stroke-width="10" stroke-linecap="round" opacity=".7"/>
            <path d="M230 230q20-22 50-8" fill="none" stroke="#6cc3ef" stroke-width="10" stroke-linecap="round" opacity=".7"/>
            <g transform="translate(120 110) rotate(-14)">{SmallCard("#e8452f")}</g>
            <g transform="translate(170 92) rotate(-4)">{SmallCard("#e8452f")}</g>
            <g transform="translate(222 92) rotate(6)">{SmallCard("#e8452f")}</g>
            <g transform="translate(272 110) rotate(16)"><rect x="-34" y="-48" width="68" height="96" rx="10" fill="#fffdf5" {Outline}/><circle cx="0" cy="-4" r="22" fill="#ffd23c" {Outline}/><path d="M-6-12v16M6-12v16" stroke="#dc841a" stroke-width="4" stroke-linecap="round"/></g>
            <g transform="translate(70 236)"><circle r="30" fill="#f5b82e" {Outline}/><circle r="21" fill="#dff5ff" stroke="#4a2416" stroke-width="3"/><path d="M12-12L4 4-12 12-4-4Z" fill="#e8452f" stroke="#4a2416" stroke-width="2.5" stroke-linejoin="round"/></g>
            """;

    /// <summary>
    /// Centred on the origin, from -34 to 34 across and -48 to 48 down, so that callers can rotate
    /// it about its middle and place it by its centre.
    /// </summary>
    static string SmallCard(string colour) =>
        $"""
            <rect x="-34" y="-48" width="68" height="96" rx="10" fill="{colour}" {Outline}/>
            <rect x="-26" y="-40" width="52" height="80" rx="6" fill="none" stroke="#ffd23c" stroke-width="3"/>
            <circle r="14" fill="#ffe7b8" stroke="#4a2416" stroke-width="3"/>
            <path d="M0-10L4 0 0 10-4 0Z" fill="#e8452f"/>
            """;

    /// <summary>
    /// x and y place the drawing's corner, not the fingertip, which is at about (38, 6) before
    /// scaling. To point at a spot, subtract those offsets times the scale: at (120, 150) with
    /// scale 0.7 the tip lands near (146.6, 154.2). The knuckle lines override the group's stroke
    /// width with a thinner one.
    /// </summary>
    static string Finger(double x, double y, double scale) =>
        Fmt(
            $"""
            <g transform="translate({x} {y}) scale({scale})" stroke="#4a2416" stroke-width="4" stroke-linejoin="round" stroke-linecap="round">
            <path d="M29 52V15a9 9 0 0 1 18 0V35a8 8 0 0 1 14 3a8 8 0 0 1 13 4a7 7 0 0 1 12 6V60Q86 72 76 80H38Q26 72 13 54C8 45 19 38 29 52Z" fill="#fff"/>
            <path d="M47 35V48M61 39V50M74 43V52" stroke-width="3"/><rect x="34" y="77" width="46" height="15" rx="6" fill="#e8452f"/>
            </g>
            """
        );

    /// <summary>
    /// Three face-down cards and one face-up form a grid with columns at 58 and 144. The face-up
    /// card is enlarged by 1.08 to stand out, and the hand is added last, its tip falling on that
    /// card.
    /// </summary>
    static string HelpCard() =>
        $"""
            <rect x="6" y="12" width="190" height="210" rx="22" fill="#fff4dc" {Outline}/>
            <g transform="translate(58 82) rotate(-8)">{SmallCard("#e8452f")}</g>
            <g transform="translate(144 82) rotate(8)">{SmallCard("#e8452f")}</g>
            <g transform="translate(58 176) rotate(-4)">{SmallCard("#e8452f")}</g>
            <g transform="translate(144 172) rotate(5) scale(1.08)"><rect x="-34" y="-48" width="68" height="96" rx="10" fill="#fffdf5" {Outline}/><circle cx="0" cy="-2" r="20" fill="#ffd23c" {Outline}/><path d="M-5-10v16M5-10v16" stroke="#dc841a" stroke-width="4" stroke-linecap="round"/></g>
            <path d="M176 126l6-10M186 140l10-4M168 120l-2-10" stroke="#ffd23c" stroke-width="4" stroke-linecap="round"/>
            {Finger(120, 150, 0.7)}
            """;

    /// <summary>
    /// The glow is painted first, behind the coin, the gem and the dish. Unlike SmallCard, these
    /// are drawn from their top left, so each translate places a corner: the coin at (18, 96) with
    /// scale 0.9 has the centre of its face at (54, 132).
    /// </summary>
    static string HelpReward() =>
        $"""
            <defs><radialGradient id="shine"><stop stop-color="#fff1a8"/><stop offset="1" stop-color="#ffd23c" stop-opacity="0"/></radialGradient></defs>
            <circle cx="106" cy="96" r="92" fill="url(#shine)"/>
            <g transform="translate(18 96) scale(0.9)">{Coin()}</g>
            <g transform="translate(110 20) scale(0.85)"><path d="M14 34L30 14H66L82 34L48 84Z" fill="#6fd0ff" {Outline}/><path d="M14 34H82M30 14L40 34L48 84M66 14L56 34L48 84" fill="none" stroke="#4a2416" stroke-width="3" stroke-linejoin="round"/><path d="M30 14L40 34H14Z" fill="#b6ecff"/></g>
            <g transform="translate(100 110)"><ellipse cx="44" cy="60" rx="50" ry="12" fill="#1e0c06" opacity=".18"/><ellipse cx="44" cy="48" rx="50" ry="18" fill="#fff" {Outline}/><path d="M10 44Q20 10 44 12Q70 10 78 44Z" fill="#e8452f" {Outline}/><path d="M26 30q10-10 22-8" fill="none" stroke="#ffb39e" stroke-width="5" stroke-linecap="round"/><path d="M40 12l4-10 4 10" fill="#7ed957" {Outline}/></g>
            <path d="M96 104l5 10 11 1-8 8 2 11-10-6-10 6 2-11-8-8 11-1Z" fill="#ffd23c" stroke="#4a2416" stroke-width="2.5" stroke-linejoin="round"/>
            """;

    /// <summary>
    /// The darker disc is 4 wider in radius and 4 lower than the face, so the two meet at the top,
    /// at y 6, while 8 of the dark one shows at the bottom as the coin's edge.
    /// </summary>
    static string Coin() =>
        $"""
            <circle cx="40" cy="44" r="38" fill="#dc841a" {Outline}/>
            <circle cx="40" cy="40" r="34" fill="#ffd23c"/>
            <circle cx="40" cy="40" r="23" fill="none" stroke="#dc841a" stroke-width="4"/>
            <path d="M34 28v24M46 28v24" stroke="#dc841a" stroke-width="5" stroke-linecap="round"/>
            <path d="M16 30q6-14 20-16" fill="none" stroke="#fff6c8" stroke-width="5" stroke-linecap="round"/>
            """;

    /// <summary>
    /// The burst goes between the round panel and the bomb. At scale 0.95 the bomb's body has a
    /// radius of about 40, so the points of the burst still show around it.
    /// </summary>
    static string HelpBomb() =>
        $"""
            <circle cx="92" cy="96" r="84" fill="#ffe7b8" {Outline}/>
            <path d="M92 12l10 34 30-20-10 34 36-4-30 22 30 22-36-4 10 34-30-20-10 34-10-34-30 20 10-34-36 4 30-22-30-22 36 4-10-34 30 20Z" fill="#ff9b3c" stroke="#e8452f" stroke-width="3" stroke-linejoin="round" opacity=".85"/>
            {Bomb(92, 98, 0.95)}
            """;

    /// <summary>
    /// Reads from left to right: a chest from x 40 to 170, an arrow from 196 to 258, and a house
    /// placed at 270. The coins and gem use negative y inside the chest's group, so they rise above
    /// its lid. The hand is last, to lie over the chest.
    /// </summary>
    static string HelpExit() =>
        $"""
            <rect x="6" y="10" width="377" height="160" rx="26" fill="#fff4dc" {Outline}/>
            <g transform="translate(40 40)">
            <path d="M0 30Q0 0 40 0H90Q130 0 130 30V96H0Z" fill="#94502e" {Outline}/>
            <path d="M0 40H130" stroke="#4a2416" stroke-width="4"/>
            <rect x="52" y="30" width="26" height="22" rx="4" fill="#ffd23c" {Outline}/>
            <circle cx="28" cy="-6" r="16" fill="#ffd23c" {Outline}/><circle cx="64" cy="-14" r="18" fill="#ffd23c" {Outline}/><circle cx="100" cy="-6" r="14" fill="#6fd0ff" {Outline}/>
            </g>
            <path d="M196 90H250" stroke="#e8452f" stroke-width="10" stroke-linecap="round"/>
            <path d="M236 70l22 20-22 20" fill="none" stroke="#e8452f" stroke-width="10" stroke-linecap="round" stroke-linejoin="round"/>
            <g transform="translate(270 36)">
            <path d="M0 104V50L50 14 100 50V104Z" fill="#ffd9a8" {Outline}/>
            <path d="M-8 54L50 8 108 54" fill="none" stroke="#e8452f" stroke-width="12" stroke-linecap="round" stroke-linejoin="round"/>
            <rect x="36" y="64" width="28" height="40" rx="6" fill="#94502e" {Outline}/>
            </g>
            {Finger(150, 96, 0.6)}
            """;

    /// <summary>
    /// Taking a FormattableString keeps the numbers unformatted until the invariant culture is
    /// applied here. Under a culture with a decimal comma, 0.8 would be written as 0,8, and
    /// scale(0,8) means 0 across and 8 down, which flattens the shape to nothing. Any fragment with
    /// a double in it must go through this; text values pass unchanged.
    /// </summary>
    static string Fmt(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The shapes are inserted as they are, so they must already be well-formed SVG. The name
    /// carries no folder or extension, as both are added here. The blank line before the closing
    /// quotes makes the file end with a newline.
    /// </summary>
    static void Write(string name, int width, int height, string shapes) =>
        Repo.WriteContent(
            Folder + name + ".svg",
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">
            {shapes}
            </svg>

            """
        );
}
