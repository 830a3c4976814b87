using Wanderer.Engine;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Items;

/// <summary>A worn, food or drink slot on the equipment screen: its popup on a click, taken off or put back on a double click.</summary>
public sealed class ZhuangKouTe : Component
{
    /// <summary>Kinds of slot.</summary>
    public const int ZhuangLei = 0, ZhenxiuLei = 1, JianiangLei = 2;

    /// <summary>The slot's kind.</summary>
    public int Lei;

    /// <summary>The slot within its kind.</summary>
    public int Wei;

    private double _shangciDian = double.NegativeInfinity;

    public void Dian()
    {
        var xi = XiKong.ShiliHuoKong;
        double xian = Scene?.Time.Seconds ?? 0;
        if (xian - _shangciDian <= BaoWuTuoTe.ShuangjiJiange)
        {
            _shangciDian = double.NegativeInfinity;
            xi?.GuanQuanXi();
            var zhuang = ZhuangKong.Shili;
            switch (Lei)
            {
                case ZhuangLei: zhuang.XieZhuang(Wei); break;
                case ZhenxiuLei: zhuang.QuZhenxiu(Wei); break;
                default: zhuang.QuJianiang(Wei); break;
            }

            return;
        }

        _shangciDian = xian;
        switch (Lei)
        {
            case ZhuangLei: xi?.KaiZhuangWuXi(Wei); break;
            case ZhenxiuLei: xi?.KaiZhenxiuXi(Wei); break;
            default: xi?.KaiJianiangXi(Wei); break;
        }
    }
}
