/*
 * Lays the cast out in grids and captures each grid as one image. Every entry in Shots goes
 * through Sheet, which runs its figure function only when the shot is drawn, so listing the shots
 * loads no skeletons. Posed freezes a skeleton at one moment, Film strings six such moments
 * together for each clip, and Stills shows baked pictures. Skeletons and pictures are looked up by
 * the names PeopleRecipe writes, so it has to have run first.
 */
namespace Tarnoly.Workbench.People;

/// <summary>Contact sheets of the cast, drawn by the engine.</summary>
public sealed class PeopleShots : IShotList
{
    /// <summary>
    /// These have to match the names given to Cast in PeopleRecipe, since the lookup in StaffCells
    /// assumes that each one is found.
    /// </summary>
    static readonly IReadOnlyList<string> Crew =
    [
        "1000_waiter",
        "king_waiter",
        "dish_carrier",
        "BOSS",
        "BOSS1",
        "BOSS2",
        "BOSS4",
        "explorer",
    ];

    /// <summary>
    /// Film gives six frames a clip, so six columns put one clip on each row. Skip(6) drops a
    /// person's first clip, and Take(54) keeps nine clips.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Sheet(
                "guests",
                6,
                new(122, 162),
                () => Enumerable.Range(1, Guests.All.Count).Select(id => Posed($"{id}", "walk_stop", 0))
            ),
            Sheet("staff", 4, new(180, 240), StaffCells),
            Sheet("poses", 6, new(122, 146), () => Film("1").Take(54)),
            Sheet(
                "poses_staff",
                6,
                new(122, 146),
                () =>
                    Film("1000_waiter")
                        .Skip(6)
                        .Concat(Film("BOSS").Skip(6))
                        .Take(48)
                        .Concat(Film("dish_carrier").Skip(6))
            ),
            Sheet("poses_king", 3, new(248, 218), KingCells),
            Sheet("avatars", 6, new(122, 145), () => Stills("texture/window/story/avatar")),
        ];

    /// <summary>Every other moment, and of his entrance only those on the ground.</summary>
    static IEnumerable<Node> KingCells() =>
        Film("king").SkipLast(6).Where((_, index) => index % 2 == 0).Concat(Film("king").TakeLast(3));

    /// <summary>
    /// Clip names differ between rigs, so the first clip is asked for by position instead of by
    /// name.
    /// </summary>
    static IEnumerable<Node> StaffCells() =>
        Crew.Append("king")
            .Select(name => Posed(name, SkeletonData.Find(name)!.Rig.Clips[0].Name, 0))
            .Concat(Stills("texture/icon", "portrait_"));

    /// <summary>
    /// The comparison is case-sensitive, and an empty prefix keeps every picture listed for the
    /// folder. The pivot is the same point that Sheet anchors figures by, which lines pictures up
    /// with skeletons.
    /// </summary>
    static IEnumerable<Node> Stills(string folder, string prefix = "") =>
        ContentFolder
            .List(folder, ".svg")
            .Where(path => path.StartsWith($"{folder}/{prefix}", StringComparison.Ordinal))
            .Select(path => Ui.Image(path).Pivoted(new(0.5f, 0)));

    /// <summary>Six moments of each clip.</summary>
    static IEnumerable<Node> Film(string name) =>
        SkeletonData
            .Find(name)!
            .Rig.Clips.SelectMany(clip =>
                Enumerable.Range(0, 6).Select(frame => Posed(name, clip.Name, clip.Length * frame / 6))
            );

    static Node Posed(string name, string clip, float time) =>
        Skeleton
            .Of(name, clip)
            .Tune<Skeleton>(skeleton =>
            {
                skeleton.Player.Advance(time);
                // Holds the pose, so that host.Step() in Sheet doesn't carry the figure past the
                // requested time.
                skeleton.Paused = true;
            });

    static Shot Sheet(string name, int columns, Vector2 cell, Func<IEnumerable<Node>> figures) =>
        new(
            name,
            (_, file) =>
            {
                using var host = new HeadlessHost();
                var cells = figures()
                    .Select(figure => Ui.Space(cell.X, cell.Y).With(figure.Anchored(new(0.5f, 0), y: 8)));
                host.Stage.Scene.With(
                    new Node("Camera").Having(new Camera()),
                    Ui.Screen(name, Ui.Box(Color.Rgb(0xecbf87)).Stretch(), Ui.Grid(columns, 0, cells))
                );
                // The scene is stepped once after it is filled and before it is captured.
                host.Step();
                host.Capture(file, 1.5f);
            }
        );
}
