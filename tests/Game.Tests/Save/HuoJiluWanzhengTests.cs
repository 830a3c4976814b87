/*
 * Checks by reflection that saving and loading loses no field of the live game objects. For each
 * name in Lei, Tianchong2 fills a new object with distinct values, the matching record carries it
 * through MessagePack bytes, and Bi compares the rebuilt object with the first one. BuCun and
 * ShuBuCun list the fields allowed to differ, and further tests keep these lists and the list of
 * record types in step with the assembly. A field added to a live type is picked up by itself, so
 * it must be saved or listed with a reason.
 */
using System.Collections;
using System.Reflection;
using MessagePack;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Save;

/// <summary>
/// Every live object that is saved comes back from its file whole: each field filled with its own
/// value, stored, read back and compared. The fields the save leaves out are listed with the reason.
/// </summary>
public sealed class HuoJiluWanzhengTests
{
    /// <summary>Fields that do not come back, by design: "type.field" and why.</summary>
    private static readonly Dictionary<string, string> BuCun = new()
    {
        ["Chong.Xue"] = "pet stats are rebuilt from the template by the stat builder after loading",
        ["Chong.ManXue"] = "pet stats are rebuilt from the template",
        ["Chong.Gongji"] = "pet stats are rebuilt from the template",
        ["Chong.ManGongji"] = "pet stats are rebuilt from the template",
        ["Chong.Fangyu"] = "pet stats are rebuilt from the template",
        ["Chong.ManFangyu"] = "pet stats are rebuilt from the template",
        ["Chong.Jiqiao"] = "pet stats are rebuilt from the template",
        ["Chong.Gangqi"] = "pet stats are rebuilt from the template",
        ["Chong.Shenfa"] = "pet stats are rebuilt from the template",
        ["Chong.Neiqi"] = "pet stats are rebuilt from the template",
        ["GuaiXi.TuWei"] = "the monster record writes its picture as 0: a reloaded monster shows its template's first picture",
        ["DimianXi.FugaiWei"] = "the overwrite position lives in memory only: after a restart the cycle starts again at slot 0",
        ["Shijian.WuHaoLie"] = "written, but not read back: a restored event carries no items",
        ["NpcXi.Xingbie"] = "written, but not read back: a restored NPC has the default sex",
    };

    /// <summary>Fields of the player record that do not come back, and why.</summary>
    private static readonly Dictionary<string, string> ShuBuCun = new()
    {
        ["ShuJu.Huobi"] = "written, but the rules read no currency back: a load keeps the new-game zeros",
        ["ShuJu.ChongLie"] = "loaded pets are rebuilt by the stat builder; the pet row checks their fields",
        ["ShuJu.ShiwuXiao"] = "the food effect comes from the next meal",
        ["ShuJu.YinpinXiao"] = "the drink effect comes from the next drink",
        ["ShuJu.Gailv"] = "derived, recomputed at the start of play",
        ["ShuJu.XiulianXiaolvLie"] = "derived from the learned skills",
        ["ShuJu.JingjieLie"] = "derived from the realm experience",
        ["ShuJu.WangluoShi"] = "the network clock is asked again at every start",
        ["ShuJu.BaogeLiang"] = "the bag size is the rules' constant",
        ["ShuJu.XueShangxian"] = "derived hero total",
        ["ShuJu.Gongji"] = "derived hero total",
        ["ShuJu.Fangyu"] = "derived hero total",
        ["ShuJu.Jiqiao"] = "derived hero total",
        ["ShuJu.Gangqi"] = "derived hero total",
        ["ShuJu.Shenfa"] = "derived hero total",
        ["ShuJu.Neiqi"] = "derived hero total",
        ["ShuJu.ShenbingGongji"] = "derived from the divine-weapon collection",
        ["ShuJu.BaojiaFangyu"] = "derived from the treasure-armour collection",
        ["ShuJu.JiXue0"] = "derived skill bonus",
        ["ShuJu.JiGangqi"] = "derived skill bonus",
        ["ShuJu.JiXue1"] = "derived skill bonus",
        ["ShuJu.JiShenfa"] = "derived skill bonus",
        ["ShuJu.JiGongji"] = "derived skill bonus",
        ["ShuJu.JiJiqiao"] = "derived skill bonus",
        ["ShuJu.JiFangyu"] = "derived skill bonus",
        ["ShuJu.JiNeiqi"] = "derived skill bonus",
        ["ShuJu.ShenshouMingjin"] = "derived from the rare-pet collection",
        ["ShuJu.ShenshouAnjin"] = "derived from the rare-pet collection",
        ["ShuJu.Yisu"] = "derived hero total",
        ["ShuJu.ShoushiJingjie"] = "derived from the realms",
        ["ShuJu.Gongsu"] = "derived hero total",
        ["ShuJu.Dengji"] = "derived hero total",
        ["ShuJu.ZhuangJiacheng"] = "derived from what is worn",
        ["ShuJu.JiJiacheng"] = "derived from the learned skills",
        ["ShuJu.ChongJiacheng"] = "derived from the pets",
        ["ShuJu.JuexueJiacheng"] = "derived from the ultimate-art collection",
    };

