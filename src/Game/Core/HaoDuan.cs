namespace Wanderer.Game.Core;

/// <summary>
/// The item template-id bands, every edge of them in one place. The rules do not all cut the bands
/// alike, and each keeps its own edges:
/// <list type="bullet">
/// <item>no suffix: what an id is to the controller that acts on the item (learning, wearing, the
/// cellars, feeding, the forges), the bands running from x001 to x999;</item>
/// <item><c>Sheng</c> prefix: item generation, each band running up to the next one's start
/// (1001 to 2000, 2001 to 4000, ..., 10001 to 20000, 20001 and up);</item>
/// <item><c>Qian</c> suffix: whole thousands (x000 to x999), as the bag's use dispatch, the popup
/// labels, the description texts and the loot filter read them.</item>
/// </list>
/// </summary>
public static class HaoDuan
{
    /// <summary>The divine weapon the weapon forge makes, collected by its picture.</summary>
    public const int ShenbingHao = 11501;

    /// <summary>The treasure armour the clothing forge makes for a male and a female hero.</summary>
    public const int NanBaojiaHao = 10251, NvBaojiaHao = 10751;

    /// <summary>First and last ultimate art the learning rule and the art collection know.</summary>
    public const int JuexueShou = 24001, JuexueMo = 24999;

    /// <summary>Loot-filter markers: an id of the band is always dropped, or always kept.</summary>
    public const int GuolvJushou = -1, GuolvJieshou = -2;

    // Loot-filter category by whole-thousand band (inclusive upper bounds, the first that holds the id
    // wins); equipment is cut by wearing slot.
    private static readonly (int Shang, int Lei)[] GuolvDuanLie =
    {
        (1999, 14), (2999, 15), (3999, GuolvJushou), (4099, 16), (4199, 13), (4999, GuolvJushou),
        (6999, GuolvJieshou), (7099, 10), (7199, 11), (7299, 12), (9999, GuolvJushou),
        (10999, 1), (11999, 0), (12999, 2), (14999, 4), (16999, 3), (17999, 5), (19999, GuolvJushou),
        (20999, 6), (21999, 7), (22999, 8), (23999, 9), (24999, GuolvJieshou),
    };

    /// <summary>The loot-filter category of an id, or one of the two markers; past the last band it is dropped.</summary>
    public static int GuolvLei(int h)
    {
        foreach (var (shang, lei) in GuolvDuanLie)
        {
            if (h <= shang)
            {
                return lei;
            }
        }

        return GuolvJushou;
    }

    // What an id is to the controller acting on it.

    /// <summary>The two acceleration items (and every id below them).</summary>
    public static bool Jiasu(int h) => h <= 2;

    /// <summary>Food, eaten from the food cellar; 2000 still counts, as in generation.</summary>
    public static bool Zhenxiu(int h) => h is >= 1001 and <= 2000;

    /// <summary>Drink, drunk from the drink cellar.</summary>
    public static bool Jianiang(int h) => h is >= 2001 and <= 2999;

    /// <summary>Pet food of any kind, fed from the bag.</summary>
    public static bool Chongshi(int h) => h is >= 4001 and <= 4999;

    /// <summary>Inner-core pet food, as the feeding loop tells it from stage food: 4100 still feeds as stage food.</summary>
    public static bool NeidanShiwu(int h) => h > 4100;

    /// <summary>Anything a forge slot can take from the bag.</summary>
    public static bool Duanzao(int h) => h is >= 5001 and <= 7999;

    /// <summary>Weapon-forge aid (forge slot 0).</summary>
    public static bool WuqiZhuji(int h) => h is >= 5001 and <= 5999;

    /// <summary>Clothing-forge aid (forge slot 0).</summary>
    public static bool YifuZhuji(int h) => h is >= 6001 and <= 6999;

    /// <summary>Weapon forging material (forge slot 1).</summary>
    public static bool WuqiCailiao(int h) => h is >= 7001 and <= 7099;

    /// <summary>Clothing forging material (forge slot 1); 7100 is not one.</summary>
    public static bool YifuCailiao(int h) => h is >= 7101 and <= 7199;

    /// <summary>Monster-bound forging material (forge slot 2 of either forge); 7200 is not one.</summary>
    public static bool GuaiCailiao(int h) => h is >= 7201 and <= 7999;

    /// <summary>Below the equipment band: what a forge's base slot holds when it does not hold equipment.</summary>
    public static bool ZhuangbeiYiqian(int h) => h <= 9999;

    /// <summary>Equipment and every band above it, as the forge's base slot tells a forged piece.</summary>
    public static bool ZhuangbeiJiShang(int h) => h >= 10001;

