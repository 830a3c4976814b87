using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Save;

// Map data: blocks, tiles, a location's monsters, events, stalls and ground areas, each in the
// folder named by its key, each record stamped with that key and checked against it on load.
public sealed partial class DangKong
{
    public void CunDiXi(ZuoDing zuoDing)
    {
        string lujing = ZhunbeiLujing(DiMulu(DiKong.QuDiJian(zuoDing)), DiXiMing);
        XieBaohu(lujing, () => new DiXiDangChu(DiKong.Shili.QuDiXi(zuoDing), zuoDing));
    }

    public bool DuDiXi(ZuoDing zuoDing)
    {
        string jian = DiKong.QuDiJian(zuoDing);
        return DuWenjian<DiXiDangChu>(DiMulu(jian), DiXiMing, jilu =>
        {
            if (jilu?.Zuo != jian)
            {
                return null;
            }

            var xi = new DiXi(jilu);
            return () => DiKong.Shili.FangDiXi(zuoDing, xi);
        });
    }

    public void CunDiFaxianXi(ZuoDing zuoDing) => CunDiFaxianXi(zuoDing, false);

    /// <summary>Stores the tile; with <paramref name="houtai"/> the file is written off the frame.</summary>
    public void CunDiFaxianXi(ZuoDing zuoDing, bool houtai)
    {
        string lujing = ZhunbeiLujing(DiMulu(DiKong.QuGeJian(zuoDing)), FaxianXiMing);
        if (!YanhouJi(lujing, zuoDing, _xieFaxian ??= XieDiFaxianXi))
        {
            XieDiFaxianXi(zuoDing, lujing, houtai);
        }
    }

    private void XieDiFaxianXi(ZuoDing zuoDing, string lujing) => XieDiFaxianXi(zuoDing, lujing, false);

    private void XieDiFaxianXi(ZuoDing zuoDing, string lujing, bool houtai)
    {
        QuxiaoSuiShu(lujing);
        Xie(lujing, () => new DiFaxianXiDangChu(DiKong.Shili.QuFaxianXi(zuoDing), zuoDing), houtai);
    }

    public bool DuDiFaxianXi(ZuoDing zuoDing)
    {
        string jian = DiKong.QuGeJian(zuoDing);
        return DuWenjian<DiFaxianXiDangChu>(DiMulu(jian), FaxianXiMing, jilu =>
        {
            if (jilu?.Zuo != jian)
            {
                return null;
            }

            foreach (var didian in BiYou(jilu.DidianXiLie, nameof(DiFaxianXiDangChu.DidianXiLie)))
            {
                // A location without its name or lists would break every page that shows it.
                var d = BiYou(didian, "location");
                BiYou(d.Ming, nameof(DiDidianXiDangChu.Ming));
                BiYou(d.WuqiYangLie, nameof(DiDidianXiDangChu.WuqiYangLie));
                BiYou(d.YifuYangLie, nameof(DiDidianXiDangChu.YifuYangLie));
                BiYou(d.GuaiTuWeiLie, nameof(DiDidianXiDangChu.GuaiTuWeiLie));
            }

            var xi = new FaxianXi(jilu);
            return () => DiKong.Shili.FangFaxianXi(zuoDing, xi);
        });
    }

    /// <summary>Writes the location's monster list, fetched through the getter so departed monsters are pruned first.</summary>
    public void CunDiDidianGuaiXi(ZuoDing zuoDing)
    {
        string lujing = ZhunbeiLujing(DiMulu(DiKong.QuDidianJian(zuoDing)), GuaiXiMing);
        if (!YanhouJi(lujing, zuoDing, _xieGuai ??= XieDiDidianGuaiXi))
        {
            XieDiDidianGuaiXi(zuoDing, lujing);
        }
    }

    private void XieDiDidianGuaiXi(ZuoDing zuoDing, string lujing)
    {
        XieBaohu(lujing, () => new DiGuaiXiDangChu(DiKong.Shili.QuDiGuaiXi(zuoDing), zuoDing));
    }

    public bool DuDiDidianGuaiXi(ZuoDing zuoDing)
    {
        string jian = DiKong.QuDidianJian(zuoDing);
        return DuWenjian<DiGuaiXiDangChu>(DiMulu(jian), GuaiXiMing, jilu =>
        {
            // A file that holds no list at all is unreadable, not another location's: kept aside.
            if (BiYou(jilu, nameof(DiGuaiXiDangChu)).Zuo != jian)
            {
                return null;
            }

            var xi = new DiGuaiXi(jilu);
            return () => DiKong.Shili.FangDiGuaiXi(zuoDing, xi);
        });
    }

