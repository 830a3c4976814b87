/*
 * Reads the item and monster templates, then the map's pools, and hands back a MubanJi only when
 * all checks pass; the first failing check throws, so no partly checked set gets out. Validate
 * works in a fixed order: items, then ordinary and rare-pet area monsters, then the pools, which
 * refer to monsters by id and so need the full monster dictionary first. Along the way it collects
 * the boss ids of the area folders for the pool check in the other part of the class. The small
 * helpers return nothing and report a problem only by throwing.
 */
using Wanderer.Engine.Assets;
using Wanderer.Game.Core;

namespace Wanderer.Game.Content;

/// <summary>
/// Loads every template folder and refuses content the rules cannot work with. The first problem
/// found is thrown as a <see cref="ContentException"/> naming the file, the template and the field.
/// </summary>
public static partial class ContentValidator
{
    /// <summary>Loads and checks the whole content of <paramref name="store"/>.</summary>
    public static MubanJi Validate(IResourceStore store)
    {
        var wuLie = MubanKu.DuWuLaiyuan(store, MubanKu.WuMulu);
        var wuKu = new Dictionary<int, WuYangChu>();
        var wuWenjian = new Dictionary<int, string>();
        foreach (var (wu, wenjian, _) in wuLie)
        {
            string hao = MubanKu.Hao(wu.Hao);
            if (!wuKu.TryAdd(wu.Hao, wu))
            {
                // wuWenjian is written only after a successful TryAdd, so on a repeat it still
                // holds the file of the first template with this id.
                throw new ContentException(wenjian, hao, "Hao", $"item id repeated (first in {wuWenjian[wu.Hao]})");
            }

            wuWenjian[wu.Hao] = wenjian;
            JianchaWu(wu, wenjian, hao);
        }

        var guaiKu = new Dictionary<int, GuaiYangChu>();
        var guaiWenjian = new Dictionary<int, string>();
        var quyuLie = new List<IReadOnlyList<GuaiYangChu>>();
        var shoulingHao = new HashSet<int>();
        // Both groups share guaiKu, so a monster id must be unique across all the folders, not
        // just within its own.
        foreach (string mulu in MubanKu.PuGuaiMuluLie.Concat(MubanKu.QuyuMuluLie))
        {
            var lie = MubanKu.DuGuaiLaiyuan(store, mulu);
            foreach (var (guai, wenjian, _) in lie)
            {
                string hao = MubanKu.Hao(guai.Hao);
                if (!guaiKu.TryAdd(guai.Hao, guai))
                {
                    throw new ContentException(wenjian, hao, "Hao", $"monster id repeated (first in {guaiWenjian[guai.Hao]})");
                }

                guaiWenjian[guai.Hao] = wenjian;
                JianchaGuai(guai, wenjian, hao);
            }

            if (MubanKu.QuyuMuluLie.Contains(mulu))
            {
                // Areas are added in the order of QuyuMuluLie and bosses in load order. Both
                // positions serve as indexes later, so neither list may be sorted or filtered
                // here.
                quyuLie.Add(lie.Select(l => l.Muban).ToList());
                shoulingHao.UnionWith(lie.Select(l => l.Muban.Hao));
            }
        }

        var diKu = MubanKu.DuDiGuaiYangKu(store, guaiKu);
        // Must follow the loop above: shoulingHao has to hold the bosses of all areas, or a valid
        // boss pool would be refused.
        JianchaDiGuaiYangKu(diKu, shoulingHao, $"{MubanKu.DiMulu}/{MubanKu.DiGuaiYangKuMing}");

        return new MubanJi { WuYangKu = wuKu, GuaiYangKu = guaiKu, QuyuLie = quyuLie, DiGuaiYangKu = diKu };
    }

