/*
 * Runs purchases from PayMgr through a scripted billing class and a loopback game server, and
 * counts the diamonds to show that each is granted once. The constructor scripts both sides: pay
 * opens a transaction and reports it, verify and finish move the order on. Start connects them to
 * a new game. State held by the test class outlives a Restart or Kill of the game, which is how
 * recovery on the next start can be tested. The last tests swap in other stores or answers to
 * cover missing billing, prices, the simulated store and failed checks.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Tarnoly.Tests;

/// <summary>
/// A store that takes every payment, and keeps a purchase open until the game tells it to finish, across restarts; and a
/// game server that verifies tokens, remembers orders and keeps them listed as paid until they are finished.
/// </summary>
public sealed class PurchaseTests : IDisposable
{
    const string Token = "purchase-token-7781";
    readonly LoopbackServer server = new();
    readonly ScriptedClass billing = new();
    /// <summary>
    /// What the store still counts as unfinished. Changes to it are made under its own lock.
    /// </summary>
    readonly List<AppleTransactionInfo> open = [];
    readonly HashSet<string> finishedOrders = [];
    /// <summary>
    /// Starts open, so verification answers at once unless a test resets it to hold the answer
    /// back.
    /// </summary>
    readonly ManualResetEventSlim verifyGate = new(true);
    int verified;
    Playthrough? game;

    public PurchaseTests()
    {
        billing.Answer = (method, args) =>
        {
            switch (method)
            {
                // The transaction is put in the open list before the game hears of success, so it
                // is already there when the game asks to finish it.
                case "pay":
                    var info = new AppleTransactionInfo
                    {
                        transactionId = "GPA.1",
                        status = "1",
                        productId = (string)args[1]!,
                        receipt = Token,
                    };
                    lock (open)
                        open.Add(info);
                    NativePlugins.SendMessage("GooglePayMgr", "OnPaySuccess", JsonConvert.SerializeObject(info));
                    return null;
                // The store's side of finishing: until the game calls this with the transaction
                // id, the purchase stays in the open list.
                case "handlePurchase":
                    lock (open)
                        open.RemoveAll(info => info.transactionId == (string)args[0]!);
                    return null;
                // Empty means that the cursor has passed the end. With one open purchase the first
                // question gives false, dequeuing moves the cursor from 0 to 1, and the next
                // question gives true.
                case "isQueryPurchaseListEmpty":
                    lock (open)
                        return open.Count == 0 || dequeued >= open.Count;
                // Only the cursor moves. The purchase itself stays open until handlePurchase, so
                // the next start can list it again.
                case "dequeuePurchaseList":
                    lock (open)
                        return JsonConvert.SerializeObject(open[dequeued++]);
                default:
                    return null;
            }
        };
        server.On(
            "/api/trade/order/verify",
            request =>
            {
                // Blocks this request's pool thread while the gate is closed; the game and other
                // requests go on.
                verifyGate.Wait();
                // A refusal travels as HTTP 200 with a code other than 0 in the envelope, so the
                // game has to read the code and not just the status.
                if (!request.SignatureValid || request.Parameters["googlePurchaseToken"] != Token)
                    return (200, LoopbackServer.Envelope(3024, "bad token", null));
                Interlocked.Increment(ref verified);
                return (
                    200,
                    LoopbackServer.Envelope(0, "ok", new { tradeOrder = Order(request.Parameters["productId"]) })
                );
            }
        );
        server.On(
            "/api/trade/order/list/pay_success",
            _ =>
            {
                lock (finishedOrders)
                {
                    // The order is listed as paid only between a successful verification and the
                    // finish call for T1. The 2 is the product id of Bag.
                    var unfinished = verified > 0 && !finishedOrders.Contains("T1") ? new[] { Order("2") } : [];
                    return (200, LoopbackServer.Envelope(0, "ok", new { tradeOrderList = unfinished }));
                }
            }
        );
        server.On(
            "/api/trade/order/finish",
            request =>
            {
                lock (finishedOrders)
                    finishedOrders.Add(request.Parameters["tradeOrderId"]);
                return (
                    200,
                    LoopbackServer.Envelope(0, "ok", new { tradeOrder = Order(request.Parameters["productId"]) })
                );
            }
        );
    }

    /// <summary>
    /// Position in the open list of the store's current query. It returns to 0 whenever Plugins
    /// runs as a game starts.
    /// </summary>
    int dequeued;

    /// <summary>
    /// The order and payment ids are fixed, so repeated answers always speak of the same order, as
    /// a real server would after a retry. Only the product id varies.
    /// </summary>
    static object Order(string productId) =>
        new
        {
            id = "T1",
            state = 1,
            payOrderId = "GPA.1",
            productId = int.Parse(productId, CultureInfo.InvariantCulture),
        };

    static ProductConfig Bag => ProductConfigAccessor.INSTANCE.GetProductById(2)!;

    static long Diamonds => UserSvr.INSTANCE.GetDiamond();

    public void Dispose()
    {
        // Opens the gate first, so that a verification still waiting on it is let go before the
        // server closes.
        verifyGate.Set();
        game?.Dispose();
        server.Dispose();
    }

    Playthrough Start()
    {
        // A fresh process would start its store query from the beginning, so the cursor is reset
        // here.
        var options = new PlayOptions { Settings = server.SettingsFor(StoreEnum.PLUGIN), Plugins = _ => dequeued = 0 };
        return game = Playthrough.Start(ScriptedClass.Into(options, GooglePayMgr.BILLING_CLASS_NAME, billing));
    }

    [Fact]
    public void A_verified_purchase_is_granted_once_and_finished_on_both_sides()
    {
        var game = Start();
        var before = Diamonds;
        var outcome = "";
        PayMgr.INSTANCE.Pay(Bag, () => outcome = "paid", msg => outcome = msg);
        // Payment and verification run through the real server, so the test steps until one of the
        // two callbacks has set the outcome.
        game.StepUntil(() => outcome != "");

        Assert.Equal("paid", outcome);
        Assert.Equal(before + 600, Diamonds);
        // Nothing left open shows that the game told the store to finish, not just that it granted
        // the diamonds.
        Assert.Empty(open);
        game.Restart();
        // After the restart the test waits until the game has finished the order or asked for paid
        // ones; only then does an unchanged balance say something about a second grant.
        game.StepUntil(() => finishedOrders.Count > 0 || server.SeenAt("/api/trade/order/list/pay_success").Any());
        game.Wait(1);
        Assert.Equal(before + 600, Diamonds);
    }

    [Fact]
    public void A_game_killed_before_the_server_answered_grants_the_purchase_once_on_the_next_start()
    {
        var game = Start();
        var before = Diamonds;
        // Closing the gate before paying makes sure the first run cannot receive the answer.
        verifyGate.Reset();
        PayMgr.INSTANCE.Pay(Bag, () => Assert.Fail("the first run never hears back"), _ => { });
        // The server records a request before its handler blocks, so this ends while the
        // verification is still held.
        game.StepUntil(() => server.SeenAt("/api/trade/order/verify").Any());
        game.Kill();
        // Opened only after the kill: the server now sees the payment through although the game
        // that asked is gone.
        verifyGate.Set();

        // The recovery runs once the player has dismissed the start windows, such as the offline earnings.
        StepDismissing(game, () => open.Count == 0 && Diamonds == before + 600);
        game.Wait(1);
        Assert.Equal(before + 600, Diamonds);

        // The next start at the latest tells the server that the order is done, and grants nothing more. The first
        // start may have asked for the server's paid orders before the server had seen the payment through.
        game.Restart();
        StepDismissing(game, () => finishedOrders.Contains("T1"));
        game.Wait(1);
        Assert.Equal(before + 600, Diamonds);
    }

    /// <summary>
    /// Removes open windows before each look at the condition, as a player would dismiss them. The
    /// list is copied first, because removing a window changes the tree being walked.
    /// </summary>
    void StepDismissing(Playthrough game, Func<bool> condition)
    {
        try
        {
            game.StepUntil(() =>
            {
                foreach (var window in game.Stage.Root.GetAllInChildren<WindowBase>().ToList())
                    window.Remove();
                return condition();
            });
        }
        catch (TimeoutException timeout)
        {
            // A timeout alone would not tell which side got stuck, so the error is thrown again
            // with the state of the store and the server.
            var asked = string.Join(", ", server.Seen.Select(request => request.Path));
            throw new TimeoutException(
                $"{timeout.Message}\nopen {open.Count}, dequeued {dequeued}, verified {verified}, finished "
                    + $"[{string.Join(", ", finishedOrders)}], asked: {asked}"
            );
        }
    }

    [Fact]
    public void Where_no_store_is_there_a_purchase_fails_at_once_and_a_second_may_follow()
    {
        // PLUGIN asks for a billing class, and none is supplied here.
        using var plain = Playthrough.Start(new PlayOptions { Settings = new() { store = StoreEnum.PLUGIN } });
        var outcomes = new List<string>();
        PayMgr.INSTANCE.Pay(Bag, () => outcomes.Add("paid"), outcomes.Add);
        // The first purchase is still pending until the game steps, so this one is refused inside
        // the call. That is why the refusal stands first in outcomes and BILLING_UNAVAILABLE
        // second.
        PayMgr.INSTANCE.Pay(Bag, () => outcomes.Add("paid"), outcomes.Add);
        plain.Step();
        Assert.Equal(["Is paying now, or productConfig is null.", "BILLING_UNAVAILABLE"], outcomes);
        // The failure must clear the paying flag, or later purchases would be refused too.
        Assert.False(PayMgr.INSTANCE.IsPaying);
    }

    [Fact]
    public void The_two_price_answers_of_the_store_are_joined_and_complete_the_query_once()
    {
        var store = new ScriptedClass();
        store.Answer = (method, args) =>
        {
            var ids = JsonConvert.DeserializeObject<List<string>>((string)args[0]!)!;
            var prices = ids.Select(id => new AppleProduct { productIdentifier = id, regularPrice = "¥" + id });
            // Both queries report through the same callback, so the game gets two messages and
            // must still call its completion just once.
            if (method is "getSubsProductInfo" or "getInappProductInfo")
                NativePlugins.SendMessage("GooglePayMgr", "OnGetProductInfo", JsonConvert.SerializeObject(prices));
            return null;
        };
        var options = new PlayOptions { Settings = new() { store = StoreEnum.PLUGIN } };
        using var game = Playthrough.Start(ScriptedClass.Into(options, GooglePayMgr.BILLING_CLASS_NAME, store));
        var products = ProductConfigAccessor.INSTANCE;
        products.initProductPriceSuccess = false;
        var completions = 0;
        products.InitProductIntroducePrice(() => completions++);
        game.Step(3);

        Assert.Equal(1, completions);
        // The price is built from the id, so a price joined to the wrong product would show here.
        Assert.All(
            products.GetAllProduct()!,
            product => Assert.Equal("¥" + product.storeProductId, product.introducePrice)
        );
    }

    [Fact]
    public void A_simulated_purchase_grants_after_a_moment_and_its_recovery_checks_never_stay_running()
    {
        using var game = Playthrough.Start();
        var before = Diamonds;
        var paid = 0;
        PayMgr.INSTANCE.Pay(Bag, () => paid++, msg => Assert.Fail(msg));
        game.Wait(5.1);
        Assert.Equal((1, before + 600), (paid, Diamonds));

        var pay = PayMgr.INSTANCE;
        // The simulated store has nothing to ask for, so both checks must be over when the calls
        // return.
        pay.CheckAndHandleUnfinishedTransactions();
        pay.CheckAndHandleServerUnfinishedTradeOrders();
        Assert.False(pay.IsChecking);
    }

    [Theory]
    [InlineData("RetryButton")]
    [InlineData("CloseButton")]
    public void A_check_that_fails_offers_to_send_the_same_purchase_again(string choice)
    {
        var game = Start();
        var down = true;
        // Takes the place of the constructor's verify route. It reads the down flag on each
        // request and leaves verified untouched, so the list of paid orders stays empty in this
        // test.
        server.On(
            "/api/trade/order/verify",
            request =>
                down
                    ? (500, "down")
                    : (
                        200,
                        LoopbackServer.Envelope(0, "ok", new { tradeOrder = Order(request.Parameters["productId"]) })
                    )
        );
        var before = Diamonds;
        var outcome = "";
        PayMgr.INSTANCE.Pay(Bag, () => outcome = "paid", msg => outcome = msg);
        // The loading window must be up when Pay returns, before any step.
        Assert.NotEmpty(game.FindAll(nameof(NetLoadingWindow)));
        game.StepUntil(() => game.FindAll(nameof(NetWarmingWindow)).Any());
        // The server recovers before the button is pressed, so a retry meets a working check while
        // closing still reports the first failure.
        down = false;
        game.Wait(0.5);
        game.Click(nameof(NetWarmingWindow) + "/" + choice);
        game.StepUntil(() => outcome != "");
        game.Wait(0.5);

        var retried = choice == "RetryButton";
        Assert.Equal(retried ? "paid" : "HTTP/1.1 500 Internal Server Error", outcome);
        Assert.Equal(before + (retried ? 600 : 0), Diamonds);
        // Only the retry sends a second verification.
        Assert.Equal(retried ? 2 : 1, server.SeenAt("/api/trade/order/verify").Count());
        // After closing, the purchase stays open at the store, neither granted nor lost, and so
        // remains available to a later recovery.
        Assert.Equal(retried ? 0 : 1, open.Count);
        Assert.Empty(game.FindAll(nameof(NetLoadingWindow)).Concat(game.FindAll(nameof(NetWarmingWindow))));
    }
}
