using System.Collections;
using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer;

/// <summary>
/// The "people" and "functions" samples: sample visitors and events held in memory only, on a record
/// dated ahead so that no draw replaces it or stores it.
/// </summary>
internal static class NpcYangben
{
    public static IEnumerator Hua(bool ren)
    {
        while (!GongshiKu.WangluoPan)
        {
            yield return null;
        }

        var di = DiKong.Shili;
        var kong = NpcKong.Shili;
        double shi = ShuKong.Shili.ShuJu.ShiYou;
        var ji = new DiShijian { Shi = shi + 86400 };
        string[] ming = ["柳如烟", "萧长风", "秦无双", "白子墨", "苏晚晴", "韩铁衣", "云中鹤"];
        for (int i = 0; i < ming.Length; i++)
        {
            int hao = 900001 + i;
            kong.CunNpcXi(new NpcXi { Hao = hao, Ming = ming[i], ShiGuan = shi + 86400, Dengji = 5 });
            ji.NpcHaoLie.Add(hao);
        }

        ji.ShijianLie.Add(new Shijian { Lei = 1, Ming = "比武招亲", ShiGuan = shi + 86400 });
        ji.ShijianLie.Add(new Shijian { Lei = 2, Ming = "镖局押镖", ShiGuan = shi + 86400 });
        di.FangDiShijian(new ZuoDing(), ji);
        di.XianDidianYe(1);
        di.QieDidianYe(ren ? 3 : 2, false);

        // The functions tab is drawn as a market's; the place keeps its own kind.
        var d = di.QuDidianXi();
        double lei = d?.Lei ?? 0;
        if (d is not null && !ren)
        {
            d.Lei = 11;
        }

        di.ShuaYe(ren ? 3 : 2);
        if (d is not null)
        {
            d.Lei = lei;
        }
    }
}
