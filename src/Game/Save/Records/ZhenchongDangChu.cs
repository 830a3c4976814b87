using MessagePack;
using Wanderer.Game.Core;

namespace Wanderer.Game.Save;

/// <summary>The rare-pet index of every area; the device id comes last.</summary>
[MessagePackObject]
public sealed class ZhenchongDangChu
{
    [Key(0)] public List<ZhenchongDangChu1?>? ZhenchongWeiLieZong;
    [Key(1)] public string? ShebeiHao;

    [SerializationConstructor]
    public ZhenchongDangChu()
    {
    }

    /// <summary>Mirrors the whole grid, empty sets included.</summary>
    public ZhenchongDangChu(List<List<Shoucang>> zhenchongWeiLieLieLie)
    {
        ArgumentNullException.ThrowIfNull(zhenchongWeiLieLieLie);
        ZhenchongWeiLieZong = new List<ZhenchongDangChu1?>(zhenchongWeiLieLieLie.Count);
        foreach (var qu in zhenchongWeiLieLieLie)
        {
            ZhenchongWeiLieZong.Add(new ZhenchongDangChu1(qu));
        }

        ShebeiHao = Shebei.Hao();
    }
}

/// <summary>The rare-pet index of one area: one entry per boss kind.</summary>
[MessagePackObject]
public sealed class ZhenchongDangChu1
{
    [Key(0)] public List<ZhenchongDangChu2?>? ZhenchongWeiLie1;

    [SerializationConstructor]
    public ZhenchongDangChu1()
    {
    }

    public ZhenchongDangChu1(List<Shoucang> zhenchongWeiLieLie)
    {
        ArgumentNullException.ThrowIfNull(zhenchongWeiLieLie);
        ZhenchongWeiLie1 = new List<ZhenchongDangChu2?>(zhenchongWeiLieLie.Count);
        foreach (var zhong in zhenchongWeiLieLie)
        {
            ZhenchongWeiLie1.Add(new ZhenchongDangChu2(zhong));
        }
    }
}

/// <summary>The rare-pet index of one boss kind: the picture indexes collected, in order.</summary>
[MessagePackObject]
public sealed class ZhenchongDangChu2
{
    [Key(0)] public List<int>? ZhenchongWeiLie2;

    [SerializationConstructor]
    public ZhenchongDangChu2()
    {
    }

    public ZhenchongDangChu2(Shoucang zhenchongWeiLie)
    {
        ArgumentNullException.ThrowIfNull(zhenchongWeiLie);
        ZhenchongWeiLie2 = zhenchongWeiLie.XuLie;
    }
}
