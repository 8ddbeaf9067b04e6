/*
 * Starts the game against a loopback server that offers newer config tables, and checks which ones
 * end up stored and in use. Serve sets up the list of names, versions and addresses together with
 * the texts behind them. Start then runs the game, which asks for that list while it starts, so
 * Serve has to come before the Start or Restart it is meant for. Results are read from the stored
 * versions, the price of the first product and the log lines.
 */
using Newtonsoft.Json.Linq;

namespace Tarnoly.Tests;

public sealed class ConfigUpdateTests : IDisposable
{
    const string ListPath = "/service/api/config/game/list";
    const string Product = "config/product";

    readonly LoopbackServer server = new();
    readonly List<string> log = [];
    Playthrough? game;

    public void Dispose()
    {
        game?.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Changes one field of the game's own product table, so the text still parses as a full table
    /// and the price shows which version is in use.
    /// </summary>
    static string CheaperFirstProduct()
    {
        var table = JArray.Parse(ContentFolder.ReadText(Product)!);
        table[0]["dollarPrice"] = "$0.42";
        return table.ToString();
    }

    static string FirstDollarPrice => ProductConfigAccessor.INSTANCE.GetAllProduct()![0].dollarPrice;

    /// <summary>
    /// A name without a stored version gives 0, which is how a test sees that nothing was recorded
    /// for it.
    /// </summary>
    static long StoredVersion(string name) =>
        LocalStorageMgr.INSTANCE.Load<Dictionary<string, long>>("config/version")!.GetValueOrDefault(name);

    /// <summary>
    /// A null body still puts the name on the list but makes its download answer 500. Calling it
    /// again replaces the list, while text routes set earlier stay.
    /// </summary>
    void Serve(params (string Name, long Version, string? Body)[] texts)
    {
        server.OnData(
            ListPath,
            new
            {
                configList = texts.Select(text => new
                {
                    name = text.Name,
                    version = text.Version,
                    url = server.Address + "/t/" + text.Name,
                }),
            }
        );
        foreach (var (name, _, body) in texts)
            server.On("/t/" + name, _ => body == null ? (500, "down") : (200, body));
    }

    Playthrough Start()
    {
        // The log listener is attached in the Plugins callback, early enough to catch what the
        // update writes while the game starts.
        game = Playthrough.Start(
            new PlayOptions
            {
                Settings = server.Settings,
                Production = false,
                Plugins = _ => Log.Written.AddListener(entry => log.Add(entry.Message)),
            }
        );
        return game;
    }

    [Fact]
    public void A_newer_table_from_the_service_is_stored_and_used_from_then_on()
    {
        // Version 3 beats the stored 1 of the product table, while version 0 of config/push is
        // older than its 1 and must be skipped.
        Serve((Product, 3, CheaperFirstProduct()), ("config/push", 0, "[]"));
        Start();
        Assert.Equal(("$0.42", 3L), (FirstDollarPrice, StoredVersion(Product)));
        Assert.Contains("config:config/push version, this:1 another:0, skip update", log);

        // With the list down, the restarted game can only take the changed price from its own
        // storage.
        server.On(ListPath, _ => (500, "down"));
        game!.Restart();
        Assert.Equal("$0.42", FirstDollarPrice);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "Storage", "visitor", "config", "product.json")));
    }

    [Fact]
    public void Names_that_are_not_tables_and_texts_that_do_not_parse_count_as_failures()
    {
        Start();
        UserSvr.INSTANCE.IncreaseCoin(12345, CoinIncreaseReasonEnum.CHEAT);
        var (coins, id) = (UserSvr.INSTANCE.GetCoin(), UserSvr.INSTANCE.GetGameId());
        game!.Restart();
        // Leaves only the lines of the restart that follows, so that the totals below belong to
        // the seven names served.
        log.Clear();
        var shipped = (StoredVersion("config/scene"), StoredVersion("config/story"));
        // Newer than anything shipped, so that each name is offered as an update however often the tables are baked.
        var newer = Math.Max(Math.Max(shipped.Item1, shipped.Item2), StoredVersion(Product)) + 1;

        const string evil = """{"gameId":"evil","coin":{"value":1}}""";
        // Six of the seven must fail: a name outside config, the record of versions itself, a path
        // that climbs out of the folder, a name in the wrong case, a text that does not parse and
        // a download that answers 500. The product table comes last, to show that failures before
        // it do not stop it.
        Serve(
            ("user", newer, evil),
            ("config/version", newer, "{}"),
            ("config/../user", newer, evil),
            ("config/Scene", newer, "[]"),
            ("config/scene", newer, "not json ["),
            ("config/story", newer, null),
            (Product, newer, CheaperFirstProduct())
        );
        game.Restart();

        Assert.Contains("UpdateConfigContent finish, total:7, success:1, fail:6", log);
        Assert.Equal((coins, id), (UserSvr.INSTANCE.GetCoin(), UserSvr.INSTANCE.GetGameId()));
        // A failed table keeps its old version, so the record never claims a table that was not
        // stored.
        Assert.Equal(
            (shipped.Item1, shipped.Item2, newer),
            (StoredVersion("config/scene"), StoredVersion("config/story"), StoredVersion(Product))
        );
        Assert.Equal(0, StoredVersion("user"));
        Assert.Equal("Home", game.Stage.SceneName);
        // The name is refused before any download, so the server never sees a request for it.
        Assert.Empty(server.SeenAt("/t/user"));
    }

    [Fact]
    public void A_copy_that_cannot_be_written_is_logged_and_the_stored_table_still_counts()
    {
        Start();
        var copies = Path.Combine(game!.DataFolder, "Storage", "visitor", "config");
        Directory.Delete(copies, true);
        // A file under the folder's name makes writing a copy beneath it fail, while the rest of
        // the storage keeps working.
        File.WriteAllText(copies, "a file where the folder of copies belongs");
        Serve((Product, 3, CheaperFirstProduct()));
        log.Clear();
        game.Restart();

        Assert.Contains(
            log,
            line => line.StartsWith("Write config file copy fail:[config/product]", StringComparison.Ordinal)
        );
        Assert.Contains("UpdateConfigContent finish, total:1, success:1, fail:0", log);
        Assert.Equal(("Home", "$0.42", 3L), (game.Stage.SceneName, FirstDollarPrice, StoredVersion(Product)));
    }

    [Theory]
    [InlineData(500, "oops")]
    [InlineData(200, "<html>")]
    [InlineData(200, """{"code":0,"data":{"configList":[null,{"name":null}]}}""")]
    [InlineData(0, "")]
    public void A_broken_or_silent_list_lets_the_game_start_on_what_it_has(int status, string body)
    {
        server.On(
            ListPath,
            _ =>
            {
                // Status 0 stands for silence: the handler outlasts the client's timeout by a
                // second, so the game has to give up by itself.
                if (status == 0)
                    Thread.Sleep(TimeSpan.FromSeconds(HttpUtil.WEB_REQUEST_TIMEOUT + 1));
                return (status, body);
            }
        );
        Start();
        Assert.Equal(("Home", 1L), (game!.Stage.SceneName, StoredVersion(Product)));
        Assert.NotEmpty(ProductConfigAccessor.INSTANCE.GetAllProduct()!);
    }

    [Fact]
    public void The_chain_ends_once_even_when_its_success_action_throws()
    {
        var game = Start();
        // With nothing to download, success runs inside the list's answer, whose failure path catches the exception.
        Serve();
        var (successes, failures) = (0, 0);
        // Runs the chain a second time, by hand, on a game that has already started.
        ConfigUpdateManager.INSTANCE.Init(
            () =>
            {
                successes++;
                throw new InvalidOperationException("phase two broke");
            },
            () => failures++
        );
        game.StepUntil(() => successes > 0);
        // Ten more steps leave room for a second success or a late failure, which would change the
        // counts.
        game.Step(10);
        Assert.Equal((1, 0), (successes, failures));
    }
}