    /// <summary>
    /// The records of placed objects take a key beside the object. It merely has to be present
    /// here, as the comparison looks at the object's own fields.
    /// </summary>
    private static readonly ZuoDing Zuo = new(5, -3, 1, -2, 108, 2, 1);

    /// <summary>
    /// Goes through real bytes with the same options as the save, so keys, number widths and
    /// compression take part and no reference to the first object survives. No file is written.
    /// </summary>
    private static T Huilai<T>(T jilu) => Bianma.Du<T>(MessagePackSerializer.Serialize(jilu, Bianma.DangShe));

    /// <summary>
    /// The names are matched by the switch in the test. A name without a case of its own would fall
    /// to the default branch and test ShuJu under a wrong label, so a new row needs a new case.
    /// </summary>
    public static TheoryData<string> Lei => new()
    {
        "Wu", "Chong", "GuaiXi", "DiGuaiXi", "DidianXi", "FaxianXi", "DiXi", "DimianXi", "DiShijian", "Shijian", "NpcXi", "ShuJu",
    };

    [Theory]
    [MemberData(nameof(Lei))]
    public void EveryFieldComesBackFromTheSave(string lei)
    {
        using var c = new CunDangChang();
        // A new filler for each row, so its numbers start again at 1000 and a reported difference
        // can be repeated.
        var t = new Tianchong2();
        object yuan, hui;
        var buCun = BuCun;
        switch (lei)
        {
            case "Wu":
                yuan = t.Tian(new Wu());
                hui = new Wu(Huilai(new WuDangChu((Wu)yuan)));
                break;
            case "Chong":
                yuan = t.Tian(new Chong());
                hui = new Chong(Huilai(new ChongDangChu((Chong)yuan)));
                break;
            case "GuaiXi":
                yuan = t.Tian(new GuaiXi());
                hui = new GuaiXi(Huilai(new GuaiDangChu((GuaiXi)yuan)));
                break;
            case "DiGuaiXi":
                yuan = t.Tian(new DiGuaiXi());
                hui = new DiGuaiXi(Huilai(new DiGuaiXiDangChu((DiGuaiXi)yuan, Zuo)));
                break;
            case "DidianXi":
                yuan = t.Tian(new DidianXi());
                hui = new DidianXi(Huilai(new DiDidianXiDangChu((DidianXi)yuan)));
                break;
            case "FaxianXi":
                yuan = t.Tian(new FaxianXi());
                hui = new FaxianXi(Huilai(new DiFaxianXiDangChu((FaxianXi)yuan, Zuo)));
                break;
            case "DiXi":
                yuan = t.Tian(new DiXi());
                hui = new DiXi(Huilai(new DiXiDangChu((DiXi)yuan, Zuo)));
                break;
            case "DimianXi":
                yuan = t.Tian(new DimianXi());
                hui = new DimianXi(Huilai(new DimianXiDangChu((DimianXi)yuan, Zuo)));
                break;
            case "DiShijian":
                yuan = t.Tian(new DiShijian());
                hui = new DiShijian(Huilai(new DiShijianDangChu((DiShijian)yuan, Zuo)));
                break;
            case "Shijian":
                yuan = t.Tian(new Shijian());
                hui = new Shijian(Huilai(new ShijianDangChu((Shijian)yuan)));
                break;
            case "NpcXi":
                yuan = t.Tian(new NpcXi());
                hui = new NpcXi(Huilai(new NpcDangChu((NpcXi)yuan, Zuo)));
                break;
            default:
                var shu = (ShuJu)t.Tian(new ShuJu());
                // Loading rebuilds pets through the stat builder and this row does not compare
                // them, so plain new pets stand in for the filler's invented values.
                for (int i = 0; i < shu.ChongLie.Length; i++)
                {
                    shu.ChongLie[i] = new Chong();
                }

                yuan = shu;
                // The record takes the position as a separate argument. Passing the object's own
                // first two values is what lets ShuJu.Zuo agree in the comparison afterwards.
                var jilu = Huilai(new ShuDangChu(shu, [shu.Zuo[0], shu.Zuo[1]]));
                // The player record is taken over by the running game and not by a copying
                // constructor, so the result is read from c.Shu.ShuJu.
                c.Shu.QuShuDangChu(jilu);
                hui = c.Shu.ShuJu;
                // The combined list applies to this row alone, and BuCun stays in it for the
                // objects nested inside the player. A key present in both lists would make
                // ToDictionary throw.
                buCun = BuCun.Concat(ShuBuCun).ToDictionary();
                break;
        }

        // Differences are collected, not thrown, so one run names all the fields that went wrong.
        var cha = new List<string>();
        Bi(yuan, hui, lei, buCun, cha);
        Assert.Empty(cha);
    }

