namespace Wanderer.Game.Core;

/// <summary>
/// The live record of the one hero. <see cref="ShuKong"/> holds exactly one; every controller reads
/// and changes its fields in place. Slot arrays hold items and pets by value and keep their length
/// from creation; an empty slot is one whose <c>TouPan</c> is false.
/// </summary>
public sealed class ShuJu
{
    public const int ZhuangLiang = 8;
    public const int ZhenxiuLiang = 12;
    public const int JianiangLiang = 12;
    public const int JiShangLiang = 20;
    public const int JiLiang = 40;
    public const int ChongLiang = 6;
    public const int ChongShangLiang = 2;
    public const int BaoWuLiang = 240;
    public const int DuanzaoLiang = 7;
    public const int JingjieLiang = 4;
    public const int WudaoLiang = 8;
    public const int HuobiLiang = 4;

    /// <summary>The device's unique identifier.</summary>
    public string Shebeihao = "";

    /// <summary>Game clock, unix seconds.</summary>
    public double ShiYou;

    /// <summary>Exploration time stamp, unix seconds.</summary>
    public double TansuoShi;

    public string Ming = "";

    /// <summary>Birth stamp at a day boundary; age = (ShiYou - Nianling) div 86400 + 18.</summary>
    public double Nianling;

    /// <summary>True for a female hero.</summary>
    public bool XingbiePan;

    public double ShiwuXiao;
    public double YinpinXiao;
    public double Gailv;
    public double[] Huobi = new double[HuobiLiang];
    public Wu[] ZhuangLie = new Wu[ZhuangLiang];
    public Wu[] ZhenxiuLie = new Wu[ZhenxiuLiang];
    public Wu[] JianiangLie = new Wu[JianiangLiang];

    /// <summary>Skill loadout: two pages of ten <see cref="JiLie"/> indexes, -1 for none.</summary>
    public int[] JiShangLie = new int[JiShangLiang];

    public Wu[] JiLie = new Wu[JiLiang];
    public Chong[] ChongLie = new Chong[ChongLiang];

    /// <summary>The pets in the field as <see cref="ChongLie"/> indexes, -1 for none.</summary>
    public int[] ChongShangLie = new int[ChongShangLiang];

    public Wu[] BaoWuLie = new Wu[BaoWuLiang];
    public double[] XiulianXiaolvLie = new double[JingjieLiang];
    public Wu[] DuanzaoWuqiWuLie = new Wu[DuanzaoLiang];
    public Wu[] DuanzaoYifuWuLie = new Wu[DuanzaoLiang];

    /// <summary>Realm grade per cultivation track.</summary>
    public double[] JingjieLie = new double[JingjieLiang];

    public double[] JingjieJingyan = new double[JingjieLiang];

    /// <summary>Hero coordinates as loaded; the map reads them once when play starts.</summary>
    public int[] Zuo = new int[2];

    public double[] FuhuoZuo = new double[2];
    public double WangluoShi;
    public double BaogeLiang;
    public double XueShangxian;
    public double Xue;
    public double Gongji;
    public double Fangyu;
    public double Jiqiao;
    public double Gangqi;
    public double Shenfa;
    public double Neiqi;
    public double ShenbingGongji;
    public double BaojiaFangyu;
    public double JiXue0;
    public double JiGangqi;
    public double JiXue1;
    public double JiShenfa;
    public double JiGongji;
    public double JiJiqiao;
    public double JiFangyu;
    public double JiNeiqi;

    /// <summary>The divine-beast area's two collection values (overt and covert force); shown, not saved, and added to no total.</summary>
    public double ShenshouMingjin;
    public double ShenshouAnjin;
    public double Yisu;
    public double ShoushiJingjie;
    public double Gongsu;
    public double Dengji;
    public Jiacheng ZhuangJiacheng = new();
    public Jiacheng JiJiacheng = new();
    public Jiacheng ChongJiacheng = new();
    public Jiacheng JuexueJiacheng = new();
    public double[] WudaoDengjiLie = new double[WudaoLiang];
    public double[] WudaoShuLie = new double[WudaoLiang];
    public double ShiJiasu;
    public double ShiJiasuJindu;
}
