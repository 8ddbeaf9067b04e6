/*
 * Composes pictures of treasure piles from small SVG fragments. Heap, Stack and the containers
 * return text in which each icon is only a reference to an element called piece; WriteAll defines
 * that element from the coin or the diamond icon and wraps each pile in a finished picture. The
 * same container can thus hold either treasure, but its fragment means nothing outside WriteAll.
 * Within a fragment, order is depth, so what stands in front comes last.
 */
namespace Tarnoly.Workbench;

/// <summary>Piles of coins and diamonds, from a handful to a chest, heaped from the two icons.</summary>
public sealed class TreasureRecipe : IRecipe
{
    const string Outline = """stroke="#4a2416" stroke-width="4" stroke-linejoin="round" stroke-linecap="round" """;
    /// <summary>
    /// The middle of the 200 wide picture, about which Heap spreads its rows.
    /// </summary>
    const int Centre = 100;

    public string Name => "treasure";

    public void Bake()
    {
        // A pile's place in the array is its file number, so an insertion shifts those after it.
        // Heap(2, 142, 86) puts one coin at 100, 104.2 and, below it, two at 70.8 and 129.2 on
        // 142; the remainder in its last line tilts them by 18, 0 and 27 degrees, a scatter that
        // is the same on every bake.
        string[] coins =
        [
            Heap(2, 142, 86),
            Stack(72, 156, 4) + Stack(122, 164, 2) + Piece(142, 128, 62, 12),
            Stack(100, 144, 7) + Stack(54, 158, 4) + Stack(146, 158, 5) + Piece(98, 148, 60, -8),
            Bowl(Heap(4, 108, 50)),
            Sack("#d9a35f", "#b07a3e"),
            Barrel(),
            Chest("#c9402c", "#96281a"),
        ];
        // Stack is not used here, as it draws its own gold coins instead of referring to the icon.
        string[] diamonds =
        [
            Piece(70, 134, 100, -14) + Piece(132, 142, 88, 14),
            Heap(3, 152, 72),
            Bowl(Heap(4, 108, 52)),
            Sack("#a06be8", "#7a4bc0"),
            Barrel(),
            Chest("#6e52c9", "#4b3597"),
        ];
        WriteAll("coin", "coin/cash", coins);
        WriteAll("diamond", "diamond/diamond", diamonds);
    }

    /// <summary>
    /// The transforms work from right to left: the 96 unit icon is centred on the origin, scaled,
    /// turned about its middle and then moved, so x and y are the piece's centre and size its width
    /// in the picture.
    /// </summary>
    static string Piece(float x, float y, float size, int turn) =>
        $"""<use href="#piece" transform="translate({x:0.#} {y:0.#}) rotate({turn}) scale({size / 96:0.##}) translate(-48 -48)"/>"""
        + "\n";

    /// <summary>A pyramid with <paramref name="width"/> pieces in its bottom row, drawn from the top down.</summary>
    static string Heap(int width, float bottom, float size) =>
        string.Concat(
            from row in Enumerable.Range(1, width)
            from place in Enumerable.Range(0, row)
            let x = Centre + (place - (row - 1) / 2f) * size * 0.68f
            let y = bottom - (width - row) * size * 0.44f
            select Piece(x, y, size, (row * 5 + place * 3) % 7 * 9 - 27)
        );

