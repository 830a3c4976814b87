/*
 * Checks how a node tree drives its components: activation, reparenting, deferred destruction,
 * sibling order, lookup and copying. The lifecycle tests attach a Probe that writes its hooks to a
 * journal and compare the exact sequence, so an extra or missing hook fails as well as a wrong
 * order. Awake and OnEnable run when the component is added to an active node, while Start and
 * Update need a frame.
 */
namespace Wanderer.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Enable_and_disable_fire_through_a_parents_activation_only_when_the_hierarchy_state_changes()
    {
        (Scene scene, _) = TestScenes.New();
        var journal = new List<string>();
        Node top = scene.Root.CreateChild("top");
        Node mid = top.CreateChild("mid");
        Node leaf = mid.CreateChild("leaf");
        leaf.AddComponent(new Probe { Journal = journal, Label = "leaf" });
        Assert.Equal(["leaf.Awake", "leaf.OnEnable"], journal);

        journal.Clear();
        top.SetActive(false);
        Assert.False(leaf.ActiveInHierarchy);
        Assert.True(leaf.ActiveSelf);
        // mid goes off while top is already off, so turning top on again leaves leaf inactive and
        // no hook may fire.
        mid.SetActive(false);
        top.SetActive(true);
        Assert.Equal(["leaf.OnDisable"], journal);

        mid.SetActive(true);
        Assert.Equal(["leaf.OnDisable", "leaf.OnEnable"], journal);

        journal.Clear();
        Probe probe = leaf.GetComponent<Probe>()!;
        probe.Enabled = false;
        // A component that is itself switched off gets no hooks from the hierarchy: toggling top
        // is silent, and OnEnable comes only with Enabled = true.
        top.SetActive(false);
        top.SetActive(true);
        probe.Enabled = true;
        Assert.Equal(["leaf.OnDisable", "leaf.OnEnable"], journal);
    }

    [Fact]
    public void Moving_under_an_inactive_parent_disables_and_start_runs_once_before_the_first_update()
    {
        (Scene scene, _) = TestScenes.New();
        var journal = new List<string>();
        Node off = scene.Root.CreateChild("off");
        off.SetActive(false);
        Node n = scene.Root.CreateChild("n");
        n.AddComponent(new Probe { Journal = journal });
        scene.Frames(2);
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.Update"], journal);

        journal.Clear();
        // The move changes the node's state in the hierarchy without touching its own flag, and
        // the frame after it must bring no Update.
        n.SetParent(off);
        scene.Frames(1);
        Assert.Equal(["p.OnDisable"], journal);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_and_runs_disable_then_destroy()
    {
        (Scene scene, _) = TestScenes.New();
        var journal = new List<string>();
        Node parent = scene.Root.CreateChild("parent");
        Node child = parent.CreateChild("child");
        child.AddComponent(new Probe { Journal = journal, Label = "c" });
        scene.Frames(1);
        journal.Clear();

        // Until the frame runs, the subtree stays whole and can be found; the child even gets one
        // more Update before its OnDisable and OnDestroy.
        Node.Destroy(parent);
        Assert.False(child.IsDestroyed);
        Assert.Same(parent, scene.Root.Find("parent"));

        scene.Frames(1);
        Assert.Equal(["c.Update", "c.OnDisable", "c.OnDestroy"], journal);
        Assert.True(child.IsDestroyed);
        Assert.Null(scene.Root.Find("parent"));
    }

    [Fact]
    public void Sibling_order_and_find_by_path()
    {
        var root = new Node("root");
        Node a = root.CreateChild("a");
        Node b = root.CreateChild("b");
        Node c = root.CreateChild("c");
        c.CreateChild("deep").CreateChild("x");

        // The order a, b, c becomes b, c, a, then a, b, c again, and moving c to index 1 gives a,
        // c, b.
        a.SetAsLastSibling();
        Assert.Equal(["b", "c", "a"], root.Children.Select(n => n.Name));
        a.SetAsFirstSibling();
        c.SetSiblingIndex(1);
        Assert.Equal(["a", "c", "b"], root.Children.Select(n => n.Name));
        Assert.Equal(2, b.GetSiblingIndex());

        Assert.Equal("x", root.Find("c/deep/x")?.Name);
        Assert.Null(root.Find("c/missing"));
        Assert.Equal("x", root.FindDeep("x")?.Name);
        // c is a descendant of root, so this move would close a loop in the tree and must be
        // refused.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(c));
    }

    /// <summary>
    /// Holds one field for each case that copying must tell apart: references into the subtree, to
    /// the component itself and out of the subtree, plain numbers, an array and a list of
    /// references, and a routine.
    /// </summary>
    private sealed class Holder : Component
    {
        public Node? Target;
        public Holder? Peer;
        public Node? Outside;
        public int[] Numbers = [1, 2];
        public Node[] Slots = [];
        public List<Probe> Probes = [];
        public Routine? Running;
    }

    [Fact]
    public void Instantiate_copies_the_subtree_and_points_inner_references_at_the_copies()
    {
        (Scene scene, _) = TestScenes.New();
        var outside = new Node("outside");
        Node template = scene.Root.CreateChild("template");
        template.Tag = "背包";
        template.Rect.AnchoredPosition = new(10, 20);
        Node icon = template.CreateChild("icon");
        icon.SetActive(false);
        Probe probe = icon.AddComponent<Probe>();
        Holder h = template.AddComponent<Holder>();
        h.Target = icon;
        h.Peer = h;
        h.Outside = outside;
        h.Slots = [icon, outside];
        h.Probes = [probe];
        // An empty enumerator is enough: the field only has to be non-null here for the null in
        // the copy to prove anything.
        h.Running = h.StartRoutine(Enumerable.Empty<object>().GetEnumerator());

        Node holder = scene.Root.CreateChild("holder");
        Node copy = Node.Instantiate(template, holder);
        Holder hc = copy.GetComponent<Holder>()!;
        Node iconCopy = copy.Find("icon")!;

        Assert.Same(holder, copy.Parent);
        Assert.Equal("背包", copy.Tag);
        Assert.Equal(new(10, 20), copy.Rect.AnchoredPosition);
        Assert.False(iconCopy.ActiveSelf);
        Assert.NotSame(icon, iconCopy);
        Assert.Same(iconCopy, hc.Target);
        Assert.Same(hc, hc.Peer);
        Assert.Same(outside, hc.Outside);
        // Elements are mapped one by one: icon becomes its copy, while outside stays because it
        // lies beyond the template.
        Assert.Equal([iconCopy, outside], hc.Slots);
        Assert.Same(iconCopy.GetComponent<Probe>(), Assert.Single(hc.Probes));
        Assert.Null(hc.Running);

        // Writing through the copy shows that the array was duplicated, not shared.
        hc.Numbers[0] = 99;
        Assert.Equal(1, h.Numbers[0]);
        Assert.Same(icon, h.Target);
    }
}
