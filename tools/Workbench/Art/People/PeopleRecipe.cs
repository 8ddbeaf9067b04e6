/*
 * Bakes the drawings and rigs of all the people into content files. Bake writes the props, then
 * calls Cast for each role, and finishes with the portraits. Cast saves one rig per role and one
 * small skeleton file per person, which names that rig and the person's skin. Dress draws the skin
 * through Pen.Part, and Write returns the path that the skin stores.
 */
namespace Tarnoly.Workbench.People;

/// <summary>Every person's parts, skeleton and stills.</summary>
public sealed class PeopleRecipe : IRecipe
{
    const string Folder = "texture/people";

    public string Name => "people";

    /// <summary>
    /// Clips name their props through this too, so the path shown in a hand and the path baked here
    /// can't drift apart.
    /// </summary>
    internal static string Prop(string name) => $"{Folder}/prop/{name}";

    public void Bake()
    {
        foreach (var (name, drawing) in Props.All)
            Write(Prop(name), Pen.Part(drawing));
        BakeGuests();
        Cast("waiter", StaffClips.Waiter(), ("1000_waiter", Staff.Waiter));
        Cast("king_waiter", StaffClips.KingWaiter(), ("king_waiter", Staff.KingWaiter));
        Cast("carrier", StaffClips.Carrier(), ("dish_carrier", Staff.Carrier));
        Cast(
            "chef",
            StaffClips.Chef(),
            ("BOSS", Staff.HeadChef),
            ("BOSS1", Staff.SecondChef),
            ("BOSS2", Staff.ThirdChef),
            ("BOSS4", Staff.FourthChef)
        );
        Cast("explorer", StaffClips.Explorer(), ("explorer", Staff.Explorer));
        Cast("king", KingClips.Rig(), ("king", Staff.King));
        BakePortraits();
    }

    static void BakeGuests()
    {
        var guests = Guests.All;
        // Guests are numbered from 1 by their place in Guests.All, and the figures and avatars
        // below use the same number. Inserting a guest in the middle renumbers everyone after it.
        Cast("guest", GuestClips.Rig(), [.. guests.Select((look, index) => ($"{index + 1}", look))]);
        foreach (var (index, look) in guests.Index())
        {
            Write($"texture/home/person/guest/{index + 1}", Stills.Figure(look));
            Write($"texture/window/story/avatar/{index + 1}_1", Stills.Avatar(look, index + 1));
        }
    }

    static void BakePortraits()
    {
        Write("texture/window/story/avatar/avatar_boss", Stills.Avatar(Staff.Boss, 0));
        Write("texture/icon/portrait_boss", Stills.Portrait(Staff.Boss, 1.18));
        Write("texture/icon/portrait_waiter", Stills.Portrait(Staff.Waiter, 1.18));
        Write("texture/icon/portrait_chef", Stills.Portrait(Staff.HeadChef, 0.85));
        // The with expression makes a copy, so the first guest keeps their own silhouette in the
        // other pictures.
        Write(
            "texture/icon/portrait_guest",
            Stills.Portrait(Guests.All[0] with { Silhouette = Staff.Boss.Silhouette }, 1.12)
        );
        Write("texture/icon/portrait_king", Stills.Portrait(Staff.King, 0.7, 0.42));
    }

    /// <summary>Writes a rig and the skeletons that wear it.</summary>
    static void Cast(string role, Rig rig, params (string Name, Look Look)[] people)
    {
        // Used both as the file name and as the reference inside each person's skeleton file.
        var rigName = $"rig/{role}";
        Repo.WriteContent($"{SkeletonData.Folder}/{rigName}.json", SkeletonFile.Write(rig));
        foreach (var (name, look) in people)
            Repo.WriteContent($"{SkeletonData.Folder}/{name}.json", SkeletonFile.Write(rigName, Dress(name, look)));
    }

    static Dictionary<string, string> Dress(string name, Look look)
    {
        (string Part, string Drawing)[] parts =
        [
            ("head", look.Head),
            ("body", look.Body),
            ("arm", look.Arm),
            ("leg", look.Leg),
        ];
        var skin = parts.ToDictionary(
            part => part.Part,
            part => Write($"{Folder}/{name}/{part.Part}", Pen.Part(part.Drawing))
        );
        // Heads of the usual size share their faces.
        var faces = look.HeadScale == 1 ? $"face/{look.Eyes}".ToLowerInvariant() : name;
        // The key keeps the mood's exact name, because Moves shows a face by mood.ToString(); only
        // the path is lower case. Looks that share a folder write the same files again with equal
        // content, as a face depends only on eyes, mood and head scale.
        foreach (var mood in Enum.GetValues<Mood>())
            skin[$"{mood}"] = Write($"{Folder}/{faces}/{$"{mood}".ToLowerInvariant()}", Pen.Part(look.Face(mood)));
        return skin;
    }

    static string Write(string path, string picture)
    {
        Repo.WriteContent(path + ".svg", picture);
        // Returned without the extension, which is how skins and clips refer to pictures.
        return path;
    }
}