    // Field by field, into arrays, lists and nested objects; a listed field is passed over.
    private static void Bi(object? a, object? b, string lu, Dictionary<string, string> buCun, List<string> cha)
    {
        // The recursion ends here. A null on one side alone counts as a difference, two nulls are
        // equal, and numbers must match exactly, because a round trip through the save should not
        // round them.
        if (a is null || b is null || a is string || a.GetType().IsPrimitive)
        {
            if (!Equals(a, b))
            {
                cha.Add($"{lu}: {a} became {b}");
            }

            return;
        }

        // Arrays and lists both implement IList. Unequal counts are reported once and end this
        // branch, since the loop below would otherwise index past the shorter side.
        if (a is IList la && b is IList lb)
        {
            if (la.Count != lb.Count)
            {
                cha.Add($"{lu}: {la.Count} elements became {lb.Count}");
                return;
            }

            for (int i = 0; i < la.Count; i++)
            {
                // The index goes into the path, so a message reads like "DimianXi.WuLie[3].Hao:
                // 1040 became 0" and leads straight to the field.
                Bi(la[i], lb[i], $"{lu}[{i}]", buCun, cha);
            }

            return;
        }

        // Public instance fields are what counts here; properties and private fields are not
        // looked at.
        foreach (var f in a.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // The key is the type that holds the field, not the path to it, so "Chong.Xue" is
            // passed over wherever a pet is nested.
            if (!buCun.ContainsKey($"{a.GetType().Name}.{f.Name}"))
            {
                Bi(f.GetValue(a), f.GetValue(b), $"{lu}.{f.Name}", buCun, cha);
            }
        }
    }

    /// <summary>Record types with no live object to rebuild field by field, and why.</summary>
    private static readonly Dictionary<Type, string> JiluZhiShen = new()
    {
        [typeof(WuDangLieChu)] = "a list of item records: the item row",
        [typeof(ChongDangLieChu)] = "a list of pet records: the pet row",
        [typeof(IntLieDangChu)] = "a collection's id list, taken over as it is read",
        [typeof(ZhenchongDangChu)] = "the rare pets' nested id lists, taken over as they are read",
        [typeof(ZhenchongDangChu1)] = "the rare pets' nested id lists",
        [typeof(ZhenchongDangChu2)] = "the rare pets' nested id lists",
        [typeof(TanweiXiDangChu)] = "a stall's goods: the load only checks the file against its key",
        [typeof(ZuoDangChu)] = "held in play as the record itself",
        [typeof(JiluZuoDangChu)] = "held in play as the record itself",
        [typeof(NpcZongDangChu)] = "held in play as the record itself",
        [typeof(NpcZongDanDangChu)] = "held in play as the record itself",
    };

    /// <summary>
    /// The record types covered by the rows of Lei, kept in step by hand: a type added here without
    /// a row would satisfy the next test while nothing checks its fields.
    /// </summary>
    private static readonly Type[] HuoJilu =
    [
        typeof(WuDangChu), typeof(ChongDangChu), typeof(GuaiDangChu), typeof(DiGuaiXiDangChu), typeof(DiDidianXiDangChu),
        typeof(DiFaxianXiDangChu), typeof(DiXiDangChu), typeof(DimianXiDangChu), typeof(DiShijianDangChu),
        typeof(ShijianDangChu), typeof(NpcDangChu), typeof(ShuDangChu),
    ];