    /// <summary>
    /// Writes the location's events into the location's folder. The record is stamped with the ground
    /// key of the position it was saved from, as stored files have always been; that key is never a
    /// location key, so the load below never takes the file back.
    /// </summary>
    public void CunDiDidianShijianXi(ZuoDing zuoDing)
    {
        string lujing = ZhunbeiLujing(DiMulu(DiKong.QuDidianJian(zuoDing)), ShijianXiMing);
        XieBaohu(lujing, () => new DiShijianDangChu(DiKong.Shili.QuDiShijian(zuoDing), zuoDing));
    }

    /// <summary>
    /// Reads the location's events back when the record carries this location's key. Event lists are
    /// written with a ground key, so in play nothing comes back: every start makes each location's
    /// visits anew, and the NPC registry, which starts empty, never meets the ids of an earlier run.
    /// </summary>
    public bool DuDiDidianShijianXi(ZuoDing zuoDing)
    {
        string jian = DiKong.QuDidianJian(zuoDing);
        return DuWenjian<DiShijianDangChu>(DiMulu(jian), ShijianXiMing, jilu =>
        {
            if (jilu?.Zuo != jian)
            {
                return null;
            }

            BiYou(jilu.NpcHaoLie, nameof(DiShijianDangChu.NpcHaoLie));
            foreach (var shijian in BiYou(jilu.ShijianLie, nameof(DiShijianDangChu.ShijianLie)))
            {
                if (shijian is not null)
                {
                    BiYou(shijian.NpcHaoLie, nameof(ShijianDangChu.NpcHaoLie));
                }
            }

            var xi = new DiShijian(jilu);
            return () => DiKong.Shili.FangDiShijian(zuoDing, xi);
        });
    }

    /// <summary>Writes a stall's goods under the stall key (location key and stall index).</summary>
    public void CunDidianTanweiWu(int shijianWei, Wu[] tanweiWuLie, ZuoDing zuoDing)
    {
        string jian = DiKong.QuTanweiJian(zuoDing, shijianWei);
        string lujing = ZhunbeiLujing(DiMulu(jian), TanweiMing);
        XieBaohu(lujing, () => new TanweiXiDangChu(tanweiWuLie) { Zuo = jian });
    }

    /// <summary>Checks a stall file against its key and its event; nothing is handed over.</summary>
    public bool DuDiDidianTanweiWu(int shijianWei, ZuoDing zuoDing)
    {
        string jian = DiKong.QuTanweiJian(zuoDing, shijianWei);
        return DuWenjian<TanweiXiDangChu>(DiMulu(jian), TanweiMing, jilu =>
        {
            if (jilu?.Zuo != jian)
            {
                return null;
            }

            return () => _ = DiKong.Shili.QuDiShijian(zuoDing).ShijianLie[shijianWei];
        });
    }

    public void CunDiDidianDimianXi(ZuoDing zuoDing) => CunDiDidianDimianXi(zuoDing, false);

    /// <summary>
    /// Stores one ground area. With <paramref name="houtai"/> the slots are copied now and the record is
    /// built, encoded and written off the frame: an area holds only item values, so the copy is the
    /// whole state the record is made from, and its bytes are the same.
    /// </summary>
    public void CunDiDidianDimianXi(ZuoDing zuoDing, bool houtai)
    {
        string lujing = ZhunbeiLujing(DiMulu(DiKong.QuDimianJian(zuoDing)), DimianXiMing);
        if (!houtai)
        {
            XieBaohu(lujing, () => new DimianXiDangChu(DiKong.Shili.QuDimianXi(zuoDing), zuoDing));
            return;
        }

        string jian = DiKong.QuDimianJian(zuoDing);
        var kuai = (Wu[])DiKong.Shili.QuDimianXi(zuoDing).WuLie.Clone();
        string? shebei = Shebei.Hao();
        var she = DangShe;
        PaiHoutai(lujing, () => DangBianma.BianMa(new DimianXiDangChu(jian, kuai, shebei), she));
    }

    public bool DuDiDidianDimianXi(ZuoDing zuoDing)
    {
        string jian = DiKong.QuDimianJian(zuoDing);
        return DuWenjian<DimianXiDangChu>(DiMulu(jian), DimianXiMing, jilu =>
        {
            if (jilu?.Zuo != jian)
            {
                return null;
            }

            var xi = new DimianXi(jilu);
            return () => DiKong.Shili.FangDimianXi(zuoDing, xi);
        });
    }

    private static string DiMulu(string jian) => CunGen() + "/" + jian;

    private void Xie<T>(string lujing, Func<T> zuoJilu, bool houtai)
    {
        if (houtai)
        {
            XieHoutai(lujing, zuoJilu);
        }
        else
        {
            XieBaohu(lujing, zuoJilu);
        }
    }
}
