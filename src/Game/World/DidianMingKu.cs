namespace Wanderer.Game.World;

/// <summary>
/// The name tables of generated places: settlement (and gang) prefixes, and a prefix and a suffix table
/// for each wild terrain kind. Prefixes and suffixes are drawn independently.
/// </summary>
public static class DidianMingKu
{
    public static readonly string[] MingQianZhen =
    [
        "青石", "白水", "柳林", "桃花", "杏花", "清河", "落霞", "云溪", "长乐", "安平", "黄沙", "临江", "望月", "松风", "古槐", "红枫",
    ];

    public static readonly string[] MingQian110 = ["幽暗", "苍翠", "古木", "迷雾", "松涛", "竹影", "虎啸", "猿啼"];

    public static readonly string[] MingHou110 = ["林", "山", "岭", "谷", "峰", "坡"];

    public static readonly string[] MingQian120 = ["黑水", "腐叶", "迷烟", "毒雾", "芦苇", "烂泥", "蛙鸣", "寒潮"];

    public static readonly string[] MingHou120 = ["沼", "泽", "滩", "洼", "塘", "湿地"];

    public static readonly string[] MingQian130 = ["紫霞", "流云", "琼花", "仙鹤", "灵虚", "碧落", "玉虚", "天池"];

    public static readonly string[] MingHou130 = ["仙境", "秘境", "洞天", "福地", "灵台", "仙谷"];

    public static readonly string[] MingQian140 = ["荒凉", "残垣", "枯骨", "断碑", "幽冥", "古战", "乱葬", "焚城"];

    public static readonly string[] MingHou140 = ["废墟", "陵", "坟场", "古墓", "遗迹", "荒冢"];
}
