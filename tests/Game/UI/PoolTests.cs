/*
 * Checks how ObjectMgr pools nodes by component type: building, handing out, taking back and
 * refusing. The constructor maps Coin to a template path and registers a factory that raises
 * built, so a test can tell a reused node from a new one. That setup needs the running game, which
 * the field initialiser starts before the constructor body runs.
 */
namespace Tarnoly.Tests;

public sealed class PoolTests : IDisposable
{
    const string PATH = "Test/Coin";

    readonly Playthrough game = Playthrough.Start();
    int built;

    public PoolTests()
    {
        ObjectMgr.OBJ_TYPE2_PATH_DICT[typeof(Coin)] = PATH;
        game.Stage.Templates.Register(
            PATH,
            () =>
            {
                built++;
                return new Node("Coin").Having(new Coin());
            }
        );
    }

    static ObjectMgr Mgr => ObjectMgr.instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_freed_object_comes_back_active_under_its_new_parent()
    {
        var first = Mgr.Get(typeof(Coin))!;
        Assert.Same(Mgr.objParent, first.Parent);
        Mgr.Free(typeof(Coin), first);
        Assert.False(first.Active);

        var shelf = game.Stage.Scene.AddChild(new Node("Shelf"));
        // The pool holds one free node, so this call moves it under shelf and wakes it instead of
        // building another.
        Assert.Same(first, Mgr.Get(typeof(Coin), shelf));
        Assert.Equal((true, shelf), (first.ActiveInTree, first.Parent));

        var second = Mgr.Get(typeof(Coin), shelf)!;
        Assert.NotSame(first, second);
        // Size counts copies that are handed out too: both are in use here, and the pool still
        // reports 2.
        Assert.Equal((2, 2), (Mgr.objectPoolDict[typeof(Coin)].Size(), built));
    }

    [Fact]
    public void A_pool_made_ahead_keeps_its_copies_and_is_made_only_once()
    {
        var pool = Mgr.CreatePool(typeof(Coin), 3, null)!;
        // The 9 is ignored because a pool for Coin exists, so size and build count stay at 3.
        Assert.Same(pool, Mgr.CreatePool(typeof(Coin), 9, null));
        Assert.Equal((3, 3), (pool.Size(), built));
        Assert.All(Mgr.objParent.Children.Where(child => child.Name == "Coin"), copy => Assert.False(copy.Active));

        Mgr.Get(typeof(Coin));
        Assert.Equal(3, built);
    }

    /// <summary>
    /// The cases are no pool at all, a Coin pool that does not own the node, and a type whose own
    /// pool is missing although Coin has one.
    /// </summary>
    [Theory]
    [InlineData(typeof(Coin), false, "type:Coin not in object pool!")]
    [InlineData(typeof(Coin), true, "[Coin] pool: obj not in list!")]
    [InlineData(typeof(Stray), true, "type:Stray not in object pool!")]
    public void Giving_back_what_a_pool_did_not_hand_out_changes_nothing(Type kind, bool poolExists, string error)
    {
        if (poolExists)
            Mgr.CreatePool(typeof(Coin), 1, null);
        var stray = game.Stage.Scene.AddChild(new Node("Coin"));
        game.Errors.Clear();
        Mgr.Free(kind, stray);
        Assert.Equal([error], game.Errors);
        Assert.Equal((true, game.Stage.Scene), (stray.Active, stray.Parent));
        game.Errors.Clear();
    }

    [Fact]
    public void A_kind_without_a_template_gets_no_pool()
    {
        game.Errors.Clear();
        Assert.Null(Mgr.Get(typeof(Stray)));
        Assert.Contains(game.Errors, error => error.StartsWith("can find path for type:", StringComparison.Ordinal));
        game.Errors.Clear();
    }

    sealed class Coin : Component;

    sealed class Stray : Component;
}