    [Fact]
    public void EverySaveRecordTypeHasARowOrAReason()
    {
        // Finds the record types by their MessagePack attribute, so a new one is noticed without
        // being registered anywhere.
        var lie = typeof(ShuDangChu).Assembly.GetTypes()
            .Where(t => t.GetCustomAttribute<MessagePackObjectAttribute>() is not null)
            .Select(t => t.Name).Order();
        // Both sides are sorted by name and must match exactly. A record type in neither list
        // fails, and so does a listed type that has lost its attribute or one that stands in both
        // lists.
        Assert.Equal(HuoJilu.Concat(JiluZhiShen.Keys).Select(t => t.Name).Order(), lie);
    }

    [Fact]
    public void EveryListedFieldExists()
    {
        // Guards the exemptions against renames: an entry for a field that is gone would otherwise
        // stay in the list unnoticed.
        foreach (var jian in BuCun.Keys.Concat(ShuBuCun.Keys))
        {
            var p = jian.Split('.');
            // Single throws unless exactly one type under Wanderer.Game has this simple name, so
            // an entry such as "ShuJu.Huobi" can mean one field only.
            var lei = typeof(ShuJu).Assembly.GetTypes().Single(t => t.Name == p[0] && t.Namespace!.StartsWith("Wanderer.Game", StringComparison.Ordinal));
            Assert.NotNull(lei.GetField(p[1]));
        }
    }
}

/// <summary>Fills every public field of a live object with a value of its own, keeping the lengths of the arrays it was built with.</summary>
internal sealed class Tianchong2
{
    /// <summary>
    /// One counter serves all numbers and strings of an object, so two fields exchanged by a record
    /// show up as well as a lost one. Starting at 1000 keeps the values away from zero and small
    /// defaults.
    /// </summary>
    private int _n = 1000;

    public object Tian(object o)
    {
        // Nested objects come back here through Zhi, with nothing to stop a cycle, so a live type
        // must not lead back to itself through its public fields.
        foreach (var f in o.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            f.SetValue(o, Zhi(f.FieldType, f.GetValue(o)));
        }

        return o;
    }

    /// <summary>
    /// Chooses a value by the field's type. What the constructor left in the field, yuan, serves
    /// for array lengths and for reusing nested objects; its plain values are replaced.
    /// </summary>
    private object? Zhi(Type lei, object? yuan)
    {
        if (lei == typeof(bool))
        {
            // Differs from the default false, so a flag that is not restored shows.
            return true;
        }

        if (lei == typeof(int))
        {
            return _n++;
        }

        if (lei == typeof(long))
        {
            return (long)_n++;
        }

        if (lei == typeof(float))
        {
            return (float)_n++;
        }

        if (lei == typeof(double))
        {
            return (double)_n++;
        }

        if (lei == typeof(string))
        {
            // The character is outside ASCII, so the text passes through multi-byte encoding too;
            // the number keeps each string distinct.
            return "字" + _n++;
        }

        if (lei.IsArray)
        {
            var yuanLie = yuan as Array;
            var ys = lei.GetElementType()!;
            // A length set by the constructor is kept, because loading may depend on it. A null or
            // empty array gets two elements, so that there is something to compare: an int[5]
            // becomes 1000 to 1004 on a new filler, an int[0] becomes 1000 and 1001.
            int liang = yuanLie is { Length: > 0 } ? yuanLie.Length : 2;
            var lie = Array.CreateInstance(ys, liang);
            for (int i = 0; i < liang; i++)
            {
                // The existing element goes along, so arrays inside arrays keep their lengths in
                // turn.
                lie.SetValue(Zhi(ys, yuanLie?.Length > i ? yuanLie.GetValue(i) : null), i);
            }

            return lie;
        }

        if (lei.IsGenericType && lei.GetGenericTypeDefinition() == typeof(List<>))
        {
            var ys = lei.GetGenericArguments()[0];
            // A list is replaced by a new one with two elements, whatever it held; two are enough
            // to reveal a lost or reordered element.
            var lie = (IList)Activator.CreateInstance(lei)!;
            lie.Add(Zhi(ys, null));
            lie.Add(Zhi(ys, null));
            return lie;
        }

        if (lei.Namespace?.StartsWith("Wanderer.Game", StringComparison.Ordinal) == true)
        {
            // An object made by the constructor is filled in place, which keeps its own array
            // lengths; a null one is created first.
            return Tian(yuan ?? Xin(lei));
        }

        // A field of a kind not handled above stops the test, so it cannot slip through unfilled
        // and compare equal by its default.
        throw new NotSupportedException(lei.Name);
    }

    // A new live object as its own constructor makes it, so the arrays have their real lengths.
    private static object Xin(Type lei) =>
        lei == typeof(Wu) ? new Wu() : lei == typeof(Chong) ? new Chong() : Activator.CreateInstance(lei)!;
}
