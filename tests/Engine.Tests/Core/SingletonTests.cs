/*
 * Checks the rule of one live instance per scene for components derived from SingletonComponent.
 * The nested components either count their wake-ups and updates or add nothing, so the results
 * come from the base class. A second instance, added by hand or by copying a node, must remove its
 * own node, while a loaded scene or a destroyed instance leaves the slot open for a successor.
 */
using Wanderer.Engine.Hosting;

namespace Wanderer.Engine.Tests.Core;

public class SingletonTests
{
    private sealed class Controller : SingletonComponent<Controller>
    {
        public int Woke;
        public int Updates;

        protected override void AwakeSingleton() => Woke++;

        protected override void Update() => Updates++;
    }

    [Fact]
    public void A_second_instance_logs_and_destroys_its_node_while_the_first_keeps_working()
    {
        (Scene scene, MemoryLog log) = TestScenes.New();
        Controller first = scene.Root.CreateChild("first").AddComponent<Controller>();
        Node secondNode = scene.Root.CreateChild("second");
        Controller second = secondNode.AddComponent<Controller>();

        Assert.True(log.Contains("单例出错了"));
        Assert.Equal(0, second.Woke);
        // The duplicate's node is checked only after these frames, and they also give the first
        // instance exactly two updates.
        scene.Frames(2);

        Assert.True(secondNode.IsDestroyed);
        Assert.Same(first, scene.Singletons.Get<Controller>());
        Assert.Same(first, Controller.Instance);
        Assert.Equal(1, first.Woke);
        Assert.Equal(2, first.Updates);
    }

    [Fact]
    public void A_reloaded_scene_registers_afresh()
    {
        var builds = new List<Controller>();
        // Each scene build appends its controller, so builds[0] belongs to the starting scene and
        // builds[1] to the loaded one.
        Action<Scene> build = s => builds.Add(s.Root.CreateChild("c").AddComponent<Controller>());
        var host = new HeadlessHost([build, build]);
        var log = (MemoryLog)host.Log;
        // Kept before the step, because host.Scene names the new scene afterwards.
        Scene old = host.Scene;

        host.Scene.RequestLoadScene(1);
        host.Step();

        Assert.NotSame(old, host.Scene);
        Assert.Equal(2, builds.Count);
        Assert.Same(builds[1], host.Scene.Singletons.Get<Controller>());
        Assert.Same(builds[1], Controller.Instance);
        Assert.True(builds[0].IsDestroyed);
        Assert.False(log.Contains("单例出错了"));
    }
}

public class SingletonSlotTests
{
    private sealed class Panel : SingletonComponent<Panel>
    {
    }

    [Fact]
    public void A_destroyed_instance_frees_its_slot_and_copies_of_a_singleton_remove_themselves()
    {
        (Scene scene, MemoryLog log) = TestScenes.New();
        Panel first = scene.Root.CreateChild("a").AddComponent<Panel>();
        // Copying the node copies its Panel too, so a duplicate arises without AddComponent being
        // called for it.
        Node copy = Node.Instantiate(first.Node, scene.Root);
        scene.Frames(1);
        Assert.True(copy.IsDestroyed);
        Assert.True(log.Contains(Panel.DuplicateMessage));

        Node.Destroy(first.Node);
        scene.Frames(1);
        Assert.Null(scene.Singletons.Get<Panel>());
        Panel next = scene.Root.CreateChild("b").AddComponent<Panel>();
        Assert.Same(next, scene.Singletons.Get<Panel>());
    }
}
