/*
 * Checks triggers and raycasts against thin slabs, 6 by 6 units and 0.1 high. One test drops a
 * body through them faster than their thickness, the other casts a ray from a camera and filters
 * by layer.
 */
namespace Velmora.Tests.Engine;

public class PhysicsTests
{
    [Fact]
    public void A_fast_body_enters_and_leaves_thin_triggers_in_the_order_it_meets_them() =>
        Bare.Run(static player =>
        {
            // The far slab is added first, so creation order cannot produce the expected contacts.
            // The body goes from -20 to -40 in one physics step and never rests on either slab.
            // "beside" spans x from 6 to 12 and is missed.
            Slab("far", new(0, -33, 0));
            Slab("near", new(0, -27, 0));
            Slab("beside", new(9, -30, 0));
            var body = Scene.Root.AddChild("body");
            body.Add(new BoxCollider { Size = Vector3.One });
            body.Add(new TriggerBody());
            var diver = body.Add(new Diver());

            player.Wait(0.2f);

            Assert.Equal(["enter near", "exit near", "enter far", "exit far"], diver.Contacts);
        });

    [Fact]
    public void A_ray_through_a_screen_point_hits_the_nearest_collider_of_its_layers() =>
        Bare.Run(static _ =>
        {
            var camera = Scene.Root.AddChild("camera", new(2, 20, 5)).Add(new Camera());
            camera.Owner.LookAt(Vector3.Zero);
            Slab("other layer", new(0, 1, 0));
            Slab("far", new(0, -1, 0)).Layer = 6;
            Slab("near", Vector3.Zero).Layer = 6;
            // A point on the top face of the near slab, half its 0.1 height above the centre.
            var point = new Vector3(1, 0.05f, 1);
            var ray = camera.ScreenToRay(camera.WorldToScreen(point).AsVector2());

            // The camera is about 20 units away, so a length of 10 falls short and 50 reaches.
            Assert.False(Physics.Raycast(ray, 10, LayerMask.Of(6), out var hit));
            Assert.True(Physics.Raycast(ray, 50, LayerMask.Of(6), out hit));
            Assert.Equal(0, Vector3.Distance(point, hit.Point), 0.01f);
        });

    private static SceneObject Slab(string name, Vector3 position) =>
        Scene.Root.AddChild(name, position).Add(new BoxCollider { Size = new(6, 0.1f, 6) }).Owner;

    private sealed class Diver : Component
    {
        public List<string> Contacts { get; } = [];

        protected override void OnPhysicsStep() => Owner.Position -= Vector3.UnitY * 20;

        protected override void OnTriggerEnter(BoxCollider other) => Contacts.Add($"enter {other.Owner}");

        protected override void OnTriggerExit(BoxCollider other) => Contacts.Add($"exit {other.Owner}");
    }
}
