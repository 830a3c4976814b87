/*
 * Guards the fifteen attributes that several types carry under the same names, where a copy
 * written out by hand could swap or drop one. Reflection compares the double block Jiacheng with
 * the float sum JiachengHe, then checks that freezing a sum into a block keeps each value. The
 * last theory fills a source through Gai, sends it along one copy path and reads the result back
 * through Du. Sums pass through Jia first, which freezes them so that Du can read them like an
 * item.
 */
using System.Reflection;
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

public class JiachengTests
{
    /// <summary>
    /// The order matters: the first test compares it with the declared fields, and the index also
    /// gives each attribute its test value.
    /// </summary>
    private static readonly string[] Shuxing =
        ["Xue", "Gongji", "Fangyu", "BaogeLiang", "Jiqiao", "Gangqi", "Shenfa", "Neiqi", "Mingjin", "Anjin", "Shixue", "Shanji", "Yisu", "Gongsu", "Gailv"];

    [Fact]
    public void BothBlocksHoldTheFifteenAttributesInOrder()
    {
        // Compares the whole sequence, so an added, missing, renamed or reordered public field
        // fails.
        Assert.Equal(Shuxing, typeof(Jiacheng).GetFields().Select(f => f.Name));
        Assert.Equal(Shuxing, typeof(JiachengHe).GetFields().Select(f => f.Name));
        Assert.All(typeof(Jiacheng).GetFields(), f => Assert.Equal(typeof(double), f.FieldType));
        Assert.All(typeof(JiachengHe).GetFields(), f => Assert.Equal(typeof(float), f.FieldType));
    }

    [Fact]
    public void FreezingASumWidensEachFloatExactly()
    {
        var he = new JiachengHe { Xue = 12.5f, Gailv = 0.1f };
        for (int i = 0; i < Shuxing.Length; i++)
        {
            // Skips the two values set above, which would otherwise be overwritten. The others get
            // i + 0.25, exact in a float and different for each attribute, so a swap shows.
            if (Shuxing[i] is not ("Xue" or "Gailv"))
            {
                typeof(JiachengHe).GetField(Shuxing[i])!.SetValue(he, i + 0.25f);
            }
        }

        var j = new Jiacheng(he);

        Assert.Equal(12.5, j.Xue);
        Assert.Equal((double)0.1f, j.Gailv);
        // 0.1f widens to about 0.10000000149, so a conversion that went through rounded text and
        // gave 0.1 would fail here.
        Assert.NotEqual(0.1, j.Gailv);
        foreach (string ming in Shuxing)
        {
            var f = (float)typeof(JiachengHe).GetField(ming)!.GetValue(he)!;
            Assert.Equal((double)f, (double)typeof(Jiacheng).GetField(ming)!.GetValue(j)!);
        }
    }

    [Fact]
    public void AZeroBlockEqualsOneFrozenFromAFreshSum()
    {
        var a = new Jiacheng();
        var b = new Jiacheng(new JiachengHe());

        foreach (FieldInfo f in typeof(Jiacheng).GetFields())
        {
            Assert.Equal(0.0, (double)f.GetValue(a)!);
            Assert.Equal(f.GetValue(a), f.GetValue(b));
        }
    }

    /// <summary>
    /// The pet paths fill and check only these seven names.
    /// </summary>
    private static readonly string[] ZhanShuxing = ["Xue", "Gongji", "Fangyu", "Jiqiao", "Gangqi", "Shenfa", "Neiqi"];

    // Each copy of the attribute set, fed a source whose attributes all differ (i + 1.5 is exact in a
    // float), must land every value on the attribute of the same name.
    public static TheoryData<string> Lujing => new() { "template to item", "item to sum", "item to record and back", "pet to item", "pet to sum" };

    [Theory]
    [MemberData(nameof(Lujing))]
    public void EveryAttributeLandsOnItsNamesake(string lujing)
    {
        string[] ming = lujing.StartsWith("pet", StringComparison.Ordinal) ? ZhanShuxing : Shuxing;
        // Held as object on purpose: Chong is a value type, so the setters must all write into
        // this one box, which is unboxed only when the copy is made.
        object yuan = lujing switch
        {
            "template to item" => new WuYangChu { MingHou = ["剑"] },
            "pet to item" or "pet to sum" => default(Chong),
            _ => new Wu { TouPan = true },
        };
        for (int i = 0; i < ming.Length; i++)
        {
            Gai(yuan, ming[i], i + 1.5);
        }

        // Stays unused on the paths that build an item; the two sum paths fill it inside their
        // lambdas.
        var he = new JiachengHe();
        object dao = lujing switch
        {
            "template to item" => new Wu((WuYangChu)yuan),
            "pet to item" => new Wu((Chong)yuan),
            "item to record and back" => new Wu(new Wanderer.Game.Save.WuDangChu((Wu)yuan)),
            "item to sum" => Jia(he, () => GongshiKu.JiaWuShuxing(he, (Wu)yuan)),
            _ => Jia(he, () => GongshiKu.JiaChongShuxing(he, (Chong)yuan)),
        };

        for (int i = 0; i < ming.Length; i++)
        {
            // The record keeps the crit count as a whole number.
            double yao = lujing == "item to record and back" && ming[i] == "BaogeLiang" ? i + 1 : i + 1.5;
            // Exact equality is right here because values such as 4.5 have no rounding error;
            // through the record BaogeLiang, at index 3, comes back as 4.
            Assert.True(yao == Du(dao, ming[i]), $"{lujing}: {ming[i]} is {Du(dao, ming[i])}, not {yao}");
        }
    }

    /// <summary>
    /// The sum must be filled before it is frozen, and he must be the same instance that the action
    /// adds to.
    /// </summary>
    private static object Jia(JiachengHe he, Action jia)
    {
        jia();
        return new Jiacheng(he);
    }

    /// <summary>
    /// Accepts a field or a property, since the sources differ. The value is converted first
    /// because reflection does not narrow a double to a float or an int. A name that is neither
    /// throws.
    /// </summary>
    private static void Gai(object o, string ming, double v)
    {
        var t = o.GetType();
        if (t.GetField(ming) is { } f)
        {
            f.SetValue(o, Convert.ChangeType(v, f.FieldType, System.Globalization.CultureInfo.InvariantCulture));
        }
        else
        {
            var p = t.GetProperty(ming)!;
            p.SetValue(o, Convert.ChangeType(v, p.PropertyType, System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    private static double Du(object o, string ming) =>
        Convert.ToDouble(o.GetType().GetField(ming)!.GetValue(o), System.Globalization.CultureInfo.InvariantCulture);
}
