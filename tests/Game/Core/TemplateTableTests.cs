namespace Tarnoly.Tests;

/// <summary>Every window and every pooled kind of object has a template that builds, with its own component on top.</summary>
public sealed class TemplateTableTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Tables => ["windows", "pools"];

    [Theory]
    [MemberData(nameof(Tables))]
    public void Each_template_builds_with_its_type_at_the_root_under_a_path_of_its_own(string table)
    {
        var rows =
            table == "windows"
                ? WindowTemplateTable.WINDOW_TEMPLATE_LIST.Select(row => (row.type, row.path, row.build))
                : PoolTemplateTable.POOL_TEMPLATE_LIST.Select(row => (row.type, row.path, row.build));
        var list = rows.ToList();

        Assert.Equal(list.Count, list.Select(row => row.path).Distinct().Count());
        Assert.Equal(list.Count, list.Select(row => row.type).Distinct().Count());
        foreach (var (type, path, build) in list)
        {
            var root = build();
            // The crown that stands in for an ad icon is pooled under the type of the button that asks for it.
            if (type != typeof(VipAdBtn))
                Assert.True(root.Components.Any(type.IsInstanceOfType), $"{path} has no {type.Name} at its root");
            root.Destroy();
        }
        if (table == "pools")
            Assert.Equal(47, list.Count);
    }
}
