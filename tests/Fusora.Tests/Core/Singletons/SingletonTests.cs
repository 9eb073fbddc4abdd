/*
 * Checks three singleton bases. Singleton is a component placed in a scene, where the first
 * instance wins; NormalSingleTon is a plain object, and MonoSingleTon a component, both made when
 * Instance is first read. The tests change scenes or destroy the object to see which instance
 * survives.
 */
using Fusora.Core.Singletons;

namespace Fusora.Tests.Core.Singletons;

public class SingletonTests : EmptySceneTest
{
    [Fact]
    public void A_duplicate_destroys_itself_and_leaves_the_first_in_place() => Run(() =>
    {
        var first = Stage.Add(new Manager());
        var second = Stage.Add(new Manager());
        // The duplicate is gone only after a frame has passed.
        game.Step();

        Assert.False(second.Exists());
        Assert.Same(first, Manager.Instance);

        ChangeScene();
        Assert.Null(Manager.InstanceAwake());
    });

    [Fact]
    public void A_persistent_manager_outlives_its_scene_and_its_copies() => Run(() =>
    {
        // The flag is set in the initialiser so that it already holds when the component joins the
        // stage.
        var first = Stage.Add(new Keeper { _IsPersistent = true });

        ChangeScene();
        var copy = Stage.Add(new Keeper { _IsPersistent = true });
        game.Step();

        Assert.True(first.Exists());
        Assert.False(copy.Exists());
        Assert.Same(first, Keeper.Instance);
    });

    [Fact]
    public void A_plain_singleton_sees_itself_while_it_initialises() => Run(() =>
    {
        var service = Service.Instance;

        // The instance must be stored before Init runs, as reading Instance inside Init would
        // otherwise start another creation. A single entry also shows that Init ran once.
        Assert.Same(service, Assert.Single(Service.Instance.SeenInInit));
    });

    [Fact]
    public void A_self_made_component_survives_scenes_and_is_made_again_once_destroyed() => Run(() =>
    {
        var first = SelfMade.Instance;
        ChangeScene();
        Assert.Same(first, SelfMade.Instance);

        first.Object.DestroyNow();

        Assert.NotSame(first, SelfMade.Instance);
        // The count belongs to the new instance, so 1 means that it was initialised once although
        // Instance was read twice.
        Assert.Equal(1, SelfMade.Instance.Inits);
    });

    sealed class Manager : Singleton<Manager>;

    sealed class Keeper : Singleton<Keeper>;

    sealed class Service : NormalSingleTon<Service>
    {
        public List<Service> SeenInInit { get; } = [];

        public override void Init() => SeenInInit.Add(Instance);
    }

    sealed class SelfMade : MonoSingleTon<SelfMade>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }
}
