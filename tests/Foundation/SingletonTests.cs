using Velmora.Foundation;
using ZelkorUtils;

namespace Velmora.Tests.Foundation;

public class SingletonTests
{
    [Fact]
    public void A_singleton_is_made_on_demand_refuses_a_twin_and_is_not_made_again_after_quitting() =>
        Bare.Run(static player =>
        {
            var first = Controller.instance;
            Assert.Equal(typeof(Controller).FullName, first.Owner.Name);

            var twin = Scene.Root.AddChild("twin").Add(new Controller());
            player.Step().ExpectError($"Instance of {typeof(Controller).FullName} already exists, removing twin");
            Assert.False(twin.IsLive());
            Assert.Same(first, Controller.instance);
            Assert.Equal(1, Controller.SetUps);

            player.Quit();
            first.Owner.Destroy();
            player.Step();
            Assert.Null(Controller.instance);
        });

    [Fact]
    public void A_service_is_only_ever_found_and_awakes_once_even_when_it_is_read_before_its_creation() =>
        Bare.Run(static player =>
        {
            Assert.Null(Service.Instance);
            Assert.EndsWith("is needed in the scene, but there is none.", player.Log.Single().Message);

            var tree = new SceneObject("tree");
            tree.Add(new EarlyReader());
            var (first, twin) = (tree.AddChild("first").Add(new Service()), tree.AddChild("twin").Add(new Service()));
            Scene.Root.AddChild(tree);
            player.Step();

            Assert.Same(first, Service.Instance);
            Assert.Equal((1, 0, false), (first.Awakenings, twin.Awakenings, twin.IsLive()));
        });

    [Fact]
    public void The_pool_hands_out_its_copies_in_rotation() =>
        Bare.Run(static player =>
        {
            var pool = Scene
                .Root.AddChild("pool")
                .Add(new ObjectPool { pools = [new("fish", new(() => new("fish")), 2)] });
            player.Step();
            Assert.All(pool.Owner.Children.ToArray(), copy => Assert.False(copy.Active));

            var spawned = Enumerable
                .Range(0, 3)
                .Select(x => pool.SpawnFromPool("fish", new(x, 0, 0), Quaternion.Identity)!)
                .ToList();

            Assert.NotSame(spawned[0], spawned[1]);
            Assert.Same(spawned[0], spawned[2]);
            Assert.Equal((true, 2f), (spawned[0].Active, spawned[0].Position.X));
            Assert.Null(pool.SpawnFromPool("whale", default, default));
        });

    private sealed class Controller : Singleton<Controller>
    {
        public static int SetUps { get; private set; }

        protected override void OnCreate()
        {
            base.OnCreate();
            SetUps++;
        }
    }

    private sealed class Service : SingletonBehaviour<Service>
    {
        public int Awakenings { get; private set; }

        protected override void OnAwake() => Awakenings++;
    }

    private sealed class EarlyReader : Component
    {
        protected override void OnCreate() => Assert.Equal(1, Service.Instance.Awakenings);
    }
}
