/*
 * Tests the UI controls at two levels. Some tests set properties on bare nodes or a test scene and
 * read back events, draw areas or the list of drawables. Others go through a headless host, where
 * clicks, typed text and keys reach the control as a user's input would. The host tests rely on a
 * new node lying at the centre of the 1080 by 1920 canvas, so a click at (540, 960) hits it.
 */
using System.Numerics;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Input;
using Wanderer.Engine.Tests.Core;
using Wanderer.Engine.Ui;

namespace Wanderer.Engine.Tests.Ui;

public class ControlTests
{
    [Fact]
    public void Toggle_dropdown_and_input_can_be_set_without_firing_their_handlers()
    {
        var node = new Node("n");
        var changes = new List<string>();
        Toggle toggle = node.AddComponent<Toggle>();
        toggle.OnValueChanged.AddListener(v => changes.Add("toggle " + v));
        Dropdown dropdown = node.CreateChild("d").AddComponent<Dropdown>();
        dropdown.Options.AddRange(["a", "b", "c"]);
        dropdown.OnValueChanged.AddListener(v => changes.Add("dropdown " + v));
        InputField input = node.CreateChild("i").AddComponent<InputField>();
        input.OnValueChanged.AddListener(v => changes.Add("input " + v));

        // The silent setters must still store the value, which the asserts on IsOn and Value
        // confirm.
        toggle.SetIsOnWithoutNotify(true);
        dropdown.SetValueWithoutNotify(2);
        input.SetTextWithoutNotify("x");
        Assert.Empty(changes);
        Assert.True(toggle.IsOn);
        Assert.Equal(2, dropdown.Value);

        toggle.IsOn = false;
        // Setting the value it already has raises no event, so the list holds just one toggle
        // entry.
        toggle.IsOn = false;
        // With three options the last index is 2, which is also the current value: 9 is out of
        // range and must raise no event. The 1 that follows is a real change and does.
        dropdown.Value = 9;
        dropdown.Value = 1;
        input.Text = "y";
        Assert.Equal(["toggle False", "dropdown 1", "input y"], changes);
    }

    [Fact]
    public void A_focused_input_field_takes_typed_chinese_backspace_and_the_limit_and_ends_on_enter()
    {
        var host = new HeadlessHost();
        Node field = host.Scene.Root.CreateChild("field");
        field.Rect.SizeDelta = new(400, 100);
        field.AddComponent<Image>();
        Text label = field.CreateChild("label").AddComponent<Text>();
        InputField input = field.AddComponent<InputField>();
        input.TextComponent = label;
        input.CharacterLimit = 4;
        var ended = new List<string>();
        input.OnEndEdit.AddListener(ended.Add);

        // Without focus, typed text must not reach the field.
        host.Type("ignored");
        Assert.Equal(string.Empty, input.Text);

        host.Click(540, 960);
        Assert.True(input.IsFocused);
        // These four characters fill the limit exactly. After one backspace three are left, so
        // only the first of the next three typed characters fits.
        host.Type("张<b>");
        Assert.Equal("张<b>", input.Text);
        // Rich text has to be off in the label, or a typed <b> would be taken as markup and vanish
        // from view.
        Assert.False(label.RichText);
        host.PressKey(Key.Backspace);
        host.Type("三丰山");
        Assert.Equal("张<b三", input.Text);
        host.PressKey(Key.Backspace);
        host.PressKey(Key.Backspace);
        Assert.Equal("张<", input.Text);

        // Enter reports the final text once and drops the focus, so the x typed afterwards goes
        // nowhere.
        host.PressKey(Key.Enter);
        Assert.False(input.IsFocused);
        Assert.Equal(["张<"], ended);
        host.Type("x");
        Assert.Equal("张<", input.Text);
    }

    [Fact]
    public void Instantiated_controls_start_without_the_originals_listeners()
    {
        (Scene scene, _) = TestScenes.New();
        Node template = scene.Root.CreateChild("t");
        Button b = template.AddComponent<Button>();
        int original = 0;
        b.OnClick.AddListener(() => original++);
        Text t = template.AddComponent<Text>();
        t.Content = "<b>x";
        // Reading Runs makes the template parse its text before it is copied, so the check below
        // would notice if parsed runs were shared between the two.
        _ = t.Runs;

        Node copy = Node.Instantiate(template, scene.Root);
        copy.GetComponent<Button>()!.Click();
        Assert.Equal(0, original);
        Assert.Equal(0, copy.GetComponent<Button>()!.OnClick.ListenerCount);
        copy.GetComponent<Text>()!.Content = "y";
        // The copy's new text must leave the template alone: its markup still gives a single run,
        // x.
        Assert.Equal("x", Assert.Single(t.Runs).Text);
        Assert.Equal(new Vector2(100, 100), copy.Rect.SizeDelta);
    }

