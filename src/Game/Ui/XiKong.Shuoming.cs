using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Ui;

public sealed partial class XiKong
{
    /// <summary>The information and hint panels' parts, handed over by the panels.</summary>
    public ShuXiMianYin ShuXiMianYin = new();

    /// <summary>The information panel window.</summary>
    public FangdaSuoxiaoTe? ShuXiMian => ShuXiMianYin.ShuXiMian;

    /// <summary>The hint panel.</summary>
    public Node? TishiMian => ShuXiMianYin.TishiMian;

    /// <summary>The hint panel's text.</summary>
    public Text? TishiWen => ShuXiMianYin.TishiWen;

    /// <summary>Title of the explanation popup.</summary>
    public const string ShuomingBiaoti = "解释说明";

    /// <summary>Topic names of the explanation popup, 0 to 15.</summary>
    public static readonly string[] ShuomingMingLie =
    [
        "攻击",
        "防御",
        "恢复",
        "暴击",
        "攻速",
        "幸运",
        "移速",
        "技巧",
        "身法",
        "罡气",
        "内气",
        "神兵",
        "宝甲",
        "珍宠",
        "绝学",
        "武道属性",
    ];

    /// <summary>Topic texts 0 to 14; topic 15 is written from the hero's martial way.</summary>
    public static readonly string[] ShuomingWenLie =
    [
        "基础伤害",
        "基础防御",
        "每秒根据当前恢复值\n回复血量",
        "根据当前实际暴击概率\n继续增加暴击概率\n(暴击：紫色伤害）\n(幸运：绿色伤害）\n(暴击+幸运：红色伤害）",
        "增加攻击速度",
        "增加幸运一击概率\n(暴击：紫色伤害）\n(幸运：绿色伤害）\n(暴击+幸运：红色伤害）",
        "增加移动速度\n增加寻怪效率\n增加探索效率\n增加寻Boss效率\n(移速根据境界生效\n当境界高于首饰境界时\n会导致实际数下降\n括号内为真实生效数值)",
        "增加明劲伤害\n高于敌人时增加暴击率\n低于敌人时，敌人增加暴击率\n(嗜血、闪击都为明劲伤害)",
        "高于敌人时增加命中率\n低于敌人时降低命中率",
        "降低明劲、普通伤害\n高于敌人内力时增强效果",
        "增加暗劲伤害\n高于敌人罡气时增加所有伤害\n(暗劲伤害无视罡气的减伤)",
        "根据收藏数量增加攻击\n收藏属性上限随着武功\n中的属性等级提升\n（随着坐标值距离\n解锁新神兵锻造书\n仅魔教地点的强敌掉落）",
        "根据收藏数量增加防御\n收藏属性上限随着武功\n中的属性等级提升\n（随着坐标值距离\n解锁新宝甲锻造书\n仅魔教地点的强敌掉落）",
        "根据收藏数量增加\n血、武学属性、攻击、防御\n收藏属性上限随着武功\n中的属性等级提升\n（仅收藏变异宠物\n随着坐标值距离\n解锁新变异宠物）",
        "根据收藏数量增加武学属性\n（随着坐标值距离\n解锁新绝学\n仅魔教地点的强敌掉落）",
    ];

    /// <summary>The hint inside a location.</summary>
    public const string DidianTishi = "左下方<color=#FF0000>“发现”</color>按键打开发现页\n<color=#FF0000>地点</color>：可前往的地点\n<color=#FF0000>强敌</color>：当前发现的强敌\n（一段时间后会丢失目标）\n<color=#FF0000>探查</color>：当前地点的事件\n（城市的集市、野外的木屋中有锻造事件，当前仅有锻造事件）\n<color=#FF0000>近邻</color>：当前地点的NPC\n（NPC目前没有任何功能）\n<color=#FF0000>探索进度</color>：城市和道路无需探索，\n探索进度增加会逐渐发现新地点\n（100%后不会在发现新地点\n新地点一般会存在强大的敌人）\n\n<color=#FF0000>变异、宝宝说明</color>：\n宝宝 < 变异 < 变异宝宝\n<color=#FF0000>内丹说明</color>：\n内丹容量随着宠物阶级而增加\n\n可在右上角的设置中关闭提示";

    /// <summary>The hint on the map.</summary>
    public const string DituTishi = "左上方的<color=#FF0000>“坐标（0，0）”</color>:\n<color=#0FF000>距离（0，0）越远敌人实力越强</color>\n\n右上方的<color=#FF0000>“地点信息”</color>中\n<color=#FF0000>危险指数</color>：\n轻松，没有任何危险\n普通，需要食物补充\n危险，血量会持续下降\n<color=#FF0000>寻敌效率</color>：寻找敌人的速度\n<color=#FF0000>修炼效率</color>：当前地点，对于武功中的属性提升效率\n<color=#FF0000>击杀效率</color>：击杀当前敌人的效率\n\n右下角的<color=#FF0000>“进入”</color>按键进入地点\n\n可在右上角的设置中关闭提示";

    /// <summary>The explanation popup of topic <paramref name="n"/>; a topic outside 0..15 shows the title alone.</summary>
    public void KaiShuoming(int n)
    {
        GuanQuanXi();
        if (KaiXi() is not { } xi)
        {
            return;
        }

        XieWen(xi, 0, ShuomingBiaoti);
        if (n >= 0 && n < ShuomingMingLie.Length)
        {
            XieWen(xi, 2, ShuomingMingLie[n]);
            XieWen(xi, 1, n < ShuomingWenLie.Length ? ShuomingWenLie[n] : GongshiKu.XieWudao() + "\n(境界低于" + GongshiKu.XieDengji(-1) + "时失效)");
        }

        Qi(xi);
    }

    /// <summary>Shows the hint panel with the hint of where the hero is.</summary>
    public void KaiTishiMian()
    {
        TishiMian?.SetActive(true);
        if (TishiWen is not null)
        {
            bool zai = DiKong.ShiliHuoKong?.DidianYeKuang is { ActiveSelf: true };
            TishiWen.Content = zai ? DidianTishi : DituTishi;
        }
    }

    /// <summary>Places the information panel (y 0 when <paramref name="weiPan"/>, else 335) and toggles it.</summary>
    public void KaiShuXiMian(bool weiPan)
    {
        if (ShuXiMian is null)
        {
            return;
        }

        var r = ShuXiMian.Node.Rect;
        r.AnchoredPosition = new System.Numerics.Vector2(0f, weiPan ? 0f : 335f);
        ShuXiMian.Yunxing(!ShuXiMian.DakaiPan);
    }

    /// <summary>Closes the information panel.</summary>
    public void GuanShuXiMian() => ShuXiMian?.Yunxing(false);
}