    /// <summary>
    /// Built from the bottom up so that each coin covers the one beneath, with odd levels set 3 to
    /// the right. Stack(72, 156, 4) puts coins at 72, 156, then 75, 143, then 72, 130 and 75, 117.
    /// </summary>
    static string Stack(int x, int bottom, int count) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(level =>
                    $"""
                        <g transform="translate({x + level % 2 * 3} {bottom
                            - level
                                * 13})" {Outline}><path d="M-30 -6V6A30 12 0 0 0 30 6V-6Z" fill="#eda11e"/><ellipse cy="-6" rx="30" ry="12" fill="#ffd23c"/><ellipse cy="-6" rx="18" ry="6" fill="#f9b023" stroke="none"/></g>

                        """
                )
        );

    /// <summary>
    /// The heap comes first, so the rim and bowl hide its lower part; its bottom row should
    /// therefore lie near the rim, which starts at 112.
    /// </summary>
    static string Bowl(string heap) =>
        $"""
            {heap}<g {Outline}><path d="M68 164H132V178H68Z" fill="#2878bd"/><path d="M22 118H178C176 150 150 170 100 170S24 150 22 118Z" fill="#fffaec"/><path d="M38 138q10-10 21 0t21 0t20 0t21 0t21 0t20 0" fill="none" stroke="#45b1f0" stroke-width="6"/><rect x="17" y="112" width="166" height="13" rx="6.5" fill="#45b1f0"/></g>
            """;

    /// <summary>
    /// The heap goes between the cloth and the collar, so the pieces seem to rise from the opening.
    /// The pale disc follows, with a piece on it as a label.
    /// </summary>
    static string Sack(string cloth, string shade) =>
        $"""
            <g {Outline}><path d="M58 84C26 110 20 140 30 160 42 184 158 184 170 160 180 140 174 110 142 84Z" fill="{cloth}"/><path d="M156 104C184 150 168 176 100 176 62 176 40 170 33 160 110 176 166 160 156 104Z" fill="{shade}" stroke="none"/><path d="M42 134q2-18 16-30" fill="none" stroke="#fff" stroke-opacity=".5"/></g>
            {Heap(
                3,
                66,
                48
            )}<g {Outline}><path d="M44 70Q100 88 156 70 164 84 146 94 100 106 54 94 36 84 44 70Z" fill="{shade}"/><circle cx="100" cy="138" r="27" fill="#fffaec"/></g>
            {Piece(100, 139, 42, 0)}{Piece(166, 162, 44, 18)}
            """;

    /// <summary>
    /// Takes no colours, so the coin and diamond barrels differ only in the icon behind the
    /// references.
    /// </summary>
    static string Barrel() =>
        $"""
            {Heap(
                4,
                82,
                46
            )}<g {Outline}><path d="M36 90H164Q174 134 156 174 100 186 44 174 26 134 36 90Z" fill="#b9703c"/><path d="M68 96Q62 136 72 178M100 96V180M132 96Q138 136 128 178" fill="none" stroke="#7d4122" stroke-width="3"/><path d="M30 86Q100 98 170 86V102Q100 114 30 102ZM35 146Q100 158 165 146L162 160Q100 172 38 160Z" fill="#c5cfdb"/></g>
            {Piece(28, 162, 46, -20)}{Piece(172, 160, 48, 16)}{Piece(142, 172, 40, -8)}
            """;

    /// <summary>
    /// The open lid is drawn behind the heap and the box in front of it. The heap's bottom row is
    /// centred on 108, where the front begins, so its lower half is hidden.
    /// </summary>
    static string Chest(string wood, string shade) =>
        $"""
            <g {Outline}><path d="M26 104L18 44Q18 18 46 18H154Q182 18 182 44L174 104Z" fill="#ffd23c"/><path d="M38 104L31 46Q31 31 48 31H152Q169 31 169 46L162 104Z" fill="{shade}" stroke-width="3"/></g>
            {Heap(
                5,
                108,
                44
            )}<g {Outline}><rect x="22" y="112" width="156" height="64" rx="9" fill="{wood}"/><path d="M24 150H176" stroke="{shade}"/><path d="M38 112H56V176H38ZM144 112H162V176H144Z" fill="#f5b82e" stroke-width="3"/><rect x="17" y="108" width="166" height="16" rx="7" fill="#ffd23c"/><path d="M84 114H116V138Q100 160 84 138Z" fill="#ffe680"/><path d="M100 128V138" stroke-width="7"/></g>
            {Piece(24, 168, 42, -18)}{Piece(176, 166, 44, 20)}{Piece(146, 176, 36, -6)}
            """;

    static void WriteAll(string icon, string prefix, string[] piles)
    {
        var lines = File.ReadAllLines(Path.Combine(ContentFolder.Root, "texture", "icon", icon + ".svg"));
        // Drops the first and last lines, which must hold nothing but the svg tags. ReadAllLines
        // gives no empty entry after a final line break, so one line off the end is enough.
        var piece = string.Join('\n', lines[1..^1]);
        foreach (var (index, pile) in piles.Index())
            Repo.WriteContent(
                $"texture/home/{prefix}{index}.svg",
                $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 200 200">
                <defs><g id="piece">
                {piece}
                </g></defs>
                <ellipse cx="100" cy="174" rx="84" ry="15" fill="#4a2416" opacity=".2"/>
                {pile}
                <path d="M172 52q1 11 12 12q-11 1-12 12q-1-11-12-12q11-1 12-12ZM28 66q1 7 8 8q-7 1-8 8q-1-7-8-8q7-1 8-8Z" fill="#fff"/>
                </svg>

                """
            );
    }
}
