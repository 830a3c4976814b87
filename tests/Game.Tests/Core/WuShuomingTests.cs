/*
 * Checks the four strings GongshiKu.XieWuShuoming returns for an item: name, attribute text,
 * requirement and realm line. The main theory builds one Wu per row through W and varies Hao,
 * whose band decides which attributes are written, in what format, and whether a realm line
 * follows. Separate tests cover the requirement text and the description that comes from a
 * template. The methods under test are static and take only the item or template, so hero data and
 * templates must be put into the ShuomingChangjing scene before the call.
 */
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

/// <summary>
/// Classes that share this collection name do not run in parallel with each other, which matters
/// because the static formulas read scene data that is not passed to them.
/// </summary>
[Collection(ShizhongJihe.Mingzi)]
public sealed class WuShuomingTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so a change to the hero data in one
    /// case cannot reach the next.
    /// </summary>
    private readonly ShuomingChangjing _cj = new();

    public void Dispose() => _cj.Dispose();

    /// <summary>
    /// Wu is a struct, so a callback that took it by value would edit a copy. The one-element array
    /// lets the callback change w[0] in place, and the edited element is then returned.
    /// </summary>
    private static Wu W(double hao, Action<Wu[]> she)
    {
        var w = new Wu[] { new() { TouPan = true, Hao = hao, Ming = "物" } };
        she(w);
        return w[0];
    }

    /// <summary>
    /// Columns are the reason, the item, the expected s[1] and the expected s[3]. Values are cut or
    /// rounded before a line is kept or dropped: Yisu 0.9 becomes 0 and Anjin 0.009 becomes 0 %, so
    /// neither is written. Shixue 0.29 gives 28 % because 0.29 × 100 falls just under 29 in double
    /// arithmetic. At Dengji -20 the efficiency would be 1 - 20 × 0.1 = -1, and it is written as 0
    /// %.
    /// </summary>
    public static TheoryData<string, Wu, string, string> Cases => new()
    {
        {
            "equipment: plain lines, attributes in pale yellow, whole speed and luck in gold",
            W(10001, w => { w[0].Xue = 120.5; w[0].Fangyu = 33; w[0].Jiqiao = 4; w[0].Neiqi = 0.25; w[0].Gongsu = 3; w[0].Gailv = 1.9; w[0].Yisu = 0.9; w[0].Dengji = 7.8; }),
            "120.5血量\n33防御\n<color=#FFFF80>4技巧\n0.25内气\n<color=#FFD700>3攻速\n1幸运\n",
            "境界：7品"
        },
        {
            "equipment with no values still writes both colour tags",
            W(10001, _ => { }),
            "<color=#FFFF80><color=#FFD700>",
            "境界：0品"
        },
        {
            "seven significant digits, exponent from ten million",
            W(10001, w => { w[0].Xue = 12345678; w[0].Gongji = 1234567.5; }),
            "1.234568E+07血量\n1234568攻击\n<color=#FFFF80><color=#FFD700>",
            "境界：0品"
        },
        {
            "skill book: targets above 1, whole percentages cut toward zero, efficiency",
            W(21001, w => { w[0].Jingyan = 3; w[0].Mingjin = 0.5; w[0].Anjin = 0.009; w[0].Shixue = 0.29; w[0].Shanji = 0.255; w[0].Gailv = 0.3; w[0].Dengji = 5; }),
            "<color=#FFFF80><color=#00FFFF>3攻击目标\n<color=#FFFF00>50%明劲伤害\n<color=#FF0000>28%嗜血伤害\n<color=#00FFFF>25%闪击伤害\n<color=#00FF80>30%释放概率\n<color=#FF00BF>150%修炼效率\n",
            "境界：5品"
        },
        {
            "skill book with one target and no efficiency left",
            W(21001, w => { w[0].Jingyan = 1; w[0].Dengji = -20; }),
            "<color=#FFFF80><color=#FF00BF>0%修炼效率\n",
            "境界：-20品"
        },
        {
            "ultimate art has no efficiency line",
            W(24001, w => { w[0].Gongji = 10; w[0].Gailv = 0.05; w[0].Dengji = 2; }),
            "10攻击\n<color=#FFFF80><color=#00FF80>5%释放概率\n",
            "境界：2品"
        },
        {
            "food: recovery with one decimal, then portions",
            W(1001, w => { w[0].Mingjin = 12.25; w[0].Jingyan = 3; w[0].JingyanShangxian = 14.7; w[0].Dengji = 5; }),
            "<color=#00FF80>12.3恢复\n<color=#ECE9D4>3/14份量\n",
            "境界：5品"
        },
        {
            "food without effect has no realm line, no portions below 1",
            W(1001, w => { w[0].Jingyan = 0.5; w[0].JingyanShangxian = 3; w[0].Dengji = 5; }),
            "",
            ""
        },
        {
            "acceleration items fall in the food band",
            W(1, w => { w[0].Jingyan = 1; w[0].JingyanShangxian = 1; }),
            "<color=#ECE9D4>1/1份量\n",
            ""
        },
        {
            "drink: crit rounded half away from zero, never a realm line",
            W(2001, w => { w[0].Mingjin = 12.5; w[0].Jingyan = 1; w[0].JingyanShangxian = 5; w[0].Dengji = 4; }),
            "<color=#FF0000>13暴击\n<color=#ECE9D4>1/5份量\n",
            ""
        },
        {
            "3000 band: portions only",
            W(3500, w => { w[0].Mingjin = 7; w[0].Jingyan = 2; w[0].JingyanShangxian = 2; }),
            "<color=#ECE9D4>2/2份量\n",
            ""
        },
        {
            "pet food by weight shows its weight even at 0",
            W(4050, _ => { }),
            "<color=#ECE9D4>0/0斤\n",
            "境界：0品"
        },
        {
            "spirit pet food: shares with fractions, concentration, spirit",
            W(4105, w => { w[0].Jiqiao = 0.25; w[0].Shenfa = 0.125; w[0].Neiqi = 0.625; w[0].Gailv = 0.5; w[0].Jingyan = 40.6; w[0].JingyanShangxian = 100.9; w[0].Dengji = 1; }),
            "<color=#FFFF80>25%技巧\n12.5%身法\n62.5%内气\n<color=#FF0000>50%浓度\n<color=#00FF80>40/100灵气\n",
            "境界：1品"
        },
        {
            "bodhi leaf",
            W(4110, w => { w[0].Dengji = 3; }),
            "菩提叶\n减少宠物内丹灵力\n灵力清空时成为<color=#00FF80>宝宝",
            ""
        },
        {
            "rest of the pet-food band writes nothing",
            W(4500, w => { w[0].Jingyan = 5; w[0].Dengji = 3; }),
            "",
            ""
        },
        {
            "forging aid: whole forging bonus",
            W(5001, w => { w[0].Gailv = 7.9; w[0].Dengji = 3; }),
            "<color=#00FF80>+7%锻造技术\n",
            ""
        },
        {
            "forging material: only the realm line",
            W(7001, w => { w[0].Gongji = 50; w[0].Dengji = 3.7; }),
            "",
            "境界：3品"
        },
        {
            "8000 band writes nothing",
            W(8500, w => { w[0].Xue = 5; w[0].Dengji = 3; }),
            "",
            ""
        },
    };

    /// <summary>
    /// The requirement, s[2], is left out here and has its own theory below.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void AttributeAndRealmLinesFollowTheItemBand(string why, Wu w, string shuxing, string jingjie)
    {
        // Set before the call because the efficiency line of the skill-book rows depends on it.
        _cj.ShuJu.JingjieJingyan[1] = 1; // realm grade 0 on the skill's track: level 5 gives 150 %

        string[] s = GongshiKu.XieWuShuoming(w);

        // The length comes first so that a short array fails with the case's reason instead of an
        // index error.
        Assert.True(s.Length == 4, why);
        Assert.Equal("物", s[0]);
        Assert.Equal(shuxing, s[1]);
        Assert.Equal(jingjie, s[3]);
    }

    /// <summary>
    /// The amount is cut toward zero before it is tested: 0.9 becomes 0 and means no requirement,
    /// while 12.7 asks for 12. XuWei picks the attribute name, 6 and 12 giving different ones.
    /// </summary>
    [Theory]
    [InlineData(0.9, 6, "无要求")]
    [InlineData(12.7, 6, "需要12身法")]
    [InlineData(1, 12, "需要1经脉")]
    [InlineData(-3, 99, "无要求")] // no requirement: the attribute is never looked up
    public void RequirementNamesTheWholeAmountAndAttribute(double shu, double wei, string expected)
    {
        var w = new Wu { TouPan = true, Hao = 10001, XuShu = shu, XuWei = wei };
        Assert.Equal(expected, GongshiKu.XieWuShuoming(w)[2]);
    }

    /// <summary>
    /// A Wu has no description field, so the item overload must find the text outside the item.
    /// Both overloads have to give the same four strings.
    /// </summary>
    [Fact]
    public void TemplateDescriptionIsAppendedAndTheTemplateOverloadDescribesItsPlainItem()
    {
        var yang = new WuYangChu
        {
            Hao = 1500,
            MingHou = ["包子"],
            Miaoshu = "热乎乎的",
            Mingjin = 2.5f,
            Jingyan = 6,
            XuWei = 5,
            XuShu = 3,
        };
        // Must come before the calls, since the description is found through the scene's templates
        // and not through the item.
        _cj.Jia(yang);

        string[] s = GongshiKu.XieWuShuoming(yang);

        // Jingyan 6 fills both the current and the maximum portions, hence 6/6. The attribute text
        // already ends in a line break and the description starts with another, which leaves one
        // blank line between them.
        Assert.Equal(["包子", "<color=#00FF80>2.5恢复\n<color=#ECE9D4>6/6份量\n\n<color=#ECE9D4>热乎乎的", "需要3技巧", "境界：0品"], s);
        Assert.Equal(s, GongshiKu.XieWuShuoming(new Wu(yang)));
    }
}