    private static void JianchaWu(WuYangChu wu, string wenjian, string hao)
    {
        JianchaMing(wu.MingQian, wu.MingZhong, wu.MingHou, wenjian, hao);
        JianchaTu(wu.TubiaoZhiLie, nameof(wu.TubiaoZhiLie), true, wenjian, hao);
        JianchaTu(wu.TutexieZhiLie, nameof(wu.TutexieZhiLie), false, wenjian, hao);

        bool zhuangbei = HaoDuan.Zhuangbei(wu.Hao);
        // Icons were already required above, so equipment needs at least one large picture; 3
        // icons with 2 large pictures fail, while 3 with 4 pass. Other items may have none.
        if (zhuangbei && wu.TutexieZhiLie.Length < wu.TubiaoZhiLie.Length)
        {
            throw new ContentException(wenjian, hao, nameof(wu.TutexieZhiLie),
                $"equipment needs a large picture for every icon ({wu.TutexieZhiLie.Length} large pictures, {wu.TubiaoZhiLie.Length} icons)");
        }

        // The skill bands 20xxx..23xxx are overt force, flash strike, bloodthirst and covert force;
        // the cultivation track and the damage kind follow the template's Lei.
        if (HaoDuan.Jishu(wu.Hao))
        {
            int lei = HaoDuan.JiDai(wu.Hao);
            if (wu.Lei != lei)
            {
                // The integer division drops the last three digits, so id 21005 is reported as
                // band 21xxx.
                throw new ContentException(wenjian, hao, nameof(wu.Lei),
                    $"a skill book of band {MubanKu.Hao(wu.Hao / 1000)}xxx must have Lei {MubanKu.Hao(lei)}, not {MubanKu.Hao(wu.Lei)}");
            }
        }
    }

    private static void JianchaGuai(GuaiYangChu guai, string wenjian, string hao)
    {
        JianchaMing(guai.MingQian, guai.MingZhong, guai.MingHou, wenjian, hao);
        JianchaTu(guai.YangTuZhiLie, nameof(guai.YangTuZhiLie), true, wenjian, hao);

        // The defence is the standard attack minus (25 - Fangyu) times the distance factor: at 25 or
        // more the monster's defence reaches the standard attack and its HP formula collapses.
        if (!(guai.Fangyu < 25f))
        {
            throw new ContentException(wenjian, hao, nameof(guai.Fangyu), $"must be below 25, not {guai.Fangyu.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        }

        // Written as a negated comparison so that NaN is refused along with zero and negatives; a
        // plain "<= 0" would let NaN through.
        if (!(guai.JishaShiBi > 0f))
        {
            throw new ContentException(wenjian, hao, nameof(guai.JishaShiBi), "must be above 0");
        }

        if (!(guai.Gongsu > 0f))
        {
            throw new ContentException(wenjian, hao, nameof(guai.Gongsu), "must be above 0");
        }

        if (guai.WuHaoLie.Length != guai.WuBaolvLie.Length)
        {
            throw new ContentException(wenjian, hao, nameof(guai.WuBaolvLie),
                $"needs one rate per dropped item ({guai.WuBaolvLie.Length} rates, {guai.WuHaoLie.Length} items)");
        }

        // Items and rates pair up by position, and their lengths are known to match here. A rate
        // of 1 passes as 1 in 1; 0 is refused. Two empty lists pass, for a monster without drops.
        for (int j = 0; j < guai.WuBaolvLie.Length; j++)
        {
            if (guai.WuBaolvLie[j] < 1)
            {
                throw new ContentException(wenjian, hao, $"{nameof(guai.WuBaolvLie)}[{j}]",
                    $"a drop rate is 1 in n with n at least 1, not {MubanKu.Hao(guai.WuBaolvLie[j])}");
            }
        }
    }

    // Every name is drawn from all three lists, so none may be empty.
    private static void JianchaMing(string[] qian, string[] zhong, string[] hou, string wenjian, string hao)
    {
        foreach (var (lie, ziduan) in new[] { (qian, "MingQian"), (zhong, "MingZhong"), (hou, "MingHou") })
        {
            if (lie.Length == 0)
            {
                throw new ContentException(wenjian, hao, ziduan, "is empty; names are drawn from all three lists");
            }

            // IndexOf gives the first null entry or -1. Only null is refused: an empty string is a
            // valid name part.
            int kong = Array.IndexOf(lie, null);
            if (kong >= 0)
            {
                throw new ContentException(wenjian, hao, $"{ziduan}[{kong}]", "is null");
            }
        }
    }

    /// <summary>
    /// With bixu false an empty list passes, but entries that are present are still checked. Only
    /// the key's text is tested, not whether the picture exists in the store.
    /// </summary>
    private static void JianchaTu(string[] lie, string ziduan, bool bixu, string wenjian, string hao)
    {
        if (bixu && lie.Length == 0)
        {
            throw new ContentException(wenjian, hao, ziduan, "has no picture");
        }

        for (int i = 0; i < lie.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(lie[i]))
            {
                throw new ContentException(wenjian, hao, $"{ziduan}[{i}]", "is not a picture key");
            }
        }
    }
}
