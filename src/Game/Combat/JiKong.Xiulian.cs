using System.Globalization;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;

namespace Wanderer.Game.Combat;

// The loadout page totals, the realm texts and the per-track cultivation efficiency.
public sealed partial class JiKong
{
    private const int CaoMeiLei = 5;

    /// <summary>Total trigger probability of each of the two loadout pages.</summary>
    public float[] JiShangGailvLie = new float[2];

    /// <summary>Realm grade texts of the four tracks.</summary>
    public Text?[] JingjieWenLie => JiemianYin.JingjieWenLie;

    /// <summary>Cultivation efficiency texts of the four tracks.</summary>
    public Text?[] XiulianXiaolvWenLie => JiemianYin.XiulianXiaolvWenLie;

    /// <summary>
    /// Efficiency of track <paramref name="c"/> (-1 for all four): 0.2 times the realm efficiency of each
    /// skill in the track's five slots, so five grade-0 skills at the realm position give exactly 1.
    /// </summary>
    public void SuanXiulianXiaolv(int c)
    {
        if (c < 0)
        {
            for (int i = 0; i < ShuJu.JingjieLiang; i++)
            {
                SuanXiulianXiaolv(i);
            }

            return;
        }

        var s = ShuKong.Shili.ShuJu;
        float xiaolv = 0f;
        for (int wei = CaoMeiLei * c; wei < (CaoMeiLei * c) + CaoMeiLei; wei++)
        {
            Wu w = s.JiLie[wei];
            if (w.TouPan)
            {
                xiaolv += 0.2f * GongshiKu.SuanJingjieXiaolv((float)w.Dengji, (float)w.Pin, c);
            }
        }

        s.XiulianXiaolvLie[c] = xiaolv;
        var wen = XiulianXiaolvWenLie[c];
        if (wen is not null)
        {
            wen.Content = "修炼效率：" + ((int)(xiaolv * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
        }
    }
}
