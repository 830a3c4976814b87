namespace Wanderer.Game.World;

/// <summary>
/// Position key: the hero's world coordinate and the block, tile, location slot and ground area below it.
/// Passed by reference; callers and accessors change single fields. Its "/"-joined prefixes name the
/// saved map data (the world coordinate is in none of them).
/// </summary>
public sealed class ZuoDing
{
    public int ZuoX;
    public int ZuoY;
    public int KuaiX;
    public int KuaiY;
    public int GeWei;
    public int DidianWei;
    public int DimianWei;

    /// <summary>The hero's present position.</summary>
    public ZuoDing()
    {
        var di = DiKong.Shili;
        ZuoX = (int)di.JueseZuo[0];
        ZuoY = (int)di.JueseZuo[1];
        KuaiX = (int)di.KuaiZuo[0];
        KuaiY = (int)di.KuaiZuo[1];
        NaHeroWei(di);
    }

    /// <summary>
    /// A key for block drawing: the block being drawn when <paramref name="huiKuai"/> is true, else the
    /// hero's block; the world coordinate stays 0, tile, location and ground come from the hero.
    /// </summary>
    public ZuoDing(bool huiKuai)
    {
        var di = DiKong.Shili;
        if (huiKuai)
        {
            KuaiX = di.HuiKuaiZuo[0];
            KuaiY = di.HuiKuaiZuo[1];
        }
        else
        {
            KuaiX = (int)di.KuaiZuo[0];
            KuaiY = (int)di.KuaiZuo[1];
        }

        NaHeroWei(di);
    }

    /// <summary>A key with every field given; no controller is read.</summary>
    public ZuoDing(int zuoX, int zuoY, int kuaiX, int kuaiY, int geWei, int didianWei, int dimianWei)
    {
        ZuoX = zuoX;
        ZuoY = zuoY;
        KuaiX = kuaiX;
        KuaiY = kuaiY;
        GeWei = geWei;
        DidianWei = didianWei;
        DimianWei = dimianWei;
    }

    private void NaHeroWei(DiKong di)
    {
        GeWei = (int)di.GeWei;
        DidianWei = (int)di.DidianWei;
        DimianWei = (int)di.DimianWei;
    }
}