    [Fact]
    public void Group_alpha_multiplies_down_the_tree_in_the_draw_walk()
    {
        (Scene scene, _) = TestScenes.New();
        Node outer = scene.Root.CreateChild("outer");
        outer.AddComponent<Group>().Alpha = 0.5f;
        Node inner = outer.CreateChild("inner");
        inner.AddComponent<Group>().Alpha = 0.5f;
        inner.AddComponent<Image>();
        Node hidden = scene.Root.CreateChild("hidden");
        hidden.AddComponent<Group>().Alpha = 0f;
        hidden.AddComponent<Image>();
        Node after = scene.Root.CreateChild("after");
        after.AddComponent<Text>();

        var items = new List<DrawItem>();
        scene.VisitDrawables(items.Add);
        // The walk leaves out a drawable whose group alpha is 0. The outer node is missing as
        // well, because it has a group but nothing to draw.
        Assert.Equal(["inner", "after"], items.Select(i => i.Node.Name));
        // 0.5 from the outer group times 0.5 from the inner one. EffectiveAlpha must agree with
        // the walk.
        Assert.Equal(0.25f, items[0].Alpha);
        Assert.Equal(0.25f, Group.EffectiveAlpha(inner));
    }
}

public class ImageAndDropdownTests
{
    /// <summary>
    /// Columns are method, origin, amount, drawn area and uv, for a 100 by 20 area starting at
    /// (-50, -10). Origin 1 fills from the far side: a quarter is 25 wide and starts at -50 + 75 =
    /// 25, with uv from 0.75. Amounts are clamped to the range 0 to 1, so 1.7 draws everything and
    /// -1 leaves a width of 0. With no fill method the amount has no effect.
    /// </summary>
    public static TheoryData<FillMethod, int, float, RectF, RectF> FillCases => new()
    {
        { FillMethod.None, 0, 0.3f, new(-50, -10, 100, 20), new(0, 0, 1, 1) },
        { FillMethod.Horizontal, 0, 0.25f, new(-50, -10, 25, 20), new(0, 0, 0.25f, 1) },
        { FillMethod.Horizontal, 1, 0.25f, new(25, -10, 25, 20), new(0.75f, 0, 0.25f, 1) },
        { FillMethod.Vertical, 0, 0.5f, new(-50, -10, 100, 10), new(0, 0, 1, 0.5f) },
        { FillMethod.Horizontal, 0, 1.7f, new(-50, -10, 100, 20), new(0, 0, 1, 1) },
        { FillMethod.Horizontal, 0, -1f, new(-50, -10, 0, 20), new(0, 0, 0, 1) },
    };

    [Theory]
    [MemberData(nameof(FillCases))]
    public void Fill_cuts_the_drawn_area_and_its_uv(FillMethod method, int origin, float amount, RectF area, RectF uv)
    {
        Image image = new Node("i").AddComponent<Image>();
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        (RectF a, RectF u) = image.DrawArea(new RectF(-50, -10, 100, 20));
        Assert.Equal(area, a);
        Assert.Equal(uv, u);
    }

    [Fact]
    public void Preserve_aspect_letterboxes_and_native_size_takes_the_sprite_size()
    {
        Image image = new Node("i").AddComponent<Image>();
        image.Sprite = new Assets.Sprite("k", 50, 100);
        image.PreserveAspect = true;
        // A sprite of 50 by 100 fits a square of 100 at scale 1, limited by its height; the 50
        // left over in width is split into 25 on each side.
        Assert.Equal(new RectF(25, 0, 50, 100), image.DrawArea(new RectF(0, 0, 100, 100)).Area);
        image.SetNativeSize();
        Assert.Equal(new System.Numerics.Vector2(50, 100), image.Node.Rect.Size);
    }

    [Fact]
    public void A_dropdown_opens_on_click_and_a_click_on_an_option_picks_it()
    {
        var host = new HeadlessHost();
        Node n = host.Scene.Root.CreateChild("dropdown");
        n.Rect.SizeDelta = new(400, 80);
        n.AddComponent<Image>();
        Dropdown d = n.AddComponent<Dropdown>();
        d.Options.AddRange(["甲", "乙", "丙"]);
        Text caption = n.CreateChild("caption").AddComponent<Text>();
        d.CaptionText = caption;
        var picked = new List<int>();
        d.OnValueChanged.AddListener(picked.Add);

        host.Click(n);
        Assert.True(d.IsOpen);

        // The list hangs below the control: rows of 80 from y = 920 down.
        host.Click(540, 920 - 80 - 40);
        // The control is 80 high around y = 960, so its lower edge is 920. The first row covers
        // 840 to 920 and the second 760 to 840, so the click at 800 lands in the middle of index
        // 1.
        Assert.False(d.IsOpen);
        Assert.Equal([1], picked);
        // Picking an option also copies its text into the caption.
        Assert.Equal("乙", caption.Content);
    }
}
