namespace Wanderer.Game.Core;

/// <summary>
/// The fifteen attributes of a bonus block, in the order of <see cref="Jiacheng"/>. Every copy of the
/// set between items, item templates, item records and bonus blocks goes through this value: each side
/// builds or takes it apart positionally, so an attribute added here stops every copy from compiling
/// until that copy carries it too.
/// </summary>
public readonly record struct ShuxingZu(
    double Xue, double Gongji, double Fangyu, double BaogeLiang,
    double Jiqiao, double Gangqi, double Shenfa, double Neiqi,
    double Mingjin, double Anjin, double Shixue, double Shanji,
    double Yisu, double Gongsu, double Gailv);

/// <summary>
/// The seven fighting attributes that monsters, NPCs and pets carry (and their records), copied the
/// same way as <see cref="ShuxingZu"/>.
/// </summary>
public readonly record struct ZhanShuxingZu(
    double Xue, double Gongji, double Fangyu,
    double Jiqiao, double Gangqi, double Shenfa, double Neiqi);
