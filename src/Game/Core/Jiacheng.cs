namespace Wanderer.Game.Core;

/// <summary>A bonus block: the fifteen attributes one source (equipment, skills, pets, ultimate arts) adds to the hero.</summary>
public sealed class Jiacheng
{
    public double Xue;
    public double Gongji;
    public double Fangyu;
    public double BaogeLiang;
    public double Jiqiao;
    public double Gangqi;
    public double Shenfa;
    public double Neiqi;
    public double Mingjin;
    public double Anjin;
    public double Shixue;
    public double Shanji;
    public double Yisu;
    public double Gongsu;
    public double Gailv;

    public Jiacheng()
    {
    }

    /// <summary>Freezes a finished sum; each float is widened as it is, not rounded to a nicer double.</summary>
    public Jiacheng(JiachengHe he)
    {
        ArgumentNullException.ThrowIfNull(he);
        (Xue, Gongji, Fangyu, BaogeLiang, Jiqiao, Gangqi, Shenfa, Neiqi, Mingjin, Anjin, Shixue, Shanji, Yisu, Gongsu, Gailv) = he.QuShuxing();
    }
}
