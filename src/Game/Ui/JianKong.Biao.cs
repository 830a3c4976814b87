using Wanderer.Engine.Ui;

namespace Wanderer.Game.Ui;

/// <summary>What a handler of the dispatcher takes: nothing, the integer set on its control, or a toggle's new state.</summary>
public enum JianCan
{
    Wu,
    Zheng,
    Pan,
}

/// <summary>One handler of the dispatcher: its name, what it takes, and the call it makes.</summary>
public sealed record JianXiang(string Ming, JianCan Can, Action<JianKong, int, bool> Diao);

// The handlers by name, written out one by one: the screens bind their controls through this table,
// never by looking names up on the type, so a handler missing here cannot be bound at all.
public sealed partial class JianKong
{
    /// <summary>Every handler the screens may bind, in one table.</summary>
    public static readonly IReadOnlyList<JianXiang> Biao =
    [
        Wu(nameof(PiliangCunChongShiwu), j => j.PiliangCunChongShiwu()),
        Wu(nameof(PiliangCunChongShiwuDan), j => j.PiliangCunChongShiwuDan()),
        Wu(nameof(PiliangCunShiwu), j => j.PiliangCunShiwu()),
        Wu(nameof(ZhengliBao), j => j.ZhengliBao()),
        Wu(nameof(ShanBao), j => j.ShanBao()),
        Zheng(nameof(GaiBaoWei), (j, wei) => j.GaiBaoWei(wei)),
        Wu(nameof(QuDimian), j => j.QuDimian()),
        Wu(nameof(GuanShuXi), j => j.GuanShuXi()),
        Pan(nameof(KaiShuXi), (j, weiPan) => j.KaiShuXi(weiPan)),
        Zheng(nameof(KaiShuoming), (j, wei) => j.KaiShuoming(wei)),
        Wu(nameof(KaiTishi), j => j.KaiTishi()),
        Zheng(nameof(GaiZhuangYeWei), (j, wei) => j.GaiZhuangYeWei(wei)),
        Pan(nameof(KaiZhenxiuPan), (j, pan) => j.KaiZhenxiuPan(pan)),
        Pan(nameof(KaiJianiangPan), (j, pan) => j.KaiJianiangPan(pan)),
        Wu(nameof(QuChongZhenchong), j => j.QuChongZhenchong()),
        Zheng(nameof(GaiChongWei), (j, wei) => j.GaiChongWei(wei)),
        Wu(nameof(ShanChong), j => j.ShanChong()),
        Wu(nameof(ShanChongShang), j => j.ShanChongShang()),
        Wu(nameof(CunChongShang), j => j.CunChongShang()),
        Zheng(nameof(GaiZhaoshiYeWei), (j, wei) => j.GaiZhaoshiYeWei(wei)),
        Zheng(nameof(GaiZhaoshiShangYeWei), (j, wei) => j.GaiZhaoshiShangYeWei(wei)),
        Zheng(nameof(GaiGongjiMu), (j, pan) => j.GaiGongjiMu(pan)),
        Zheng(nameof(GaiGongjiNeng), (j, pan) => j.GaiGongjiNeng(pan)),
        Zheng(nameof(HuanDidian), (j, wei) => j.HuanDidian(wei)),
        Zheng(nameof(DianDidianJian), (j, pan) => j.DianDidianJian(pan)),
        Zheng(nameof(DianDidianFaxianGongnengJian), (j, wei) => j.DianDidianFaxianGongnengJian(wei)),
        Wu(nameof(KaiDidian), j => j.KaiDidian()),
        Wu(nameof(GuanDidian), j => j.GuanDidian()),
        Zheng(nameof(DongDiZongKou), (j, dongZuo) => j.DongDiZongKou(dongZuo)),
        Pan(nameof(ShuaJiluZuo), (j, shuaPan) => j.ShuaJiluZuo(shuaPan)),
        Zheng(nameof(DianDimianJian), (j, pan) => j.DianDimianJian(pan)),
        Wu(nameof(ShanDimian), j => j.ShanDimian()),
        Wu(nameof(KaiWuqiDuanzaoWu), j => j.KaiWuqiDuanzaoWu()),
        Wu(nameof(KaiYifuDuanzaoWu), j => j.KaiYifuDuanzaoWu()),
        Zheng(nameof(ShuangjiWuqiDuanzaoWu), (j, wei) => j.ShuangjiWuqiDuanzaoWu(wei)),
        Zheng(nameof(ShuangjiYifuDuanzaoWu), (j, wei) => j.ShuangjiYifuDuanzaoWu(wei)),
        Zheng(nameof(GaiShezhiYe), (j, wei) => j.GaiShezhiYe(wei)),
        Zheng(nameof(GaiGongnengKai), (j, wei) => j.GaiGongnengKai(wei)),
        Zheng(nameof(GaiZaixianGuolv), (j, wei) => j.GaiZaixianGuolv(wei)),
        Zheng(nameof(GaiLixianGuolv), (j, wei) => j.GaiLixianGuolv(wei)),
        Pan(nameof(DianXingbie), (j, pan) => j.DianXingbie(pan)),
        Wu(nameof(KaiYou), j => j.KaiYou()),
        Wu(nameof(ShanShu), j => j.ShanShu()),
        Wu(nameof(ChushiChong), j => j.ChushiChong()),
        Zheng(nameof(XinshouYindao), (j, gongnengPan) => j.XinshouYindao(gongnengPan)),
        Wu(nameof(KaiJihuo), j => j.KaiJihuo()),
    ];

