/*
 * Checks the three kinds of pool. PoolExtension hands out scene objects by PoolId, from stock that
 * a PoolRegister declares and a PoolManager holds. ComponentPool copies components under a parent,
 * and ObjectPool chains plain objects through links that they carry themselves. The tests tell the
 * kinds apart by the order in which objects return, by what happens when stock runs out, and by
 * how a repeated return is treated.
 */
using Fusora.Core.Pools;
using static Fusora.Core.Pools.PoolRegister;
using static Fusora.Game.Config.PoolEnums;

namespace Fusora.Tests.Core.Pools;

public class PoolTests : EmptySceneTest
{
    const PoolId Smoke = PoolId.FxSmoke;

    [Fact]
    public void Objects_come_back_in_the_order_they_were_parked() => Run(() =>
    {
        Declare(new PoolData(Smoke, () => new SceneObject("Puff"), 2, IsExpand: false));
        var first = PoolExtension.GetPool(Smoke)!;
        var second = PoolExtension.GetPool(Smoke, IsEnable: false)!;
        Assert.Equal((true, false), (first.Active, second.Active));

        PoolExtension.SetPool(Smoke, second);
        PoolExtension.SetPool(Smoke, first);
        // The object is already parked, so this call must change nothing. A second entry would
        // show up below as a third object instead of null.
        PoolExtension.SetPool(Smoke, second);

        Assert.False(first.Active);
        Assert.Equal([second, first, null], Enumerable.Range(0, 3).Select(_ => PoolExtension.GetPool(Smoke)).ToList());
    });

    [Fact]
    public void A_dry_pool_grows_from_the_first_register_whose_first_entry_allows_it() => Run(() =>
    {
        // The second entry allows growth, but only a register's first entry for an id is looked
        // at, so this register cannot grow the pool.
        Declare(
            new PoolData(Smoke, () => new SceneObject("Fixed"), 1, IsExpand: false),
            new PoolData(Smoke, () => new SceneObject("Shadowed"), 0));
        var other = Stage.Add(new PoolRegister(new PoolData(Smoke, () => new SceneObject("Grown"), 0)));
        // The parked object dies while in the pool, so the pool must pass over it and count as
        // dry.
        Stage.Find<PoolRegister>()!.Object.Find("Fixed")!.DestroyNow();

        Assert.Equal("Grown", PoolExtension.GetPool(Smoke)?.Name);

        other.Object.DestroyNow();
        Assert.Null(PoolExtension.GetPool(Smoke));
    });

    [Fact]
    public void An_effect_parks_itself_a_full_duration_after_it_was_last_shown() => Run(() =>
    {
        Declare(new PoolData(Smoke, () => new PoolComponent(Smoke, 1), 1, IsExpand: false));
        var effect = PoolExtension.GetPool(Smoke)!;
        // The effect lasts 1 second and is shown again after 0.8. It is still active 0.9 seconds
        // later, where a timer left from the first showing would have ended it, and is parked at
        // 1.1.
        game.Wait(0.8);
        PoolExtension.SetPool(Smoke, effect);
        PoolExtension.GetPool(Smoke);

        game.Wait(0.9);
        Assert.True(effect.Active);

        game.Wait(0.2);
        Assert.False(effect.Active);
        Assert.Same(effect, PoolExtension.GetPool(Smoke));
    });

    [Fact]
    public void A_component_pool_numbers_its_copies_and_takes_each_back_once() => Run(() =>
    {
        var pool = new ComponentPool<Row>(() => new Row());
        var list = Stage.Add(new SceneObject("List"));
        var first = pool.Acquire(list);
        var second = pool.Acquire(list);

        Assert.Equal("/List/01", second.Object.Path);
        Assert.True(pool.Recycle(first));
        Assert.False(pool.Recycle(first));
        Assert.False(pool.Recycle(first, checkStrictly: true));
        Assert.Same(first, pool.Acquire(list));
        Assert.True(first.Object.Active);
    });

    [Fact]
    public void An_object_pool_keeps_up_to_its_limit_and_gives_the_latest_first() => Run(() =>
    {
        var pool = new ObjectPool<Link>("Links", new Link(), limit: 2);
        Link[] links = [pool.Acquire()!, pool.Acquire()!, pool.Acquire()!];
        // With a limit of 2 the third release is dropped. The last one kept, links[1], comes out
        // first, and the third acquire has to make a new object.
        Array.ForEach(links, pool.Release);

        Assert.Same(links[1], pool.Acquire());
        Assert.Same(links[0], pool.Acquire());
        Assert.DoesNotContain(pool.Acquire(), links);
    });

    // The register comes first, so that it has to find a manager that has not been created yet.
    static void Declare(params PoolData[] pools) =>
        Stage.Add(new SceneObject("Pools").With(new PoolRegister(pools), new PoolManager()));

    sealed class Row : Component;

    /// <summary>
    /// Serves as both the pooled element and the factory for new ones; the pool strings its free
    /// elements together through next.
    /// </summary>
    sealed class Link : IPoolable<Link>, IPoolableManager<Link>
    {
        Link? next;

        public void SetNextPoolable(Link? element) => next = element;

        public Link? GetNextPoolable() => next;

        public Link NewInstance() => new();

        /// <summary>
        /// The pool has to cut the link before it hands an element out, or the element would still
        /// point into the free list.
        /// </summary>
        public void OnAcquired(Link element) => Assert.Null(element.next);

        public void OnReleased(Link element)
        {
        }
    }
}