    /// <summary>Equipment; the template's <c>Lei</c> is the wearing slot.</summary>
    public static bool Zhuangbei(int h) => h is >= 10001 and <= 19999;

    /// <summary>A skill book, learned into the slots of its category.</summary>
    public static bool Jishu(int h) => h is >= 20001 and <= 23999;

    /// <summary>An ultimate art, learned into the art slots and collected; 24000 is not one.</summary>
    public static bool Juexue(int h) => h is >= JuexueShou and <= JuexueMo;

    /// <summary>Ultimate arts as generation and the description read them: 24000 and up.</summary>
    public static bool JuexueJiShang(int h) => h >= 24000;

    /// <summary>The divine weapon.</summary>
    public static bool Shenbing(int h) => h == ShenbingHao;

    /// <summary>Either treasure armour.</summary>
    public static bool Baojia(int h) => h is NanBaojiaHao or NvBaojiaHao;

    /// <summary>
    /// The category of a skill id by its thousand: 0 overt force (below 21000), 1 flash strike, 2 bloodthirst,
    /// 3 covert force (up to 23999), -1 from 24000 up.
    /// </summary>
    public static int JiDai(int h) => h switch
    {
        < 21000 => 0,
        < 22000 => 1,
        < 23000 => 2,
        < 24000 => 3,
        _ => -1,
    };

    // Item generation.

    /// <summary>Drink and the critical-hit consumables.</summary>
    public static bool ShengJianiang(int h) => h is >= 2001 and <= 4000;

    /// <summary>Pet food by weight, rolled for the dropping monster's kind.</summary>
    public static bool ShengShiwu(int h) => h is >= 4001 and <= 4099;

    /// <summary>Spirit pet food.</summary>
    public static bool ShengLingshi(int h) => h is >= 4100 and <= 4399;

    /// <summary>Forging aids: a random picture and a forging bonus.</summary>
    public static bool ShengZhuji(int h) => h is >= 5001 and <= 7000;

    /// <summary>Weapon forging material.</summary>
    public static bool ShengJingjieWu(int h) => h is >= 7001 and <= 7099;

    /// <summary>Clothing forging material.</summary>
    public static bool ShengJingjieJia(int h) => h is >= 7100 and <= 7199;

    /// <summary>Monster-bound forging material.</summary>
    public static bool ShengJingjieGuai(int h) => h is >= 7200 and <= 7299;

    /// <summary>Equipment.</summary>
    public static bool ShengZhuangbei(int h) => h is >= 10001 and <= 20000;

    /// <summary>Skill books and ultimate arts.</summary>
    public static bool ShengJi(int h) => h >= 20001;

    // Whole thousands.

    /// <summary>Below the first thousand: the acceleration items and other ids without a band.</summary>
    public static bool ZaxiangQian(int h) => h < 1000;

    /// <summary>Food.</summary>
    public static bool ZhenxiuQian(int h) => h is >= 1000 and <= 1999;

    /// <summary>Drink.</summary>
    public static bool JianiangQian(int h) => h is >= 2000 and <= 2999;

    /// <summary>The critical-hit consumables.</summary>
    public static bool BaojiQian(int h) => h is >= 3000 and <= 3999;

    /// <summary>Pet food of any kind.</summary>
    public static bool ChongshiQian(int h) => h is >= 4000 and <= 4999;

    /// <summary>Pet food by weight.</summary>
    public static bool ShiwuQian(int h) => h is >= 4000 and <= 4099;

    /// <summary>Spirit pet food, as its description knows it.</summary>
    public static bool LingshiQian(int h) => h is >= 4100 and <= 4109;

    /// <summary>The bodhi leaf that drains a pet's inner core.</summary>
    public static bool PutiQian(int h) => h is >= 4110 and <= 4119;

    /// <summary>Forging aids and forging materials together.</summary>
    public static bool DuanzaoQian(int h) => h is >= 5000 and <= 7999;

    /// <summary>Forging aids.</summary>
    public static bool ZhujiQian(int h) => h is >= 5000 and <= 6999;

    /// <summary>Forging materials.</summary>
    public static bool CailiaoQian(int h) => h is >= 7000 and <= 7999;

    /// <summary>Equipment.</summary>
    public static bool ZhuangbeiQian(int h) => h is >= 10000 and <= 19999;

    /// <summary>Skill books and ultimate arts, as the bag hands them to the skill controller.</summary>
    public static bool JiQian(int h) => h is >= 20000 and <= 29999;

    /// <summary>The four skill-book categories, 20000 to 23999.</summary>
    public static bool JishuQian(int h) => h is >= 20000 and <= 23999;

    /// <summary>Skill books and ultimate arts as the description reads them: 20000 and up.</summary>
    public static bool JiJiShang(int h) => h >= 20000;
}
