using Wanderer.Game.Combat;
using Wanderer.Game.Core;

namespace Wanderer;

/// <summary>
/// The "pets" sample: the pet page drawn over six sample pets of the first monster kinds, two of them
/// in battle, the shown one with food in four slots and a half-filled inner core. The pets are in the
/// player record only while the page is drawn, then the record's own pets and battle slots come back.
/// </summary>
internal static class ChongYangben
{
    public static void Hua()
    {
        var shu = ShuKong.Shili;
        var s = shu.ShuJu;
        Chong[] chong = [.. s.ChongLie];
        int[] shang = [.. s.ChongShangLie];
        try
        {
            var yangLie = shu.GuaiYangKu.Values.Where(y => y.YangTuZhiLie.Length > 0).Take(ShuJu.ChongLiang).ToArray();
            for (int i = 0; i < yangLie.Length; i++)
            {
                var y = yangLie[i];
                s.ChongLie[i] = new Chong
                {
                    TouPan = true, Hao = y.Hao, TuWei = i % y.YangTuZhiLie.Length, Ming = string.Concat(y.MingQian.FirstOrDefault(), y.MingHou.FirstOrDefault()), Pin = i,
                    Dengji = 2 + i, Bianyi = i % 4, Jieji = 40 + (i * 260), NeidanJingyan = 30 + (i * 20), NeidanPin = 3e9,
                };
            }

            int[] shiwuHao = [4001, 4002, 4101, 4003];
            var zhan = s.ChongLie[1];
            for (int k = 0; k < shiwuHao.Length; k++)
            {
                if (shu.WuYangKu.TryGetValue(shiwuHao[k], out var t))
                {
                    var w = new Wu(t);
                    (w.Jingyan, w.JingyanShangxian) = (10 - (k * 2), 10);
                    zhan.Shiwu[k] = w;
                }
            }

            s.ChongShangLie[0] = 1;
            s.ChongShangLie[1] = 4;
            var ck = ChongKong.Shili;
            ck.ShuaChongShang();
            ck.ShuaChongXi(1, true, false);

            // The display's animations would read the record after it is given back: end them now.
            ck.ChongShangXian?.LiJi();
        }
        finally
        {
            Array.Copy(chong, s.ChongLie, chong.Length);
            Array.Copy(shang, s.ChongShangLie, shang.Length);
        }
    }
}
