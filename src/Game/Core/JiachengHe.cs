namespace Wanderer.Game.Core;

/// <summary>
/// The single-precision sum a bonus block is added up in before it becomes a <see cref="Jiacheng"/>.
/// Same fifteen attributes, same order.
/// </summary>
public sealed class JiachengHe
{
    public float Xue;
    public float Gongji;
    public float Fangyu;
    public float BaogeLiang;
    public float Jiqiao;
    public float Gangqi;
    public float Shenfa;
    public float Neiqi;
    public float Mingjin;
    public float Anjin;
    public float Shixue;
    public float Shanji;
    public float Yisu;
    public float Gongsu;
    public float Gailv;

    /// <summary>The sum so far, each float widened as it is.</summary>
    public ShuxingZu QuShuxing() =>
        new(Xue, Gongji, Fangyu, BaogeLiang, Jiqiao, Gangqi, Shenfa, Neiqi, Mingjin, Anjin, Shixue, Shanji, Yisu, Gongsu, Gailv);

    /// <summary>Adds fifteen attributes, each narrowed to a float before it is added.</summary>
    public void Jia(ShuxingZu z)
    {
        var (xue, gongji, fangyu, baoge, jiqiao, gangqi, shenfa, neiqi, mingjin, anjin, shixue, shanji, yisu, gongsu, gailv) = z;
        JiaZhan(new ZhanShuxingZu(xue, gongji, fangyu, jiqiao, gangqi, shenfa, neiqi));
        (BaogeLiang, Mingjin, Anjin, Shixue) = (BaogeLiang + (float)baoge, Mingjin + (float)mingjin, Anjin + (float)anjin, Shixue + (float)shixue);
        (Shanji, Yisu, Gongsu, Gailv) = (Shanji + (float)shanji, Yisu + (float)yisu, Gongsu + (float)gongsu, Gailv + (float)gailv);
    }

    /// <summary>Adds the seven fighting attributes, each narrowed to a float before it is added.</summary>
    public void JiaZhan(ZhanShuxingZu z)
    {
        var (xue, gongji, fangyu, jiqiao, gangqi, shenfa, neiqi) = z;
        (Xue, Gongji, Fangyu) = (Xue + (float)xue, Gongji + (float)gongji, Fangyu + (float)fangyu);
        (Jiqiao, Gangqi, Shenfa, Neiqi) = (Jiqiao + (float)jiqiao, Gangqi + (float)gangqi, Shenfa + (float)shenfa, Neiqi + (float)neiqi);
    }
}