    private static readonly Dictionary<string, JianXiang> BiaoMing = Biao.ToDictionary(x => x.Ming, StringComparer.Ordinal);

    /// <summary>The handler named <paramref name="ming"/>; a name the table does not hold is a fault of the screen that asks.</summary>
    public static JianXiang Xiang(string ming) =>
        BiaoMing.TryGetValue(ming, out var xiang) ? xiang : throw new ArgumentException("no button handler named " + ming, nameof(ming));

    /// <summary>What a button or dropdown calls: the handler <paramref name="ming"/> with the integer set on the control (none for a handler without one).</summary>
    public Action Dian(string ming, int canshu = 0)
    {
        var xiang = Xiang(ming);
        if (xiang.Can == JianCan.Pan)
        {
            throw new ArgumentException($"{ming} takes a toggle's state, not a click", nameof(ming));
        }

        return () => xiang.Diao(this, canshu, false);
    }

    /// <summary>What a button with a fixed boolean calls: the handler <paramref name="ming"/> with <paramref name="pan"/>.</summary>
    public Action Dian(string ming, bool pan)
    {
        var xiang = Xiang(ming);
        if (xiang.Can != JianCan.Pan)
        {
            throw new ArgumentException($"{ming} takes no boolean", nameof(ming));
        }

        return () => xiang.Diao(this, 0, pan);
    }

    /// <summary>What a toggle calls with its new state: the handler <paramref name="ming"/>.</summary>
    public Action<bool> Qie(string ming)
    {
        var xiang = Xiang(ming);
        if (xiang.Can != JianCan.Pan)
        {
            throw new ArgumentException($"{ming} takes no toggle state", nameof(ming));
        }

        return pan => xiang.Diao(this, 0, pan);
    }

    /// <summary>Binds <paramref name="anniu"/>'s clicks to the handler <paramref name="ming"/> with <paramref name="canshu"/>.</summary>
    public Button Bang(Button anniu, string ming, int canshu = 0)
    {
        ArgumentNullException.ThrowIfNull(anniu);
        anniu.OnClick.AddListener(Dian(ming, canshu));
        return anniu;
    }

    private static JianXiang Wu(string ming, Action<JianKong> diao) => new(ming, JianCan.Wu, (j, _, _) => diao(j));

    private static JianXiang Zheng(string ming, Action<JianKong, int> diao) => new(ming, JianCan.Zheng, (j, n, _) => diao(j, n));

    private static JianXiang Pan(string ming, Action<JianKong, bool> diao) => new(ming, JianCan.Pan, (j, _, p) => diao(j, p));
}
