using Wanderer.Game.Combat;
using Wanderer.Game.Core;

namespace Wanderer.Bench.Fixtures;

/// <summary>
/// Fills the booted game's player record the way a long game leaves it: every bag slot taken by items
/// of every kind, worn equipment, forty skills with both loadout pages set, six pets with food, food
/// and drink stacks, realm and currency values. Items are made by the game's own generator.
/// </summary>
public static class RealisticRecord
{
    /// <summary>Level of the generated items and pets.</summary>
    public const float Level = 60f;

    public static void Fill(ShuKong shu)
    {
        ArgumentNullException.ThrowIfNull(shu);
        ShuJu s = shu.ShuJu;
        var templates = shu.WuYangKu.Values.OrderBy(t => t.Hao).ToList();
        GuaiXi monster = AnyMonster(shu);

        // Bag: cycle through every template above the acceleration items.
        var bagKinds = templates.Where(t => t.Hao > 2).ToList();
        for (int i = 0; i < s.BaoWuLie.Length; i++)
        {
            s.BaoWuLie[i] = Make(bagKinds[i % bagKinds.Count].Hao, i, monster);
        }

        foreach (var t in templates.Where(t => t.Hao is >= 10001 and < 20000 && t.Lei is >= 0 and < ShuJu.ZhuangLiang))
        {
            s.ZhuangLie[t.Lei] = Make(t.Hao, 3, monster);
        }

        var skills = templates.Where(t => t.Hao is >= 20001 and < 24000).ToList();
        for (int i = 0; i < s.JiLie.Length && skills.Count > 0; i++)
        {
            s.JiLie[i] = Make(skills[i % skills.Count].Hao, i, monster);
        }

        for (int i = 0; i < s.JiShangLie.Length; i++)
        {
            s.JiShangLie[i] = i;
        }

        var food = templates.First(t => t.Hao is >= 1001 and < 2000).Hao;
        var drink = templates.First(t => t.Hao is >= 2001 and < 3000).Hao;
        for (int i = 0; i < ShuJu.ZhenxiuLiang; i++)
        {
            s.ZhenxiuLie[i] = Make(food, i, monster);
            s.JianiangLie[i] = Make(drink, i, monster);
        }

        var petFood = templates.First(t => t.Hao is >= 4001 and < 4100).Hao;
        var pets = shu.GuaiYangKu.Values.OrderBy(g => g.Hao).Take(ShuJu.ChongLiang).ToList();
        for (int i = 0; i < s.ChongLie.Length; i++)
        {
            var g = new GuaiXi(pets[i % pets.Count]) { Dengji = Level, Pin = i % 6, Jieji = i };
            var chong = new Chong(g);
            for (int f = 0; f < chong.Shiwu.Length; f++)
            {
                chong.Shiwu[f] = Make(petFood, f, monster);
            }

            for (int n = 0; n < chong.NeidanZhiLie.Length; n++)
            {
                chong.NeidanZhiLie[n] = 10 + (n * 3.5);
            }

            s.ChongLie[i] = chong;
        }

        s.ChongShangLie = [0, 1];
        for (int i = 0; i < ShuJu.JingjieLiang; i++)
        {
            s.JingjieLie[i] = 3.25 + i;
            s.JingjieJingyan[i] = 12345.5 * (i + 1);
            s.XiulianXiaolvLie[i] = 0.25;
        }

        for (int i = 0; i < ShuJu.HuobiLiang; i++)
        {
            s.Huobi[i] = 987654321.0 * (i + 1);
        }

        for (int i = 0; i < ShuJu.WudaoLiang; i++)
        {
            s.WudaoDengjiLie[i] = i + 1;
            s.WudaoShuLie[i] = 10 * (i + 1);
        }

        s.Ming = "逍遥客";
        s.ShiJiasu = 120;
    }

    /// <summary>A finished item of template <paramref name="hao"/> at the benchmark level.</summary>
    public static Wu Make(int hao, int variant, GuaiXi monster)
    {
        var wu = new Wu { Hao = hao, Dengji = Level, Pin = variant % 9 + 0.5 };
        return GongshiKu.ZuoWu(wu, monster, -1);
    }

    /// <summary>A graded monster of the first plain template, the kind that drops items.</summary>
    public static GuaiXi AnyMonster(ShuKong shu)
    {
        ArgumentNullException.ThrowIfNull(shu);
        var yang = shu.GuaiYangKu.Values.OrderBy(g => g.Hao).First();
        var m = new GuaiXi(yang) { Dengji = Level, Lei = 1, Pin = 2 };
        return m;
    }
}
